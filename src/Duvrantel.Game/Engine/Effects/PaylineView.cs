using System.Numerics;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Mesh;
using GameUtil = Duvrantel.Game.Util.Util;

namespace Duvrantel.Game.Engine.Effects;

/// <summary>
/// The look of one payline over the reel window: a glowing marker at its first cell (its icon, clear at rest, lit
/// and pulsed by a hit) and, each time it is drawn, a copy of the skin's line trail through the centres of its
/// cells that fades in to the line's colour and out again and then removes itself.
/// </summary>
public sealed class PaylineView : Component, IPaylineView, ILineView
{
    /// <summary>The trail's width in layout units: its glow, dark edge, coloured body and bright core.</summary>
    public const float TrailThickness = 48f;

    /// <summary>The width and height of the glowing marker at the line's first cell.</summary>
    public const float MarkerSize = 80f;

    /// <summary>The picture of the trail's cross-section and round ends, tinted by the line's colour.</summary>
    public const string TrailTexture = "common/line_trail";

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
    private SkinManager _skin = null!;
    private SceneObject _mainScreen = null!;
    private SceneObject _rowLayout = null!;
    public CanvasGroup cg { get; private set; } = null!;
    private Tween? _dim;

    public Image image { get; private set; } = null!;

    public Color gradientColor { get; private set; } = Color.White;

    /// <summary>The trails drawn and not yet gone.</summary>
    public int LiveTrails { get; private set; }

    /// <summary>
    /// Gives every line of <paramref name="lines"/> a view on <paramref name="layer"/>, which covers the reel
    /// window and is where the trails are shown; a trail is copied from the skin's template under
    /// <paramref name="mainScreen"/> at the place of <paramref name="rowLayout"/>.
    /// </summary>
    public static void AttachAll(IEnumerable<Line> lines, SceneObject layer, SlotLayouter layout, SlotConfig config,
        SlotEffectManager? effects, Sprite? marker, SkinManager skin, SceneObject mainScreen, SceneObject rowLayout,
        ColorGradient? colors = null)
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
            view._skin = skin;
            view._mainScreen = mainScreen;
            view._rowLayout = rowLayout;
            view.cg = obj.AddComponent<CanvasGroup>();
            view.cg.BlocksRaycasts = false;
            var t = all.Count + 1 > 0 ? (float)line.order / (all.Count + 1) : 0;
            view.gradientColor = (colors ?? DefaultColors).Evaluate(t);
            var icon = obj.AddComponent<Image>();
            icon.Sprite = marker;
            icon.RaycastTarget = false;
            icon.Color = Color.Clear;
            view.image = icon;
            // The number the line carries; these machines name their lines by colour, so it stays hidden.
            var number = new SceneObject("Number", obj);
            number.Node.Stretch();
            line.textIndex = number.AddComponent<Text>();
            number.SetActive(false);
            obj.Node.AnchorMin = obj.Node.AnchorMax = new Vector2(0.5f, 0.5f);
            obj.Node.SizeDelta = new Vector2(MarkerSize, MarkerSize);
            line.view = view;
        }
    }

    /// <summary>
    /// The trail template a skin carries: a strip of <see cref="TrailThickness"/> whose origin is the top left
    /// corner of the place it is copied to, drawn with <paramref name="texture"/>.
    /// </summary>
    public static SGLineRenderer CreateTrailTemplate(SceneObject parent, Sprite? texture)
    {
        var obj = new SceneObject("LineTrail", parent);
        obj.Node.AnchorMin = obj.Node.AnchorMax = new Vector2(0, 1);
        obj.Node.Pivot = Vector2.Zero;
        obj.Node.SizeDelta = Vector2.Zero;
        var trail = obj.AddComponent<SGLineRenderer>();
        trail.texture = texture;
        trail.LineThickness = TrailThickness;
        trail.RaycastTarget = false;
        return trail;
    }

    /// <summary>Where the line passes on grid row <paramref name="gridRow"/> of reel <paramref name="reel"/>, from the layer's centre.</summary>
    public Vector2 CellCentre(int reel, int gridRow)
    {
        var pitch = _layout.Pitch;
        var size = _layout.MainScreenSize(_config);
        var pad = _layout.paddingMainScreen;
        var x = -(size.X / 2) + pad.left + (pitch.X * (reel + 0.5f));
        var y = (size.Y / 2) - pad.top - (pitch.Y * (gridRow - _config.hiddenTopRows + 0.5f)) + _layout.LiftOf(reel);
        return new Vector2(x, y);
    }

    /// <summary>
    /// The trail's points from the top left corner of the grid's row layout (hidden top rows included): the centre
    /// of every cell of the path, one cell and its spacing per reel and per row, on a reel the machine raised as
    /// high as it raised it.
    /// </summary>
    public Vector2[] TrailPoints()
    {
        var paths = _line.paths ?? [];
        var pitch = _layout.Pitch;
        var points = new Vector2[paths.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            var reel = i + _line.beginReelIndex;
            points[i] = new Vector2(pitch.X * (reel + 0.5f), (-pitch.Y * (paths[i] + 0.5f)) + _layout.LiftOf(reel));
        }
        return points;
    }

    private void PlaceIcon()
    {
        if (_line.paths is [var first, ..])
            Node.Position = CellCentre(_line.beginReelIndex, first) - new Vector2(_layout.Pitch.X * 0.45f, 0);
    }

    /// <summary>
    /// Draws the line: a copy of the skin's trail, made under the main screen where the rows are laid out, starts
    /// clear and is lifted onto the line layer where it stands; its colour goes to the line's over half of
    /// <paramref name="duration"/> and back over the other half, and it is gone when the tween ends or is cut short.
    /// </summary>
    public Tween DrawPath(float duration, Ease ease)
    {
        PlaceIcon();
        var trail = CopyTrail();
        trail.Points = TrailPoints();
        trail.Color = new Color(0, 0, 0, 0);
        var obj = trail.Owner;
        var at = obj.Node.WorldPosition;
        obj.SetParent(_layer);
        obj.Node.WorldPosition = at;
        LiveTrails++;
        var gone = false;
        void Remove()
        {
            if (gone)
                return;
            gone = true;
            LiveTrails--;
            SceneObject.Destroy(obj.Alive());
        }
        return Tween.To(() => trail.Color, c => trail.Color = c, gradientColor, Math.Max(0.01f, duration * 0.5f), Color.Lerp)
            .SetEase(ease)
            .SetLoops(2, LoopType.Yoyo)
            .SetLink(this)
            .OnComplete(Remove)
            .OnKill(Remove);
    }

    // The skin's template, made on first use when the skin was given none.
    private SGLineRenderer CopyTrail()
    {
        _skin.lineTrail ??= CreateTrailTemplate(_skin.Owner, Director.Current.Resources.Sprite(TrailTexture));
        return GameUtil.InstantiateAt(_skin.lineTrail, _mainScreen, _rowLayout.Node.Position);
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
