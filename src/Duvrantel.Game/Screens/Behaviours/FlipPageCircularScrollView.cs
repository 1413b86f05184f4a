using System.Globalization;
using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// The recycling list turned into pages: let go, it slides to a page (the nearest, or one on or back from the page
/// shown), runs the page action with the 1-based page when the page changed, and marks it in a row of navigation
/// icons. Page positions run from 0 (the first cells) to 1 (the last page); a vertical list counts from its top.
/// </summary>
public sealed class FlipPageCircularScrollView : UICircularScrollView, IBeginDragHandler, IEndDragHandler
{
    public int m_OnePageCount = 1;
    public float m_SlideSpeed = 5;
    public bool m_IsMaxRange;
    public bool m_IsOpenNavIcon;
    public float m_IconSize = 20;
    public float m_IconSpacing = 5;
    public Sprite? m_SelectIcon;
    public Sprite? m_NormalIcon;
    public SceneObject? m_ObjNavigation;
    public int m_AllPageCount;
    public int m_NowIndex;
    public int m_LastIndex = -1;
    public bool m_IsDrag;
    public float m_TargetPos;
    public List<float> m_ListPageValue = [0];
    public List<Image> m_NavigationList = [];

    /// <summary>The page action, with the 1-based page.</summary>
    public new Action<int>? m_FuncOnClickCallBack;

    /// <summary>Sets the list up with its fill action and, optionally, its page action.</summary>
    public void Init(Action<SceneObject, int> callBack, Action<int>? onPageChanged)
    {
        Init(callBack);
        m_FuncOnClickCallBack = onPageChanged;
    }

    public override void ShowList(int num)
    {
        base.ShowList(num);
        m_ObjNavigation ??= Owner.Find("m_ObjNavigation");
        m_ListPageValue = [0];
        var steps = num - m_OnePageCount;
        for (var k = 1; k <= steps; k++)
            m_ListPageValue.Add(k / (float)steps);
        m_AllPageCount = m_ListPageValue.Count;
        m_NowIndex = Math.Clamp(m_NowIndex, 0, m_AllPageCount - 1);
        m_TargetPos = m_ListPageValue[m_NowIndex];
        m_NavigationList.Clear();
        if (m_IsOpenNavIcon && num > 1 && m_ObjNavigation is not null)
        {
            var pitch = m_IconSize + m_IconSpacing;
            for (var i = 0; i < num; i++)
            {
                var name = "icon" + i.ToString(CultureInfo.InvariantCulture);
                var icon = m_ObjNavigation.Find(name) ?? new SceneObject(name, m_ObjNavigation);
                icon.Node.SizeDelta = new Vector2(m_IconSize, m_IconSize);
                icon.Node.Position = new Vector2((i - (num - 1) / 2f) * pitch, 0);
                m_NavigationList.Add(icon.GetOrAddComponent<Image>());
            }
            MarkIcons();
        }
    }

    protected override void OnFrame()
    {
        if (m_IsDrag || m_ScrollRect is null || m_MaxCount <= 0)
            return;
        var now = Position;
        if (now == m_TargetPos)
            return;
        var next = now + (m_TargetPos - now) * Math.Min(1f, Time.Delta * m_SlideSpeed);
        Position = MathF.Abs(next - m_TargetPos) < 1e-4f ? m_TargetPos : next;
    }

    public void OnBeginDrag(PointerEventData e) => m_IsDrag = true;

    public void OnEndDrag(PointerEventData e)
    {
        m_IsDrag = false;
        if (m_ListPageValue.Count == 0)
            return;
        var pos = Position;
        int page;
        if (m_IsMaxRange)
        {
            page = 0;
            for (var i = 1; i < m_ListPageValue.Count; i++)
            {
                if (MathF.Abs(m_ListPageValue[i] - pos) < MathF.Abs(m_ListPageValue[page] - pos))
                    page = i;
            }
        }
        else
        {
            var current = m_ListPageValue[m_NowIndex];
            page = pos > current ? m_NowIndex + 1 : pos < current ? m_NowIndex - 1 : m_NowIndex;
        }
        GoTo(page);
    }

    /// <summary>Slides to the 1-based page.</summary>
    public void SetToPageIndex(int page) => GoTo(page - 1);

    private void GoTo(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(0, m_ListPageValue.Count - 1));
        m_TargetPos = m_ListPageValue[index];
        if (index == m_NowIndex)
            return;
        m_LastIndex = m_NowIndex;
        m_NowIndex = index;
        m_FuncOnClickCallBack?.Invoke(index + 1);
        MarkIcons();
    }

    private void MarkIcons()
    {
        for (var i = 0; i < m_NavigationList.Count; i++)
            m_NavigationList[i].Sprite = i == m_NowIndex ? m_SelectIcon : m_NormalIcon;
    }

    /// <summary>The scroll position along the list: 0 at its first cells.</summary>
    private float Position
    {
        get => IsVertical ? 1 - m_ScrollRect!.VerticalNormalizedPosition : m_ScrollRect!.HorizontalNormalizedPosition;
        set
        {
            if (IsVertical)
                m_ScrollRect!.VerticalNormalizedPosition = 1 - value;
            else
                m_ScrollRect!.HorizontalNormalizedPosition = value;
        }
    }
}
