using System.Numerics;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Mesh;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>
/// The look of one payline over the reel window: a glowing marker at its first cell (its icon, clear at rest, lit
/// and pulsed by a hit) and, each time it is drawn, a trail in the line's colour through the centres of its
/// cells that fades in and out and then removes itself.
/// </summary>
public sealed class PaylineView : Component, IPaylineView, ILineView
{
    /// <summary>The trail's halo, dark edge, coloured body and bright core, in layout units.</summary>
    public const float HaloWidth = 48f;

    public const float EdgeWidth = 30f;
    public const float BodyWidth = 20f;
    public const float CoreWidth = 6f;

    /// <summary>The default colours along which the lines are tinted, so neighbouring lines differ.</summary>
    public static readonly ColorGradient DefaultColors = new(
        (0f, Color.Hex("#3fd8ff")),
        (0.2f, Color.Hex("#46f08c")),
        (0.4f, Color.Hex("#ffe23f")),
        (0.6f, Color.Hex("#ff7a2e")),
        (0.8f, Color.Hex("#ff3fb4")),
        (1f, Color.Hex("#b26bff")));

    private Line _line = null!;
    private SceneObject _layer = null!;
    private SlotLayouter _layout = null!;
    private SlotConfig _config = null!;
    private SlotEffectManager? _effects;
    public CanvasGroup cg { get; private set; } = null!;
    private Tween? _dim;

    public Image image { get; private set; } = null!;

    public Color gradientColor { get; private set; } = Color.White;

    /// <summary>The trails drawn and not yet gone.</summary>
    public int LiveTrails { get; private set; }

    /// <summary>Gives every line of <paramref name="lines"/> a view on <paramref name="layer"/>, which covers the reel window.</summary>
    public static void AttachAll(IEnumerable<Line> lines, SceneObject layer, SlotLayouter layout, SlotConfig config,
        SlotEffectManager? effects, Sprite? marker, ColorGradient? colors = null)
    {
        var all = lines.ToList();
        foreach (var line in all)
        {
            var obj = new SceneObject($"Line{line.order}", layer);
            var view = obj.AddComponent<PaylineView>();
            view._line = line;
            view._layer = layer;
            view._layout = layout;
            view._config = config;
            view._effects = effects;
            view.cg = obj.AddComponent<CanvasGroup>();
            view.cg.BlocksRaycasts = false;
            var t = all.Count + 1 > 0 ? (float)line.order / (all.Count + 1) : 0;
            view.gradientColor = (colors ?? DefaultColors).Evaluate(t);
            var icon = obj.AddComponent<Image>();
            icon.Sprite = marker;
            icon.RaycastTarget = false;
            icon.Color = Color.Clear;
            view.image = icon;
            obj.Node.AnchorMin = obj.Node.AnchorMax = new Vector2(0.5f, 0.5f);
            obj.Node.SizeDelta = new Vector2(BodyWidth * 4, BodyWidth * 4);
            line.view = view;
        }
    }

    /// <summary>Where the trail passes on grid row <paramref name="gridRow"/> of reel <paramref name="reel"/>, from the layer's centre.</summary>
    public Vector2 CellCentre(int reel, int gridRow)
    {
        var pitch = _layout.Pitch;
        var size = _layout.MainScreenSize(_config);
        var pad = _layout.paddingMainScreen;
        var x = -(size.X / 2) + pad.left + (pitch.X * (reel + 0.5f));
        var y = (size.Y / 2) - pad.top - (pitch.Y * (gridRow - _config.hiddenTopRows + 0.5f));
        return new Vector2(x, y);
    }

    /// <summary>
    /// The trail's points in <paramref name="space"/> (a layer-sized object; none for the layer itself): the centre
    /// of each cell on the path where it stands now, so the trail follows any machine's own placing of its reels,
    /// and a short lead in and out past the first and last one.
    /// </summary>
    public Vector2[] PathPoints(SceneObject? space = null)
    {
        var paths = _line.paths ?? [];
        Matrix3x2.Invert((space ?? _layer).Node.WorldMatrix, out var toLocal);
        var points = new List<Vector2>(paths.Length + 2);
        for (var i = 0; i < paths.Length; i++)
        {
            var reel = i + _line.beginReelIndex;
            points.Add(_line.slot?.GetCell(paths[i], reel) is SymbolHolder cell
                ? Vector2.Transform(cell.Node.WorldPosition, toLocal)
                : CellCentre(reel, paths[i]));
        }
        if (points.Count == 0)
            return [];
        var lead = new Vector2(_layout.Pitch.X * 0.45f, 0);
        points.Insert(0, points[0] - lead);
        points.Add(points[^1] + lead);
        return [.. points];
    }

    private void PlaceIcon()
    {
        if (PathPoints() is [var start, ..])
            Node.Position = start;
    }

    /// <summary>
    /// Draws the line: a fresh trail fades in to the line's colour over half of <paramref name="duration"/> and out
    /// again over the other half, and is gone when the tween ends or is cut short.
    /// </summary>
    public Tween DrawPath(float duration, Ease ease)
    {
        PlaceIcon();
        var trail = new SceneObject($"Trail{_line.order}", _layer);
        trail.Node.Stretch();
        var group = trail.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0;
        var points = PathPoints(trail);
        Stroke(trail, "Halo", points, HaloWidth, gradientColor.WithAlpha(0.3f));
        Stroke(trail, "Edge", points, EdgeWidth, Color.Hex("#1a0610").WithAlpha(0.9f));
        Stroke(trail, "Body", points, BodyWidth, gradientColor);
        Stroke(trail, "Core", points, CoreWidth, Color.White.WithAlpha(0.8f));
        LiveTrails++;
        var gone = false;
        void Remove()
        {
            if (gone)
                return;
            gone = true;
            LiveTrails--;
            SceneObject.Destroy(trail.Alive());
        }
        return Tween.To(() => group.Alpha, a => group.Alpha = a, 1f, Math.Max(0.01f, duration * 0.5f))
            .SetEase(ease)
            .SetLoops(2, LoopType.Yoyo)
            .SetLink(this)
            .OnComplete(Remove)
            .OnKill(Remove);
    }

    private static void Stroke(SceneObject trail, string name, Vector2[] points, float width, Color color)
    {
        var obj = new SceneObject(name, trail);
        obj.Node.Stretch();
        var line = obj.AddComponent<LineRenderer>();
        line.Width = width;
        line.Cap = LineCap.Round;
        line.Color = color;
        line.SetPoints(points);
    }

    /// <summary>The marker lights up in the line's colour and goes dark again.</summary>
    public Tween HighlightLineIcon(float duration, Ease ease)
    {
        PlaceIcon();
        return Tween.To(() => image.Color, c => image.Color = c, gradientColor, Math.Max(0.01f, duration * 0.5f), Color.Lerp)
            .SetEase(ease)
            .SetLoops(2, LoopType.Yoyo)
            .SetLink(this);
    }

    /// <summary>The line's look for a switch, or with no value for its own state.</summary>
    public void EffectSwitchLine(bool? on, bool instant) => ShowSwitch(on ?? _line.isLineEnabled, instant);

    /// <summary>An off line stays, dimmed; a line switched on shows itself with the switch effect unless instant.</summary>
    public void ShowSwitch(bool shown, bool instant)
    {
        PlaceIcon();
        _dim?.Kill();
        _dim = null;
        Node.Scale = Vector2.One;
        image.Color = Color.Clear;
        if (shown)
        {
            cg.Alpha = 1;
            if (!instant)
                (_effects ?? new SlotEffectManager()).lineSwitchEffect.Play(this);
            return;
        }
        if (instant)
            cg.Alpha = 0.5f;
        else
            _dim = Tween.To(() => cg.Alpha, a => cg.Alpha = a, 0.5f, 0.3f).SetLink(this);
    }
}
