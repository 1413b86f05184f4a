/*
 * Shows a long list through a few cell objects that are reused as the content scrolls. Init must
 * succeed first: it finds the scroll view, content and template, measures them and subscribes to
 * scrolling. ShowList then computes the position of every cell up front, and Refresh compares
 * those positions with the viewport, there and at each scroll. Objects move between the cell table
 * and the pool through Take and Park, so each one belongs either to one cell or to the pool.
 */
using System.Globalization;
using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// A recycling list on a scroll view: any number of cells, laid out in rows (or columns), but objects only for the
/// cells in view. A cell scrolled out hands its object back to a pool; one scrolled in takes an object from it (a
/// new copy of the template when it is empty) and is filled again with its 1-based number.
/// </summary>
public class UICircularScrollView : Component, IDragHandler
{
    public enum e_Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>A cell: where it sits in the content (top-left corner) and the object showing it, if any.</summary>
    public struct CellInfo
    {
        /// <summary>
        /// Y is zero or negative, because the content hangs from its top-left corner and lines run
        /// downwards.
        /// </summary>
        public Vector3 pos;
        /// <summary>
        /// Null while the cell is out of view; Refresh uses this to tell a cell that still needs
        /// filling from one already shown.
        /// </summary>
        public SceneObject? obj;
    }

    public SceneObject? m_PointingFirstArrow;
    public SceneObject? m_PointingEndArrow;
    public e_Direction m_Direction = e_Direction.Vertical;
    public bool m_IsShowArrow = true;

    /// <summary>Cells per row of a vertical list, per column of a horizontal one.</summary>
    public int m_Row = 1;

    public float m_Spacing;
    public SceneObject? m_CellObject;
    public Action<SceneObject, int>? m_FuncCallBackFunc;
    public Action<SceneObject, int>? m_FuncOnClickCallBack;
    public Action<int, bool, SceneObject>? m_FuncOnButtonClickCallBack;
    public Node? rectTrans;
    public float m_PlaneWidth, m_PlaneHeight;
    public float m_ContentWidth, m_ContentHeight;
    public float m_CellObjectWidth, m_CellObjectHeight;
    public SceneObject? m_Content;
    public Node? m_ContentRectTrans;
    public bool m_isInited;
    public CellInfo[] m_CellInfos = [];
    public bool m_IsInited;
    public ScrollView? m_ScrollRect;
    /// <summary>
    /// Stays -1 until the first ShowList that gets past the Init check; afterwards it is zero or
    /// more.
    /// </summary>
    public int m_MaxCount = -1;
    /// <summary>
    /// First and last cell in view, 0-based, or both -1 when none is.
    /// </summary>
    public int m_MinIndex = -1, m_MaxIndex = -1;
    public bool m_IsClearList;
    /// <summary>
    /// Holds inactive objects that stay children of the content. The template itself is the first
    /// one in.
    /// </summary>
    public Stack<SceneObject> poolsObj = new();

    private static readonly Vector2 TopLeft = new(0, 1);

    protected bool IsVertical => m_Direction == e_Direction.Vertical;

    public virtual void Init(Action<SceneObject, int> callBack) => Init(callBack, null, null);

    public virtual void Init(Action<SceneObject, int> callBack, Action<SceneObject, int>? onClickCallBack) =>
        Init(callBack, onClickCallBack, null);

    /// <summary>
    /// The callbacks are stored before the guard, so a repeated call swaps them without measuring
    /// or subscribing again. If the scroll view, content or template is missing, the list stays
    /// uninitialised and a later call tries again.
    /// </summary>
    public virtual void Init(Action<SceneObject, int> callBack, Action<SceneObject, int>? onClickCallBack,
        Action<int, bool, SceneObject>? onButtonClickCallBack)
    {
        m_FuncCallBackFunc = callBack;
        m_FuncOnClickCallBack = onClickCallBack;
        m_FuncOnButtonClickCallBack = onButtonClickCallBack;
        if (m_isInited)
            return;
        m_ScrollRect = GetComponent<ScrollView>();
        m_Content = m_ScrollRect?.Content;
        if (m_ScrollRect is null || m_Content is null)
            return;
        m_ContentRectTrans = m_Content.Node;
        m_CellObject ??= m_Content.Children.Count > 0 ? m_Content.Children[0] : null;
        if (m_CellObject is null)
            return;
        // Cell positions and the view test both measure from the top-left corner, so template and
        // content need the same anchor and pivot. Clones take theirs from the template.
        SetTopLeft(m_CellObject.Node);
        SetTopLeft(m_ContentRectTrans);
        m_CellObjectWidth = m_CellObject.Node.SizeDelta.X;
        m_CellObjectHeight = m_CellObject.Node.SizeDelta.Y;
        // The template serves as an ordinary cell object, so the first cell in view uses it and no
        // copy is made for that one.
        Park(m_CellObject);
        rectTrans = (m_ScrollRect.Viewport ?? Owner).Node;
        // The view size is read only here; IsInView and the content size keep using it afterwards.
        m_PlaneWidth = rectTrans.Size.X;
        m_PlaneHeight = rectTrans.Size.Y;
        m_ScrollRect.OnValueChanged.Add(ScrollRectListener);
        m_isInited = m_IsInited = true;
    }

    /// <summary>A list is shown by a count of cells; a text names none.</summary>
    public virtual void ShowList(string numStr)
    {
    }

    /// <summary>Lays out <paramref name="num"/> cells and fills those in view.</summary>
    public virtual void ShowList(int num)
    {
        if (!m_isInited || m_ContentRectTrans is null)
            return;
        // Every shown object goes back to the pool before the table is replaced. This also makes a
        // repeated ShowList refill all cells in view, even when the count is unchanged.
        foreach (var cell in m_CellInfos)
        {
            if (cell.obj is { } obj)
                Park(obj);
        }
        m_MaxCount = Math.Max(0, num);
        m_CellInfos = new CellInfo[m_MaxCount];
        var row = Math.Max(1, m_Row);
        // A partly filled last line counts in full: 7 cells at 3 per line give 3 lines.
        var lines = (int)Math.Ceiling(m_MaxCount / (double)row);
        var stepX = m_CellObjectWidth + m_Spacing;
        var stepY = m_CellObjectHeight + m_Spacing;
        var size = m_ContentRectTrans.SizeDelta;
        // Only the scrolling axis is resized, and never below the view size. Each line brings its
        // spacing, so one gap also follows the last line.
        if (IsVertical)
            size.Y = m_ContentHeight = Math.Max(lines * stepY, m_PlaneHeight);
        else
            size.X = m_ContentWidth = Math.Max(lines * stepX, m_PlaneWidth);
        m_ContentRectTrans.SizeDelta = size;
        for (var i = 0; i < m_MaxCount; i++)
        {
            // Cells fill a line before starting the next. With 3 per line, cell 5 is at across 2,
            // down 1 in a vertical list, and at across 1, down 2 in a horizontal one.
            var across = IsVertical ? i % row : i / row;
            var down = IsVertical ? i / row : i % row;
            m_CellInfos[i].pos = new Vector3(across * stepX, -down * stepY, 0);
        }
        Refresh();
    }

    protected virtual void ScrollRectListener(Vector2 value) => Refresh();

    public void OnDrag(PointerEventData e) => CheckArrows();

    /// <summary>Whether a cell at <paramref name="pos"/> shows, with the content where it is now.</summary>
    protected bool IsInView(Vector3 pos)
    {
        var content = m_ContentRectTrans?.Position ?? Vector2.Zero;
        if (IsVertical)
        {
            // This is the cell's top edge relative to the top of the view. With a view 600 high
            // and cells 100 high, a cell at -700 comes in once the content has moved up by 100,
            // and one at 0 goes out once it has moved past 100. A cell just touching an edge
            // counts as in view.
            var y = pos.Y + content.Y;
            return y >= -m_PlaneHeight && y <= m_CellObjectHeight;
        }
        var x = pos.X + content.X;
        return x >= -m_CellObjectWidth && x <= m_PlaneWidth;
    }

    /// <summary>
    /// Goes through all cells in index order, so a cell entering at a low index takes its object
    /// before later cells give theirs back.
    /// </summary>
    private void Refresh()
    {
        m_MinIndex = m_MaxIndex = -1;
        for (var i = 0; i < m_CellInfos.Length; i++)
        {
            ref var cell = ref m_CellInfos[i];
            if (!IsInView(cell.pos))
            {
                if (cell.obj is { } gone)
                {
                    Park(gone);
                    cell.obj = null;
                }
                continue;
            }
            if (m_MinIndex < 0)
                m_MinIndex = i;
            m_MaxIndex = i;
            // A cell that stays in view keeps its object and is not filled again, so changed data
            // shows only after another ShowList.
            if (cell.obj is not null)
                continue;
            var obj = Take();
            obj.Node.Position = new Vector2(cell.pos.X, cell.pos.Y);
            // The name is the 0-based index while the callback gets the 1-based number: cell 0 is
            // named "0" and filled as 1.
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            cell.obj = obj;
            m_FuncCallBackFunc?.Invoke(obj, i + 1);
        }
        CheckArrows();
    }

    private void CheckArrows()
    {
        if (m_PointingFirstArrow is null && m_PointingEndArrow is null)
            return;
        var scroll = m_ScrollRect;
        // How far the content can scroll; below 10 units both arrows are hidden.
        var longer = IsVertical ? m_ContentHeight - m_PlaneHeight : m_ContentWidth - m_PlaneWidth;
        if (scroll is null || longer < 10)
        {
            UIUtils.SetActive(m_PointingFirstArrow, false);
            UIUtils.SetActive(m_PointingEndArrow, false);
            return;
        }
        var value = IsVertical ? scroll.VerticalNormalizedPosition : scroll.HorizontalNormalizedPosition;
        // The two ranges overlap, so both arrows show between 0.1 and 0.9, and only one near
        // either end.
        UIUtils.SetActive(m_PointingFirstArrow, value < 0.9f);
        UIUtils.SetActive(m_PointingEndArrow, value > 0.1f);
    }

    /// <summary>
    /// A pooled object still looks as its last cell left it, so the fill callback has to set
    /// everything that varies between cells.
    /// </summary>
    private SceneObject Take()
    {
        var obj = poolsObj.Count > 0 ? poolsObj.Pop() : m_CellObject!.Clone(m_Content);
        obj.SetActive(true);
        return obj;
    }

    /// <summary>
    /// The caller must drop its own reference to the object, or two cells could end up sharing it.
    /// </summary>
    private void Park(SceneObject obj)
    {
        obj.SetActive(false);
        poolsObj.Push(obj);
    }

    private static void SetTopLeft(Node node)
    {
        node.AnchorMin = node.AnchorMax = TopLeft;
        node.Pivot = TopLeft;
    }
}
