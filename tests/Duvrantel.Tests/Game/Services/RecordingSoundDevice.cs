/*
 * Replaces real audio output with a table of voices that tests can read and change. Play adds a
 * voice to the table, and it counts as playing until Stop, StopAll or FinishEffects clears its
 * flag; no time passes here, so a voice never ends by itself.
 */
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Services;

/// <summary>A sound device that plays nothing and remembers every voice; voices play until stopped or finished.</summary>
internal sealed class RecordingSoundDevice : ISoundDevice
{
    public sealed class Voice
    {
        public required string Clip { get; init; }
        public required bool Loop { get; init; }
        public float Volume { get; set; }
        public bool Playing { get; set; } = true;
    }

    private readonly HashSet<string> _clips;

    public RecordingSoundDevice(params string[] clips) => _clips = new HashSet<string>(clips);

    public Dictionary<int, Voice> Voices { get; } = new();

    /// <summary>
    /// Logs each HasClip query, including repeats and clips that do not exist.
    /// </summary>
    public List<string> Asked { get; } = new();

    /// <summary>
    /// Evaluated anew on each enumeration, so it follows later stops.
    /// </summary>
    public IEnumerable<Voice> Playing => Voices.Values.Where(v => v.Playing);

    public bool HasClip(string clip)
    {
        Asked.Add(clip);
        return _clips.Contains(clip);
    }

    public float ClipLength(string clip) => 1f;

    public int Play(string clip, float volume, bool loop)
    {
        // An unknown clip gives 0 and leaves no voice behind. Real ids start at 1.
        if (!_clips.Contains(clip))
            return 0;
        // Voices are not removed by this class when they stop, so the count keeps growing and ids
        // are not reused.
        var id = Voices.Count + 1;
        Voices[id] = new Voice { Clip = clip, Loop = loop, Volume = volume };
        return id;
    }

    /// <summary>
    /// An id that was never handed out throws here and in Stop, while IsPlaying answers false for
    /// it.
    /// </summary>
    public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;

    public void Stop(int voice) => Voices[voice].Playing = false;

    public bool IsPlaying(int voice) => Voices.TryGetValue(voice, out var v) && v.Playing;

    public void StopAll()
    {
        foreach (var v in Voices.Values)
            v.Playing = false;
    }

    /// <summary>Lets every effect (non-looping voice) end, as if its clip ran out.</summary>
    public void FinishEffects()
    {
        foreach (var v in Voices.Values.Where(v => !v.Loop))
            v.Playing = false;
    }
}
