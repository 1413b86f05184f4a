using System.Collections;

namespace Duvrantel.Game.Util;

/// <summary>Small general operations; this part holds the frame-driven waits of the presentation.</summary>
public static partial class CommonHelper
{
    /// <summary>
    /// The scaled duration of the last frame in seconds; set by the stage. Until then a steady
    /// 60 frames a second is assumed.
    /// </summary>
    public static Func<float> FrameDelta { get; set; } = () => 1f / 60f;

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
