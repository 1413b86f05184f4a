namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Easing curves. The numbers are stable: scene data stores eases by number.
/// </summary>
public enum Ease
{
    /// <summary>No curve chosen: a tween takes the default (<see cref="OutQuad"/>), a sequence plays linearly.</summary>
    Unset = 0,
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InQuad = 5,
    OutQuad = 6,
    InOutQuad = 7,
    InCubic = 8,
    OutCubic = 9,
    InOutCubic = 10,
    InQuart = 11,
    OutQuart = 12,
    InOutQuart = 13,
    InQuint = 14,
    OutQuint = 15,
    InOutQuint = 16,
    InExpo = 17,
    OutExpo = 18,
    InOutExpo = 19,
    InCirc = 20,
    OutCirc = 21,
    InOutCirc = 22,
    InElastic = 23,
    OutElastic = 24,
    InOutElastic = 25,
    InBack = 26,
    OutBack = 27,
    InOutBack = 28,
    InBounce = 29,
    OutBounce = 30,
    InOutBounce = 31,

    /// <summary>Blinks on, off and on again, ending on the end value.</summary>
    Flash = 32,

    /// <summary>A flash whose blinks grow stronger towards the end.</summary>
    InFlash = 33,

    /// <summary>A flash whose blinks fade out towards the end.</summary>
    OutFlash = 34,

    /// <summary>Growing blinks in the first half, fading ones in the second.</summary>
    InOutFlash = 35,
}
