using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// A horizontal paged scroll view with one toggle per page. A drag that ends past a tenth of a page step moves one
/// page on or back; a shorter one returns to the page shown. Every page change glides there over
/// <see cref="recoverTime"/>, and a tap on a page's toggle goes to that page. Needs at least two pages.
/// </summary>
public sealed class WordBoardDragCtl : Component, IBeginDragHandler, IEndDragHandler
{
    public ScrollView? scrollRect;
    public int pageCount;
    public bool isDraging;

    /// <summary>One page step in normalised scroll position.</summary>
    public float ratio;

    public float destPos, orgPos;
    public float recoverTime = 0.25f;
    public List<Toggle> toggles = [];
    public float timer;
    public int m_NowIndex;
    public int m_LastIndex = -1;

    protected override void OnStart()
    {
        scrollRect ??= GetComponent<ScrollView>();
        m_LastIndex = m_NowIndex;
        ratio = 1f / (pageCount - 1);
    }

    protected override void OnFrame()
    {
        if (isDraging || scrollRect is null)
            return;
        timer += Time.Delta;
        var t = recoverTime > 0 ? Math.Min(1f, timer / recoverTime) : 1f;
        scrollRect.HorizontalNormalizedPosition = orgPos + (destPos - orgPos) * t;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        timer = 0;
        isDraging = true;
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (scrollRect is null)
            return;
        var pos = scrollRect.HorizontalNormalizedPosition;
        orgPos = pos;
        var current = ratio * m_NowIndex;
        if (Math.Abs(pos - current) < ratio * 0.1f)
        {
            // Too short a drag: back to the page shown.
            isDraging = false;
            destPos = current;
            return;
        }
        m_LastIndex = m_NowIndex;
        m_NowIndex = Math.Clamp(m_NowIndex + (pos > current ? 1 : -1), 0, pageCount - 1);
        destPos = ratio * m_NowIndex;
        if (m_NowIndex < toggles.Count)
            toggles[m_NowIndex].IsOn = true;
        isDraging = false;
    }

    /// <summary>Bound to every page toggle: the toggle that is on gives the page to glide to.</summary>
    public void OnToggleValueChanged(bool isOn)
    {
        if (!isOn)
            return;
        var i = toggles.FindIndex(t => t.IsOn);
        if (i < 0)
            i = m_NowIndex;
        else
        {
            m_LastIndex = m_NowIndex;
            m_NowIndex = i;
        }
        destPos = ratio * i;
        orgPos = scrollRect?.HorizontalNormalizedPosition ?? destPos;
        timer = 0;
    }
}
