using Duvrantel.Stage.Tweens;

namespace Duvrantel.Stage.Animation;

/// <summary>How a track moves from one key to the next: straight, by an easing curve, or holding until the next.</summary>
public enum KeyInterpolation { Linear, Eased, Step }

/// <summary>A value at a time of a clip; its interpolation and ease shape the way to the following key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, KeyInterpolation Interpolation = KeyInterpolation.Linear,
    Ease Ease = Ease.Linear);
