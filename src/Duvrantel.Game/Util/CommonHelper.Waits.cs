using System.Collections;

namespace Duvrantel.Game.Util;

/// <summary>Small general operations; this part holds the frame-driven waits of the presentation.</summary>
public static partial class CommonHelper
{
    /// <summary>
    /// The scaled duration of the last frame in seconds: the stage's frame time, so that a wait lasts
    /// as long at any frame rate. Tests may put a clock of their own here.
    /// </summary>
    public static Func<float> FrameDelta { get; set; } = () => Stage.Time.Delta;

    /// <summary>
    /// A routine that waits <paramref name="time"/> seconds of frame time, yielding null once per
    /// frame, then calls back. A time of 0 or less calls back at the first step.
    /// </summary>
    public static IEnumerator IEtimeWait(float time, Action? callback)
    {
        // Counted in double so that k frames of d seconds end a wait of k × d seconds on the k-th
        // frame rather than one frame late from float rounding.
        double remaining = time;
        while (remaining > 0)
        {
            yield return null;
            remaining -= FrameDelta();
        }
        callback?.Invoke();
    }

    /// <summary>
    /// A routine that tests <paramref name="breakCondition"/> at every step, the first included,
    /// yielding null once per frame until it holds, then calls back.
    /// </summary>
    public static IEnumerator IEwhileWait(Func<bool> breakCondition, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(breakCondition);
        while (!breakCondition())
            yield return null;
        callback?.Invoke();
    }
}
