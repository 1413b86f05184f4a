namespace Duvrantel.Stage.Hosting;

/// <summary>Everything the stage takes from outside: pictures, text measuring, sound, the wall clock and files.</summary>
public sealed class StageServices
{
    public required IArtStore Art { get; init; }
    public ITextMeasurer Text { get; init; } = new ApproximateTextMeasurer();
    public ISoundDevice Sound { get; init; } = new SilentSoundDevice();
    public IWallClock Clock { get; init; } = new SystemWallClock();

    /// <summary>The folder of the game's packaged resources (tables, art, sound sources).</summary>
    public required string ResourceRoot { get; init; }
}
