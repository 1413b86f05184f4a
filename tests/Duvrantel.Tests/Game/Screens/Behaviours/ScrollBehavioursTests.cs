/*
 * Drives three scrolling behaviours on a headless host: a list that recycles its cells, a paged
 * list and a paged board with toggles. The tests set a normalized scroll position directly, run
 * frames, and then read which cells were filled or where the view settled. Drags are imitated by
 * calling OnBeginDrag, moving the position and calling OnEndDrag, in that order. View builds the
 * scroll area, and VerticalList and Board add the behaviour under test to it.
 */
using System.Numerics;
using Duvrantel.Game.Screens.Behaviours;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;
using Duvrantel.Tests.Stage;

namespace Duvrantel.Tests.Game.Screens.Behaviours;

public sealed class ScrollBehavioursTests
{
    private readonly HeadlessHost _host = StageFixture.Start();

    /// <summary>
    /// Inertia is off so that a position set by a test does not drift on. The content hangs from
    /// its top left corner, so a longer list grows right and down from a fixed start.
    /// </summary>
    private static (ScrollView Scroll, SceneObject Content) View(Vector2 size, Vector2 contentSize, bool horizontal)
    {
        var view = StageFixture.Box("View", StageFixture.Canvas(), Vector2.Zero, size);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        scroll.Inertia = false;
        var content = new SceneObject("Content", view);
        content.Node.AnchorMin = content.Node.AnchorMax = content.Node.Pivot = new Vector2(0, 1);
        content.Node.SizeDelta = contentSize;
        scroll.Content = content;
        return (scroll, content);
    }

    private (UICircularScrollView List, List<int> Filled) VerticalList()
    {
        // Cells of 100 with 10 between: a viewport of exactly five rows.
        var (scroll, content) = View(new Vector2(300, 550), new Vector2(300, 550), horizontal: false);
        StageFixture.Box("Cell", content, Vector2.Zero, new Vector2(300, 100));
        var list = scroll.Owner.AddComponent<UICircularScrollView>();
        list.m_Spacing = 10;
        var filled = new List<int>();
        list.Init((_, n) => filled.Add(n));
        list.ShowList(50);
        return (list, filled);
    }

    [Fact]
    public void The_recycling_list_fills_only_the_cells_in_view_and_recycles_their_objects()
    {
        var (list, filled) = VerticalList();
        // Cells lie 110 apart, so the sixth starts at 5 × 110 = 550, right on the lower edge of
        // the viewport, and still counts as in view. The callback numbers cells from 1.
        Assert.Equal([1, 2, 3, 4, 5, 6], filled);
        // 50 cells × 110 = 5500, so the spacing after the last cell is counted too.
        Assert.Equal(5500, list.m_ContentRectTrans!.SizeDelta.Y);

        _host.Step();
        filled.Clear();
        list.m_ScrollRect!.VerticalNormalizedPosition = 0.5f;
        _host.Step();
        // m_MinIndex and m_MaxIndex are inclusive and count from 0, hence the + 1 here for the
        // count and below for the callback's number.
        Assert.Equal(list.m_MaxIndex - list.m_MinIndex + 1, filled.Count);
        Assert.Equal(list.m_MinIndex + 1, filled[0]);
        var shown = list.m_Content!.Children.Count(c => c.ActiveSelf);
        Assert.Equal(filled.Count, shown);
        Assert.True(list.m_Content.Children.Count <= 7, "cells scrolled out are reused");

        filled.Clear();
        list.m_ScrollRect.VerticalNormalizedPosition = 1;
        _host.Step();
        // Only the set of refilled cells matters on the way back to the top, so the numbers are
        // sorted first. The cell objects are named by their index from 0, hence "0" for the first.
        Assert.Equal([1, 2, 3, 4, 5, 6], filled.Order());
        Assert.NotNull(list.m_Content.Find("0"));
    }

    [Fact]
    public void The_paged_list_slides_to_the_next_page_or_the_nearest_and_reports_the_1_based_page()
    {
        var (scroll, content) = View(new Vector2(400, 200), new Vector2(400, 200), horizontal: true);
        StageFixture.Box("Cell", content, Vector2.Zero, new Vector2(400, 200));
        var pages = scroll.Owner.AddComponent<FlipPageCircularScrollView>();
        pages.m_Direction = UICircularScrollView.e_Direction.Horizontal;
        var reported = new List<int>();
        pages.Init((_, _) => { }, reported.Add);
        pages.ShowList(5);
        // Page i of five rests at i / (5 - 1), so the pages are 0.25 apart.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], pages.m_ListPageValue);

        pages.OnBeginDrag(new PointerEventData());
        // 0.05 is still nearest to the first page, yet the release moves on to page 2 at 0.25,
        // because m_IsMaxRange is not set and the direction of the drag decides.
        scroll.HorizontalNormalizedPosition = 0.05f;
        pages.OnEndDrag(new PointerEventData());
        _host.StepSeconds(2);
        Assert.Equal([2], reported);
        Assert.Equal(0.25f, scroll.HorizontalNormalizedPosition, 0.01f);

        pages.m_IsMaxRange = true;
        pages.OnBeginDrag(new PointerEventData());
        // With m_IsMaxRange set the nearest page wins: 0.8 is closest to 0.75, which is page 4.
        // The index 99 is then held to the last page, 5. No frame runs before the check, so pages
        // are reported at once and not when the slide ends.
        scroll.HorizontalNormalizedPosition = 0.8f;
        pages.OnEndDrag(new PointerEventData());
        pages.SetToPageIndex(99);
        Assert.Equal([2, 4, 5], reported);
    }

    private WordBoardDragCtl Board(int startPage)
    {
        var (scroll, content) = View(new Vector2(400, 200), new Vector2(1200, 200), horizontal: true);
        var group = new SceneObject("Toggles", scroll.Owner).AddComponent<ToggleGroup>();
        var ctl = scroll.Owner.AddComponent<WordBoardDragCtl>();
        ctl.pageCount = 3;
        ctl.m_NowIndex = startPage;
        for (var i = 0; i < 3; i++)
        {
            var toggle = new SceneObject("Toggle" + i, group.Owner).AddComponent<Toggle>();
            toggle.Group = group;
            // The start toggle is set silently and before the listener is added, so building the
            // board does not count as a page change.
            toggle.SetIsOnWithoutNotify(i == startPage);
            toggle.OnValueChanged.Add(ctl.OnToggleValueChanged);
            ctl.toggles.Add(toggle);
        }
        _host.Step();
        // Three pages give a ratio of 1 / (3 - 1) = 0.5, so page 1 rests at 0.5. Start and
        // destination are made equal so that the view comes to rest on the start page before the
        // test drags it.
        ctl.destPos = ctl.orgPos = ctl.ratio * startPage;
        _host.StepSeconds(0.5f);
        return ctl;
    }

    /// <summary>
    /// Waits a little longer than recoverTime, so the callers read the settled position and not one
    /// on the way.
    /// </summary>
    private void Release(WordBoardDragCtl ctl, float at)
    {
        ctl.OnBeginDrag(new PointerEventData());
        ctl.scrollRect!.HorizontalNormalizedPosition = at;
        ctl.OnEndDrag(new PointerEventData());
        _host.StepSeconds(ctl.recoverTime + 0.1f);
    }

    /// <summary>
    /// The drag starts at 0.5 and the threshold is a tenth of the 0.5 step, 0.05. Releases at 0.54
    /// and 0.46 moved only 0.04 and spring back; 0.6 moved 0.1 forward to page 2, and 0.3 moved 0.2
    /// back to page 0.
    /// </summary>
    [Theory]
    [InlineData(0.54f, 1, 0.5f)]
    [InlineData(0.46f, 1, 0.5f)]
    [InlineData(0.6f, 2, 1f)]
    [InlineData(0.3f, 0, 0f)]
    public void A_paged_view_drag_moves_one_page_past_a_tenth_of_a_step_and_springs_back_below(float release, int page, float settled)
    {
        var ctl = Board(startPage: 1);
        Assert.Equal(0.5f, ctl.ratio);
        Release(ctl, release);
        Assert.Equal(page, ctl.m_NowIndex);
        Assert.True(ctl.toggles[page].IsOn);
        Assert.Equal(settled, ctl.scrollRect!.HorizontalNormalizedPosition, 0.01f);
    }

    [Fact]
    public void After_a_toggle_tap_a_short_drag_returns_to_the_page_the_toggle_chose()
    {
        var ctl = Board(startPage: 0);
        ctl.toggles[2].IsOn = true;
        _host.StepSeconds(ctl.recoverTime + 0.1f);
        Assert.Equal(1f, ctl.scrollRect!.HorizontalNormalizedPosition, 0.01f);
        // 0.97 is only 0.03 away from page 2, below the 0.05 threshold, so the view returns to 1.
        // Measured from the start page at 0 the same release would count as a long drag.
        Release(ctl, 0.97f);
        Assert.Equal(2, ctl.m_NowIndex);
        Assert.Equal(1f, ctl.scrollRect.HorizontalNormalizedPosition, 0.01f);
    }
}
