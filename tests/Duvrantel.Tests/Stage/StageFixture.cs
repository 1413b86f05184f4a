/*
 * Builds a headless stage for tests and offers small helpers to fill it with canvases, image boxes
 * and components that record their own lifecycle. Start comes first: it returns a host whose empty
 * scene is loaded and has been stepped once. From there the test makes its objects and steps the
 * host by hand.
 */
using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Stage;

/// <summary>A fresh stage on an empty scene, stepped by hand at 60 frames a second.</summary>
internal static class StageFixture
{
    public static HeadlessHost Start(Vector2? size = null)
    {
        // The count is static and outlives a single test, so it is reset before this stage can log
        // anything.
        Log.ResetErrorCount();
        var services = new StageServices { Art = new FolderArtStore("/nonexistent"), ResourceRoot = "/nonexistent" };
        var host = new HeadlessHost(services, size ?? new Vector2(1920, 1080));
        host.Director.Scenes.Register(new SceneDefinition("Empty", Array.Empty<string>(), _ => { }));
        host.Director.Scenes.Load("Empty");
        host.Step();
        return host;
    }

    /// <summary>A screen canvas with a full-screen root node.</summary>
    public static SceneObject Canvas(int order = 0)
    {
        var root = new SceneObject("Canvas");
        root.AddComponent<Canvas>().SortingOrder = order;
        return root;
    }

    public static SceneObject Box(string name, SceneObject parent, Vector2 pos, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        o.Node.Place(pos, size);
        o.AddComponent<Image>();
        return o;
    }
}

/// <summary>Writes every step it takes into a shared journal.</summary>
internal sealed class Journal : Component
{
    /// <summary>
    /// Each journal begins with a list of its own; assign the same list to several to see the order
    /// of steps across components, told apart by Label.
    /// </summary>
    public List<string> Lines { get; set; } = new();
    public string Label { get; set; } = "";
    public bool Fail { get; set; }

    private void Note(string step) => Lines.Add($"{Label}.{step}");

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnFrame()
    {
        // Noted before the throw, so a failing frame still shows up in the journal.
        Note("frame");
        if (Fail)
            throw new InvalidOperationException("boom");
    }
    protected override void OnAfterFrame() => Note("after");
    protected override void OnFixedStep() => Note("fixed");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
}
