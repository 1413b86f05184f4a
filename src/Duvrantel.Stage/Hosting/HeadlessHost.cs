using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Hosting;

/// <summary>
/// Runs the stage without a window on a manual clock, for tests and unattended play: step frames, tap objects
/// by name, run until something holds.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame _input = new();

    public HeadlessHost(StageServices services, Vector2 screenSize)
    {
        Director = Director.Start(services, screenSize);
    }

    /// <summary>A host on the resources beside the running program, with pictures known but never drawn.</summary>
    public static HeadlessHost ForResources(string resourceRoot, Vector2? screenSize = null, ISoundDevice? sound = null,
        IWallClock? clock = null)
    {
        var services = new StageServices
        {
            Art = new FolderArtStore(Path.Combine(resourceRoot, "art")),
            ResourceRoot = resourceRoot,
            Sound = sound ?? new SilentSoundDevice(ClipsIn(Path.Combine(resourceRoot, "sound"))),
            Clock = clock ?? new SystemWallClock(),
        };
        return new HeadlessHost(services, screenSize ?? new Vector2(1920, 1080));
    }

    public Director Director { get; }

    /// <summary>
    /// The clips whose sources lie under a sound folder ("Common/click.json" is "Audios/Common/click"), each
    /// counted as one second long: enough for a host that plays nothing.
    /// </summary>
    public static IReadOnlyDictionary<string, float> ClipsIn(string soundRoot)
    {
        var clips = new Dictionary<string, float>(StringComparer.Ordinal);
        if (!Directory.Exists(soundRoot))
            return clips;
        foreach (var file in Directory.EnumerateFiles(soundRoot, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(soundRoot, file).Replace('\\', '/')[..^5];
            clips["Audios/" + name] = 1f;
        }
        return clips;
    }

    /// <summary>The length of one frame in seconds.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    public Scene Scene => Director.Scenes.Active;

    /// <summary>Runs frames, each with whatever input was queued before it.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepOnce(FrameSeconds);
    }

    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Step(Math.Max(1, frames));
    }

    private void StepOnce(float dt)
    {
        Director.Step(dt, _input);
        _input.Clear();
        Director.Draw();
    }

    /// <summary>Steps until the condition holds; false if it did not within the game-time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        var frames = (int)(maxSeconds / FrameSeconds);
        for (var i = 0; i <= frames; i++)
        {
            if (condition())
                return true;
            StepOnce(FrameSeconds);
        }
        return condition();
    }

    /// <summary>The screen pixel (from the top-left) at the centre of an object's rectangle.</summary>
    public Vector2 ScreenPointOf(SceneObject obj)
    {
        var centre = Vector2.Transform(obj.Node.Rect.Center, obj.Node.WorldMatrix);
        var screen = Director.ScreenSize;
        return new Vector2(centre.X + screen.X / 2, screen.Y / 2 - centre.Y);
    }

    public SceneObject Find(string name) =>
        Scene.FindDeep(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene '{Scene.Name}'");

    /// <summary>Presses and releases over the named object within one frame, then steps that frame.</summary>
    public void Tap(string name) => TapAt(ScreenPointOf(Find(name)));

    public void TapAt(Vector2 pixel)
    {
        _input.Pointer.Add(new PointerInput(PointerAction.Down, pixel));
        _input.Pointer.Add(new PointerInput(PointerAction.Up, pixel));
        Step();
    }

    public void PointerDown(Vector2 pixel) => _input.Pointer.Add(new PointerInput(PointerAction.Down, pixel));
    public void PointerMove(Vector2 pixel) => _input.Pointer.Add(new PointerInput(PointerAction.Move, pixel));
    public void PointerUp(Vector2 pixel) => _input.Pointer.Add(new PointerInput(PointerAction.Up, pixel));

    /// <summary>Drags from one pixel to another over several frames.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp(to);
        Step();
    }

    /// <summary>Types text into whatever has the focus, in one frame.</summary>
    public void Type(string text)
    {
        _input.Typed.Append(text);
        Step();
    }

    public void PressKey(Key key)
    {
        _input.Keys.Add((key, true));
        _input.Keys.Add((key, false));
        Step();
    }
}
