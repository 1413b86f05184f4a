/*
 * Builds three scrolling lists on one canvas and hands each to the TestScrollDemo component on the
 * root. List makes the common part: a panel with a ScrollView, a content object and a single
 * sample cell, and then adds the list component of the wanted type. Build sets spacing, direction
 * and page dots on the component it gets back. Only one cell per list is made here, not the 50 or
 * 10 the captions speak of.
 */
using System.Numerics;
using Duvrantel.Game.DevTools;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Screens.Samples;

/// <summary>The scroll demo: a vertical and a horizontal recycling list of 50 cells, and a paged list of 10 with its dots.</summary>
public static class ScrollListsSceneBuilder
{
    public const string Name = "ScrollLists";

    private static readonly Color CellColour = Color.Hex("#3d3a5c");

    public static void Build(Scene scene)
    {
        var root = SampleKit.Canvas("Scroll lists");
        var demo = root.AddComponent<TestScrollDemo>();

        Caption(root, "VerticalCaption", "Vertical, 50 cells", new Vector2(-600, 350));
        var vertical = List<UICircularScrollView>(root, "VerticalScroll_1", new Vector2(-600, -90), new Vector2(440, 820),
            new Vector2(400, 110), horizontal: false);
        vertical.m_Spacing = 12;
        demo.VerticalScroll_1 = vertical;

        Caption(root, "HorizontalCaption", "Horizontal, 50 cells", new Vector2(260, 350));
        var across = List<UICircularScrollView>(root, "HorizontalScroll_1", new Vector2(260, 190), new Vector2(1000, 240),
            new Vector2(170, 220), horizontal: true);
        // The horizontal argument of List sets only the ScrollView's axes and the cell layout, so
        // the list component is told its direction separately and the two have to agree.
        across.m_Direction = UICircularScrollView.e_Direction.Horizontal;
        across.m_Spacing = 12;
        demo.HorizontalScroll_1 = across;

        Caption(root, "FlipCaption", "Pages, 10 cells", new Vector2(260, 10));
        // Cell and view are both 1000 by 360, so one cell fills the view and makes a page.
        var flip = List<FlipPageCircularScrollView>(root, "FlipPageScroll", new Vector2(260, -230), new Vector2(1000, 360),
            new Vector2(1000, 360), horizontal: true, pages: true);
        flip.m_Direction = UICircularScrollView.e_Direction.Horizontal;
        flip.m_IsOpenNavIcon = true;
        flip.m_IconSize = 24;
        flip.m_IconSpacing = 14;
        flip.m_SelectIcon = UiKit.Sprite("icon/dot_on");
        flip.m_NormalIcon = UiKit.Sprite("icon/dot_off");
        // List has put a ScrollView on the same object, so the lookup finds one. With inertia off
        // and movement clamped, a page neither coasts on after a drag nor runs past the ends.
        var scroll = flip.GetComponent<ScrollView>()!;
        scroll.Inertia = false;
        scroll.Movement = ScrollMovement.Clamped;
        // Hangs on the root, outside the scrolling panel. The list ends at -230 - 180 = -410 and
        // this strip begins at -450 + 15 = -435, 25 units lower.
        flip.m_ObjNavigation = UiKit.Group(root, "m_ObjNavigation", new Vector2(260, -450), new Vector2(1000, 30));
        demo.FlipPageScroll = flip;
    }

    private static void Caption(SceneObject root, string name, string text, Vector2 at) =>
        UiKit.Label(root, name, text, TextStyle.Body, at, new Vector2(600, 50));

    private static T List<T>(SceneObject root, string name, Vector2 at, Vector2 size, Vector2 cellSize, bool horizontal,
        bool pages = false) where T : UICircularScrollView, new()
    {
        var view = DevKit.Panel(root, name, at, size, Color.Hex("#12101f")).Owner;
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        var content = new SceneObject("Content", view);
        // Anchors and pivot at the top left pin that corner of the content to the view's, so a
        // larger content grows to the right and downwards.
        content.Node.AnchorMin = content.Node.AnchorMax = content.Node.Pivot = new Vector2(0, 1);
        content.Node.Position = Vector2.Zero;
        content.Node.SizeDelta = size;
        scroll.Content = content;

        var cell = DevKit.Panel(content, "Cell", Vector2.Zero, cellSize, pages ? Color.Hex("#2a2744") : CellColour).Owner;
        // The cell takes no pointer hits, which leaves them to the view behind it.
        cell.GetComponent<Image>()!.RaycastTarget = false;
        if (pages)
            UiKit.Label(cell, "Text1", "", TextStyle.Heading, Vector2.Zero, cellSize - new Vector2(80, 120));
        else if (horizontal)
        {
            UiKit.Label(cell, "Text1", "", TextStyle.Heading, new Vector2(0, 40), new Vector2(150, 80));
            UiKit.Label(cell, "Text2", "", TextStyle.Small, new Vector2(0, -50), new Vector2(150, 50));
        }
        else
        {
            UiKit.Label(cell, "Text1", "", TextStyle.Heading, new Vector2(-100, 0), new Vector2(160, 80));
            UiKit.Label(cell, "Text2", "", TextStyle.Small, new Vector2(100, 0), new Vector2(160, 50));
        }
        // Added last, when the ScrollView, its content and the sample cell are already in place.
        return view.AddComponent<T>();
    }
}
