using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Stage.Animation;

/// <summary>Keys of one property of one object of a clip; <see cref="Path"/> names the object below the player.</summary>
public abstract class ClipTrack
{
    protected ClipTrack(string path, ClipProperty property)
    {
        Path = path;
        Property = property;
    }

    /// <summary>The object the track drives: "" for the player's own object, else a child path or bone name.</summary>
    public string Path { get; }
    public ClipProperty Property { get; }

    /// <summary>The time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Sets the property of <paramref name="target"/> to the track's value at <paramref name="time"/>.</summary>
    public abstract void Apply(SceneObject target, float time);
}

/// <summary>A track of values of one type, sorted by time; before the first key it holds the first value.</summary>
public sealed class ClipTrack<T> : ClipTrack
{
    private readonly Keyframe<T>[] _keys;
    private readonly Func<T, T, float, T>? _lerp;
    private readonly Action<SceneObject, T> _apply;

    /// <param name="lerp">blends two values; none makes every key hold until the next.</param>
    public ClipTrack(string path, ClipProperty property, IEnumerable<Keyframe<T>> keys, Func<T, T, float, T>? lerp,
        Action<SceneObject, T> apply) : base(path, property)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0)
            throw new ArgumentException($"The {property} track of '{path}' has no keys", nameof(keys));
        _lerp = lerp;
        _apply = apply;
    }

    public IReadOnlyList<Keyframe<T>> Keys => _keys;

    public override float EndTime => _keys[^1].Time;

    public T Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        // The last key at or before the time.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
                lo = mid;
            else
                hi = mid;
        }
        ref readonly var a = ref keys[lo];
        ref readonly var b = ref keys[hi];
        if (_lerp == null || a.Interpolation == KeyInterpolation.Step || b.Time <= a.Time)
            return a.Value;
        var t = (time - a.Time) / (b.Time - a.Time);
        if (a.Interpolation == KeyInterpolation.Eased)
            t = EaseFunctions.Evaluate(a.Ease, t);
        return _lerp(a.Value, b.Value, t);
    }

    public override void Apply(SceneObject target, float time) => _apply(target, Evaluate(time));
}
