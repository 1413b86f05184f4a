/*
 * Loads the sound library and renders its clips on first use, then shares the results through
 * statics for the rest of the test run. Library triggers only loading; All, Effect and Track also
 * trigger rendering of the whole library. Effects and Tracks list the expected clip names without
 * their folder, and feed the theories as well as the check of the library's contents.
 */
using Duvrantel.Desktop.Audio;

namespace Duvrantel.Tests.Desktop.Audio;

/// <summary>The game's sound library, every clip rendered once for all the tests that listen to them.</summary>
public static class RenderedSounds
{
    public static readonly string[] Effects =
    [
        "click", "close", "coin", "line", "upgrade", "runwheel", "stopwheel", "sc01", "sc02", "sc03", "sc04", "sc05",
        "turnTableSpin", "lv1_bigwin", "lv1_megawin", "lv1_hugewin", "starautospin", "lv1_spin", "bigwinShow1", "bigwinShow2",
        "lv2_bigwin", "lv2_megawin", "lv2_hugewin", "lv2_spin", "lv3_bigwin", "lv3_megawin", "lv3_hugewin", "lv3_spin",
        "lv4_bigwin", "lv4_megawin", "lv4_hugewin", "lv4_spin", "lv5_bigwin", "lv5_megawin", "lv5_hugewin", "lv5_spin",
        "lv6_bigwin", "lv6_megawin", "lv6_hugewin", "lv6_spin", "lv7_bigwin", "lv7_megawin", "lv7_hugewin", "lv7_spin",
    ];

    public static readonly string[] Tracks =
    [
        "hall_bgm", "lv1_bgm", "lv1_bgm_bonus", "lv2_bgm", "lv2_bgm_bonus", "lv3_bgm", "lv3_bgm_bonus", "lv4_bgm",
        "lv4_bgm_bonus", "lv5_bgm", "lv5_bgm_bonus", "lv6_bgm", "lv6_bgm_bonus", "lv7_bgm", "lv7_bgm_bonus",
    ];

    private static readonly Lazy<SoundLibrary> LazyLibrary = new(() => SoundLibrary.Load(SoundLibrary.FindDirectory()));

    private static readonly Lazy<Dictionary<string, RenderedClip>> LazyClips = new(() =>
    {
        var library = Library;
        // The names are fixed in an array because Task.WhenAll returns results in the order of its
        // tasks, and the Zip below pairs them by position.
        var names = library.Clips.ToArray();
        var clips = Task.WhenAll(names.Select(library.RenderAsync)).GetAwaiter().GetResult();
        return names.Zip(clips).ToDictionary(pair => pair.First, pair => pair.Second);
    });

    public static SoundLibrary Library => LazyLibrary.Value;

    public static IReadOnlyDictionary<string, RenderedClip> All => LazyClips.Value;

    /// <summary>
    /// Adds the folder to a bare name; an unknown name throws KeyNotFoundException.
    /// </summary>
    public static RenderedClip Effect(string name) => All["Audios/Common/" + name];

    public static RenderedClip Track(string name) => All["Audios/BGM/" + name];

    public static TheoryData<string> EffectNames() => new(Effects);

    public static TheoryData<string> TrackNames() => new(Tracks);

    /// <summary>Sum of squares of both channels: how much sound a clip holds.</summary>
    public static double Energy(RenderedClip clip) => clip.Samples.Sum(s => (double)s * s);

    /// <summary>Largest absolute sample over a range of frames.</summary>
    public static float Peak(RenderedClip clip, int firstFrame, int frames)
    {
        var peak = 0f;
        // Samples interleave the two channels, two to a frame: firstFrame 10 with frames 5 reads
        // samples 20 to 29. The range must lie inside the clip.
        for (var i = 2 * firstFrame; i < 2 * (firstFrame + frames); i++)
            peak = Math.Max(peak, Math.Abs(clip.Samples[i]));
        return peak;
    }
}
