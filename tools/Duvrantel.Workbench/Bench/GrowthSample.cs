using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Workbench.Bench;

/// <summary>What a long run could leak, read at one moment.</summary>
internal readonly record struct GrowthSample(string At, double ManagedMb, double ProcessMb, int Textures, int Tweens, int SceneObjects, int Components, int Routines)
{
    /// <summary>Reads the figures after a full collection, so that only what is still held counts.</summary>
    public static GrowthSample Take(string at, int textures)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var director = Director.Current;
        var objects = 0;
        foreach (var root in director.Scenes.Active.Roots)
            objects += Count(root);
        var tweens = TweenEngine.Current.ActiveTweens + TweenEngine.Current.ActiveSequences;
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return new GrowthSample(at, GC.GetTotalMemory(false) / 1048576.0, process.WorkingSet64 / 1048576.0, textures, tweens, objects,
            director.ActiveComponents, director.Routines.Count);
    }

    private static int Count(SceneObject obj)
    {
        var n = 1;
        foreach (var child in obj.Children)
            n += Count(child);
        return n;
    }
}
