using Duvrantel.Stage.Drawing;

namespace Duvrantel.Stage.Hosting;

/// <summary>The pictures the game can draw, by name ("level1/crown"), and their preparation for a scene.</summary>
public interface IArtStore
{
    Sprite? Find(string name);

    /// <summary>Starts getting every picture of these groups ready to draw; the result reports progress.</summary>
    ArtPreparation Prepare(IReadOnlyList<string> groups);

    /// <summary>The scene just activated draws from these groups; pictures prepared for other groups may go.</summary>
    void Retain(IReadOnlyList<string> groups);
}

/// <summary>Progress of a background preparation, written by a worker and read by the main thread.</summary>
public sealed class ArtPreparation
{
    private float _progress;

    public static ArtPreparation Finished { get; } = Done();

    public float Progress
    {
        get => Volatile.Read(ref _progress);
        set => Volatile.Write(ref _progress, value);
    }

    public bool IsDone => Progress >= 1f;

    private static ArtPreparation Done() => new() { Progress = 1f };
}
