/*
 * Shows eight small behaviours on a grid of four columns and two rows. Build makes the canvas,
 * swaps its backdrop for one in the world, and then passes a fresh plate to one method per
 * behaviour, which fills it and sets the component's fields. Two private components supply
 * movement for the demos: CountingText changes the number that the font-sized box follows, and
 * Orbit moves the world object that the label follows. The follower demo differs from the rest, as
 * its ball lives in the world and its label on the canvas root, outside the plate.
 */
using System.Numerics;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>
/// The small screen behaviours no game screen uses, one plate each: the text sized to its font, the sorting order,
/// the spinner, the paged view with its toggles, the label over a world object, the icon ring, the empty
/// placeholder and the gradient.
/// </summary>
public static class UiBehavioursSceneBuilder
{
    public const string Name = "UiBehaviours";

    /// <summary>
    /// Tied to the grid steps in Plate: a larger plate needs larger steps there, or neighbours
    /// overlap.
    /// </summary>
    private static readonly Vector2 PlateSize = new(440, 420);

    public static void Build(Scene scene)
    {
        var root = SampleKit.Canvas("Small screen behaviours");
        // World objects draw beneath every screen canvas: the backdrop moves into the world so the followed object shows.
        root.Find("Backdrop")!.SetActive(false);
        // The order of -10 keeps it behind the orbiting ball, which leaves its own order unset.
        // Its 40 by 24 world units cover the view with room to spare: at an orthographic size of
        // 5.4 the camera sees 10.8 units of height.
        var world = new SceneObject("WorldBackdrop") { SortingOrder = -10 };
        world.Node.SizeDelta = new Vector2(40, 24);
        world.AddComponent<Image>().Color = Color.Hex("#1d1830");

        FontSizedText(Plate(root, "FontSize", "Box follows the lettering", 0, 0));
        SortingOrder(Plate(root, "SortingOrder", "Sorting order", 1, 0));
        Spinner(Plate(root, "Spinner", "Spinner", 2, 0));
        PagedView(Plate(root, "PagedView", "Pages with toggles", 3, 0));
        var follow = Plate(root, "Follow", "Label over a world object", 0, 1);
        // Clear, so the world object beneath the canvas shows at full strength.
        follow.GetComponent<Image>()!.Color = Color.Clear;
        Follower(root, follow);
        IconRing(Plate(root, "IconRing", "Icon ring", 1, 1));
        Placeholder(Plate(root, "Placeholder", "Empty placeholder", 2, 1));
        Gradients(Plate(root, "Gradient", "Gradient, whole and per quad", 3, 1));
    }

    private static SceneObject Plate(SceneObject root, string name, string caption, int column, int row)
    {
        // Columns 0 to 3 fall at -705, -235, 235 and 705, rows 0 and 1 at 165 and -285. Steps of
        // 470 and 450 against a 440 by 420 plate leave 30 units between plates both ways.
        var at = new Vector2(-705 + 470 * column, 165 - 450 * row);
        var plate = DevKit.Panel(root, name, at, PlateSize).Owner;
        plate.GetComponent<Image>()!.RaycastTarget = false;
        UiKit.Label(plate, "Caption", caption, TextStyle.Small, new Vector2(0, 178), new Vector2(420, 44));
        return plate;
    }

    /// <summary>
    /// Image, Text and both behaviours sit on one object, so the coloured box and the lettering
    /// share a node. CountingText looks up the Text on its own object and would fail without it.
    /// </summary>
    private static void FontSizedText(SceneObject plate)
    {
        var box = UiKit.Group(plate, "Counter", new Vector2(0, 0), new Vector2(100, 70));
        box.AddComponent<Image>().Color = Color.Hex("#3d3a5c");
        var text = box.AddComponent<Text>();
        TextStyle.Amount.ApplyTo(text);
        // Set after ApplyTo, so that the style cannot overrule it.
        text.Fit = false;
        text.Content = "1";
        box.AddComponent<UpdateCustomFontSize>();
        box.AddComponent<CountingText>();
        UiKit.Label(plate, "Hint", "Remeasured every tenth frame", TextStyle.Small, new Vector2(0, -150), new Vector2(420, 40));
    }

    /// <summary>
    /// The two squares overlap from -40 to 50 across and from -80 to 40 in height, so it shows
    /// which is on top. The one with the order is made first, since a later sibling would otherwise
    /// be expected to cover it.
    /// </summary>
    private static void SortingOrder(SceneObject plate)
    {
        var front = DevKit.Panel(plate, "Front", new Vector2(-50, 20), new Vector2(200, 200), Color.Hex("#e0a526")).Owner;
        UiKit.Label(front, "Label", "order 5", TextStyle.Body with { Color = Color.Hex("#1d1830") }, new Vector2(0, 60), new Vector2(180, 50));
        front.AddComponent<UGUIOrder>().isUI = true;
        front.GetComponent<UGUIOrder>()!.order = 5;
        var back = DevKit.Panel(plate, "Back", new Vector2(60, -60), new Vector2(200, 200), Color.Hex("#4b7bd8")).Owner;
        UiKit.Label(back, "Label", "made later", TextStyle.Body, new Vector2(0, -60), new Vector2(180, 50));
    }

    private static void Spinner(SceneObject plate)
    {
        var icon = UiKit.Picture(plate, "Star", "icon/shengdanlaoren-2014-01", new Vector2(0, 0), new Vector2(200, 200));
        icon.Owner.AddComponent<TurnRoundSelf>().speed = 90;
    }

    /// <summary>
    /// The page count of 3 is written out in the content width, the colours, both loops and
    /// pageCount; these have to change together.
    /// </summary>
    private static void PagedView(SceneObject plate)
    {
        var size = new Vector2(380, 220);
        var view = DevKit.Panel(plate, "WordBoard", new Vector2(0, 20), size, Color.Hex("#12101f")).Owner;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        var content = new SceneObject("Content", view);
        // Anchored and pivoted at the middle of the left edge, so that position zero shows the
        // first page.
        content.Node.AnchorMin = content.Node.AnchorMax = content.Node.Pivot = new Vector2(0, 0.5f);
        content.Node.Position = Vector2.Zero;
        content.Node.SizeDelta = new Vector2(size.X * 3, size.Y);
        scroll.Content = content;
        string[] colours = ["#2f8f4e", "#9a5a12", "#4b2aa0"];
        for (var i = 0; i < 3; i++)
        {
            // Centres are counted from the content's left edge, which is why the anchors are moved
            // there next: 190, 570 and 950 for a page step of 380. Taking 20 off the size leaves a
            // margin of 10 round each page.
            var page = DevKit.Panel(content, "Page" + (i + 1), new Vector2(size.X * (i + 0.5f), 0), size - new Vector2(20, 20), Color.Hex(colours[i])).Owner;
            page.Node.AnchorMin = page.Node.AnchorMax = new Vector2(0, 0.5f);
            page.GetComponent<Image>()!.RaycastTarget = false;
            UiKit.Label(page, "Label", "Page " + (i + 1), TextStyle.Heading, Vector2.Zero, new Vector2(300, 80));
        }
        var ctl = view.AddComponent<WordBoardDragCtl>();
        ctl.pageCount = 3;
        var group = UiKit.Group(plate, "Toggles", new Vector2(0, -140), new Vector2(300, 50)).AddComponent<ToggleGroup>();
        for (var i = 0; i < 3; i++)
        {
            var off = UiKit.Picture(group.Owner, "Toggle" + (i + 1), "icon/dot_off", new Vector2(-80 + 80 * i, 0), new Vector2(40, 40));
            // The unlit dot is the part that is pressed, so it has to take pointer hits; the lit
            // dot lies over it as the checkmark.
            off.RaycastTarget = true;
            var on = UiKit.Picture(off.Owner, "On", "icon/dot_on", Vector2.Zero, new Vector2(40, 40));
            var toggle = off.Owner.AddComponent<Toggle>();
            toggle.Checkmark = on;
            toggle.Group = group;
            // Sets the starting state, first toggle on, without a notification, and before the
            // controller is subscribed, so building the scene does not ask for a page change.
            toggle.SetIsOnWithoutNotify(i == 0);
            toggle.OnValueChanged.Add(ctl.OnToggleValueChanged);
            // Added in page order, so a toggle's index in the list matches its page.
            ctl.toggles.Add(toggle);
        }
    }

    /// <summary>
    /// Makes a ball in world units with no parent and a label under the canvas root, then links
    /// them through UpdateUIAnchoredPos, which gets the canvas, the label's node and the ball's
    /// node. The label's pivot lies 1.2 of its heights below its lower edge, so a 40-high label
    /// hangs 48 units above the point it is placed at.
    /// </summary>
    private static void Follower(SceneObject root, SceneObject plate)
    {
        var ball = new SceneObject("Orbiter");
        ball.Node.SizeDelta = new Vector2(0.7f, 0.7f);
        var image = ball.AddComponent<Image>();
        image.Sprite = UiKit.Sprite("icon/shengdanlaoren-2014-08");
        ball.AddComponent<Orbit>().plate = plate.Node;
        var label = DevKit.Panel(root, "FollowLabel", Vector2.Zero, new Vector2(150, 40), Color.Hex("#3d3a5c")).Owner;
        label.GetComponent<Image>()!.RaycastTarget = false;
        DevKit.Label(label, "Label", "I follow", Vector2.Zero, new Vector2(140, 34), TextAlign.Center);
        var follow = label.AddComponent<UpdateUIAnchoredPos>();
        follow.ui_Canvas = root.GetComponent<Canvas>();
        follow.UI_Obj = label.Node;
        follow.target = ball.Node;
        // The label hangs above the object rather than on it.
        label.Node.Pivot = new Vector2(0.5f, -1.2f);
    }

    /// <summary>
    /// Only one icon is made here, 130 units above the ring's centre. SetIcons is added after it,
    /// when the item is already there, and is given a len of 8.
    /// </summary>
    private static void IconRing(SceneObject plate)
    {
        var ring = UiKit.Group(plate, "Ring", new Vector2(0, -20), new Vector2(10, 10));
        var item = UiKit.Group(ring, "item", new Vector2(0, 130), new Vector2(70, 70));
        UiKit.Picture(item, "sp_icon", "icon/shengdanlaoren-2014-01", Vector2.Zero, new Vector2(70, 70));
        ring.AddComponent<SetIcons>().len = 8;
    }

    private static void Placeholder(SceneObject plate)
    {
        var back = DevKit.Panel(plate, "Background", new Vector2(0, 0), new Vector2(360, 240), Color.Hex("#2a2744")).Owner;
        back.GetComponent<Image>()!.RaycastTarget = false;
        back.AddComponent<UpdateBackGround>();
        UiKit.Label(back, "Label", "Marks a background; does nothing", TextStyle.Small, Vector2.Zero, new Vector2(330, 90)).Wrap = true;
    }

    /// <summary>
    /// The first plate sets just the two colours and leaves mode and direction at their defaults;
    /// the second switches to Local and a diagonal, on a framed picture instead of a plain panel.
    /// </summary>
    private static void Gradients(SceneObject plate)
    {
        var whole = DevKit.Panel(plate, "Whole", new Vector2(-100, 0), new Vector2(170, 260), Color.White);
        whole.RaycastTarget = false;
        var g = whole.Owner.AddComponent<GradientEffect>();
        g.vertex1 = Color.Hex("#ffd34d");
        g.vertex2 = Color.Hex("#e23b5a");
        var quads = UiKit.Frame(plate, "PerQuad", "ui/btn_violet", new Vector2(100, 0), new Vector2(170, 260));
        var local = quads.Owner.AddComponent<GradientEffect>();
        local.gradientMode = GradientEffect.GradientMode.Local;
        local.gradientDir = GradientEffect.GradientDir.DiagonalLeftToRight;
        local.vertex1 = Color.Hex("#8fd3ff");
        local.vertex2 = Color.Hex("#7bd88f");
    }

    /// <summary>Counts up once a second so that the font-sized box has something to follow.</summary>
    private sealed class CountingText : Component
    {
        private float _elapsed;
        /// <summary>
        /// Runs 1, 10, 73, 514, 3601 and so on up to 423712873, then starts again at 1. The growing
        /// number of digits is what changes the width of the text.
        /// </summary>
        private long _value = 1;

        protected override void OnFrame()
        {
            _elapsed += Time.Delta;
            if (_elapsed < 0.5f)
                return;
            // Starting from zero drops the time past the half second, so a step comes on the first
            // frame at or after 0.5 seconds and slow frames are not made up for.
            _elapsed = 0;
            // The limit is tested before multiplying, so the value stays below 700 million, far
            // inside the range of a long.
            _value = _value >= 100_000_000 ? 1 : _value * 7 + 3;
            GetComponent<Text>()!.Content = _value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Moves a world object round a small circle inside a screen plate. The path is worked out on the screen each
    /// frame, since the canvas and the camera scale apart when the window is not 16:9.
    /// </summary>
    private sealed class Orbit : Component
    {
        /// <summary>
        /// Assigned after the component is added; while it is null the ball stays where it is.
        /// </summary>
        public Node? plate;
        private float _angle;

        protected override void OnFrame()
        {
            if (plate is null)
                return;
            // At 1.5 radians per second of game time a full round takes about 4.2 seconds.
            _angle += Time.Delta * 1.5f;
            // An ellipse in the plate's own units: 120 to either side, and from -110 to 50 in
            // height because its centre lies 30 below the middle. That keeps it within the plate's
            // half size of 220 by 210.
            var onPlate = new Vector2(MathF.Cos(_angle) * 120f, MathF.Sin(_angle) * 80f - 30f);
            var screen = Vector2.Transform(onPlate, plate.WorldMatrix);
            var camera = Owner.Scene?.MainCamera;
            // Twice the orthographic size is the visible height in world units, shared out over
            // the screen's pixels: 10.8 / 1080 = 0.01, so a point 300 pixels right of the centre
            // lies 3 units right of the camera. Without a camera 5.4 and a zero position stand in,
            // and the lower limit of 1 prevents a division by a zero screen height.
            var unitsPerPixel = 2f * (camera?.OrthographicSize ?? 5.4f) / Math.Max(1f, Director.Current.ScreenSize.Y);
            Node.Position = screen * unitsPerPixel + (camera?.Node.Position ?? Vector2.Zero);
        }
    }
}
