using System.Numerics;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Stage.Animation;

/// <summary>Builds an <see cref="AnimationClip"/>: one call per track, then keys on the track.</summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly List<Func<ClipTrack>> _tracks = new();
    private readonly List<ClipEvent> _events = new();
    private float? _length;
    private bool _loop;

    internal ClipBuilder(string name) => _name = name;

    /// <summary>Sets the length; without it the clip ends at its last key or event.</summary>
    public ClipBuilder Length(float seconds)
    {
        _length = seconds;
        return this;
    }

    public ClipBuilder Looping(bool loop = true)
    {
        _loop = loop;
        return this;
    }

    public TrackBuilder<Vector2> Position(string path = "") =>
        Track<Vector2>(path, ClipProperty.Position, Vector2.Lerp, static (o, v) => o.Node.Position = v);

    public TrackBuilder<Vector2> Scale(string path = "") =>
        Track<Vector2>(path, ClipProperty.Scale, Vector2.Lerp, static (o, v) => o.Node.Scale = v);

    public TrackBuilder<float> Rotation(string path = "") =>
        Track<float>(path, ClipProperty.Rotation, Lerp, static (o, v) => o.Node.Rotation = v);

    public TrackBuilder<float> Flip(string path = "") =>
        Track<float>(path, ClipProperty.Flip, Lerp, static (o, v) => o.Node.Flip = v);

    public TrackBuilder<Color> Color(string path = "") =>
        Track<Color>(path, ClipProperty.Color, Drawing.Color.Lerp, static (o, v) =>
        {
            if (o.GetComponent<Graphic>() is { } g)
                g.Color = v;
        });

    public TrackBuilder<float> Alpha(string path = "") =>
        Track<float>(path, ClipProperty.Alpha, Lerp, static (o, v) =>
        {
            if (o.GetComponent<Graphic>() is { } g)
                g.Alpha = v;
            else if (o.GetComponent<CanvasGroup>() is { } group)
                group.Alpha = v;
        });

    public TrackBuilder<float> FillAmount(string path = "") =>
        Track<float>(path, ClipProperty.FillAmount, Lerp, static (o, v) =>
        {
            if (o.GetComponent<Image>() is { } image)
                image.FillAmount = v;
        });

    /// <summary>Picture swaps; each key holds until the next.</summary>
    public TrackBuilder<Sprite?> Sprite(string path = "") =>
        Track<Sprite?>(path, ClipProperty.Sprite, null, static (o, v) =>
        {
            if (o.GetComponent<Image>() is { } image)
                image.Sprite = v;
        });

    /// <summary>Shows and hides an object; each key holds until the next.</summary>
    public TrackBuilder<bool> Active(string path = "") =>
        Track<bool>(path, ClipProperty.Active, null, static (o, v) => o.SetActive(v));

    /// <summary>Places an event that calls <paramref name="function"/> when playback passes <paramref name="time"/>.</summary>
    public ClipBuilder Event(float time, string function, string? text = null)
    {
        _events.Add(new ClipEvent(function, time) { StringParameter = text });
        return this;
    }

    public ClipBuilder Event(ClipEvent e)
    {
        _events.Add(e);
        return this;
    }

    internal AnimationClip Build()
    {
        var tracks = _tracks.Select(t => t()).ToArray();
        var length = _length ?? Math.Max(tracks.Length == 0 ? 0 : tracks.Max(t => t.EndTime),
            _events.Count == 0 ? 0 : _events.Max(e => e.Time));
        return new AnimationClip(_name, length, _loop, tracks, _events);
    }

    private TrackBuilder<T> Track<T>(string path, ClipProperty property, Func<T, T, float, T>? lerp,
        Action<SceneObject, T> apply)
    {
        var b = new TrackBuilder<T>(this);
        _tracks.Add(() => new ClipTrack<T>(path, property, b.Keys, lerp, apply));
        return b;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}

/// <summary>The keys of one track; the builder's own methods go on from here to start the next track.</summary>
public sealed class TrackBuilder<T>
{
    private readonly ClipBuilder _clip;

    internal TrackBuilder(ClipBuilder clip) => _clip = clip;

    internal List<Keyframe<T>> Keys { get; } = new();

    /// <summary>A key reached in a straight line from the one before.</summary>
    public TrackBuilder<T> Key(float time, T value)
    {
        Keys.Add(new Keyframe<T>(time, value));
        return this;
    }

    /// <summary>A key whose way to the next key follows <paramref name="ease"/>.</summary>
    public TrackBuilder<T> Key(float time, T value, Tweens.Ease ease)
    {
        Keys.Add(new Keyframe<T>(time, value, KeyInterpolation.Eased, ease));
        return this;
    }

    /// <summary>A key that holds its value until the next key.</summary>
    public TrackBuilder<T> Step(float time, T value)
    {
        Keys.Add(new Keyframe<T>(time, value, KeyInterpolation.Step));
        return this;
    }

    public ClipBuilder Clip => _clip;
    public TrackBuilder<Vector2> Position(string path = "") => _clip.Position(path);
    public TrackBuilder<Vector2> Scale(string path = "") => _clip.Scale(path);
    public TrackBuilder<float> Rotation(string path = "") => _clip.Rotation(path);
    public TrackBuilder<float> Flip(string path = "") => _clip.Flip(path);
    public TrackBuilder<Color> Color(string path = "") => _clip.Color(path);
    public TrackBuilder<float> Alpha(string path = "") => _clip.Alpha(path);
    public TrackBuilder<float> FillAmount(string path = "") => _clip.FillAmount(path);
    public TrackBuilder<Sprite?> Sprite(string path = "") => _clip.Sprite(path);
    public TrackBuilder<bool> Active(string path = "") => _clip.Active(path);
    public ClipBuilder Event(float time, string function, string? text = null) => _clip.Event(time, function, text);
}
