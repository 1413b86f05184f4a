using System.Globalization;
using Duvrantel.Desktop.Audio;
using Duvrantel.Game.Framework.Audio;

namespace Duvrantel.Workbench.Sound;

/// <summary>
/// Renders every clip of the sound library and checks what a player would hear: every effect and track the game
/// names exists, none peaks at full scale or leans off zero, each is loud enough to be heard and music sits under
/// the effects, tracks loop without a click, and no two clips are heard alike.
/// </summary>
internal static class SoundCheck
{
    /// <summary>Largest mean of either side, as a share of full scale.</summary>
    public const float MaxDc = 0.01f;

    /// <summary>Quietest RMS level of any clip, in decibels below full scale.</summary>
    public const float MinRmsDb = -40f;

    /// <summary>Loudest peak of a track: the music leaves room for the effects above it.</summary>
    public const float MaxMusicPeak = 0.6f;

    /// <summary>A loop seam may jump this many times the steps around it.</summary>
    public const float MaxSeamRatio = 1.5f;

    /// <summary>Two clips whose prints lie closer than this, in decibels, are heard as the same sound.</summary>
    public const float MinDistanceDb = 2f;

    /// <summary>Every clip's figures, the closest pairs first, and the faults found.</summary>
    public sealed record Outcome(IReadOnlyList<ClipReport> Clips, IReadOnlyList<(ClipReport A, ClipReport B, float Distance)> Closest, IReadOnlyList<string> Faults);

    /// <summary>Renders every clip of the library and checks them.</summary>
    public static Outcome Run(SoundLibrary library)
    {
        var names = library.Clips.Order(StringComparer.Ordinal).ToArray();
        var rendered = Task.WhenAll(names.Select(library.RenderAsync)).GetAwaiter().GetResult();
        return Run(library, names.Zip(rendered).ToDictionary(pair => pair.First, pair => pair.Second));
    }

    /// <summary>Checks clips the library has rendered already.</summary>
    public static Outcome Run(SoundLibrary library, IReadOnlyDictionary<string, RenderedClip> rendered)
    {
        var faults = new List<string>();
        foreach (var name in Enum.GetNames<AudioName>())
            Expect(library, AudioManager.CommonFolder + name, music: false, faults);
        foreach (var name in Enum.GetNames<AudiobgName>())
            Expect(library, AudioManager.MusicFolder + name, music: true, faults);

        var clips = rendered.OrderBy(pair => pair.Key, StringComparer.Ordinal).AsParallel().AsOrdered()
            .Select(pair => Measure(pair.Key, pair.Value)).ToArray();
        foreach (var clip in clips)
            Judge(clip, faults);

        var pairs = new List<(ClipReport A, ClipReport B, float Distance)>();
        for (var a = 0; a < clips.Length; a++)
        {
            for (var b = a + 1; b < clips.Length; b++)
            {
                var d = clips[a].Print.DistanceTo(clips[b].Print);
                if (d < MinDistanceDb)
                    faults.Add($"{clips[a].Name} and {clips[b].Name} sound alike (distance {Format(d)} dB)");
                pairs.Add((clips[a], clips[b], d));
            }
        }
        return new Outcome(clips, pairs.OrderBy(p => p.Distance).Take(5).ToArray(), faults);
    }

    private static void Expect(SoundLibrary library, string clip, bool music, List<string> faults)
    {
        if (!library.Has(clip))
            faults.Add($"{clip}: the game plays it but there is no source");
        else if (library.IsMusic(clip) != music)
            faults.Add($"{clip}: {(music ? "music that does not loop" : "an effect that loops")}");
    }

    private static ClipReport Measure(string name, RenderedClip clip) => new(
        name, clip.Loop, clip.Seconds, ClipMeasure.Of(clip.Samples),
        clip.Loop ? LoopSeam.Ratio(clip.Samples) : 0f,
        SpectralPrint.Of(clip.Samples, RenderedClip.SampleRate));

    private static void Judge(ClipReport clip, List<string> faults)
    {
        var level = clip.Level;
        if (level.Peak > ClipRenderer.PeakCeiling + 1e-4f)
            faults.Add($"{clip.Name}: peaks at {Format(level.Peak)}, over the ceiling {Format(ClipRenderer.PeakCeiling)}");
        if (clip.Music && level.Peak > MaxMusicPeak)
            faults.Add($"{clip.Name}: music peaks at {Format(level.Peak)}, over {Format(MaxMusicPeak)}");
        if (level.Dc > MaxDc)
            faults.Add($"{clip.Name}: leans {Format(level.Dc)} off zero");
        if (level.Rms <= 0 || 20 * Math.Log10(level.Rms) < MinRmsDb)
            faults.Add($"{clip.Name}: too quiet ({ClipMeasure.Decibels(level.Rms)} dB RMS)");
        if (clip.SeamRatio > MaxSeamRatio)
            faults.Add($"{clip.Name}: clicks at its loop (seam {Format(clip.SeamRatio)} times the steps around it)");
    }

    public static string Format(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
