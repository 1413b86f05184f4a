using System.Collections.Concurrent;
using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Layout;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The log viewer: captures every log message, keeps the newest of each list, and while open lists the chosen
/// list as coloured rows, one per entry.
/// </summary>
public sealed class DebugerLayer : ConsoleLayerBase
{
    /// <summary>How many entries each list keeps; the oldest go first.</summary>
    public const int MaxEntries = 2000;

    public SceneObject? m_DebugerPanel;
    public Button? m_Open;
    public Button? m_Close;
    public Button? m_Clear;
    public Button? m_Log;
    public Button? m_Warning;
    public Button? m_Error;
    public ScrollView? m_scrollView;
    public LogItem? m_LogItem;
    public VerticalLayout? m_vLayoutGroup;

    public readonly List<LogInfo> m_logEntries = [];
    public readonly List<LogInfo> m_logLog = [];
    public readonly List<LogInfo> m_logWarning = [];
    public readonly List<LogInfo> m_logError = [];
    public List<LogInfo> curLog;

    public bool m_IsVisible;

    private ConcurrentQueue<LogInfo>? captured;

    public DebugerLayer() => curLog = m_logEntries;

    protected override void OnCreate()
    {
        base.OnCreate();
        captured = LogCapture.Listen();
    }

    protected override void OnStart()
    {
        m_Open?.OnClick.Add(OnBtnClose);
        m_Close?.OnClick.Add(OnBtnClose);
        m_Clear?.OnClick.Add(OnBtnClear);
        m_Log?.OnClick.Add(OnBtnLog);
        m_Warning?.OnClick.Add(OnBtnWarning);
        m_Error?.OnClick.Add(OnBtnError);
        m_vLayoutGroup ??= m_scrollView?.Content?.GetComponent<VerticalLayout>();
        curLog = m_logEntries;
    }

    protected override void OnDestroy()
    {
        if (captured is not null)
            LogCapture.Stop(captured);
    }

    /// <summary>Moves what was captured since the last frame into the lists, in the order it came.</summary>
    public void TakeCaptured()
    {
        if (captured is null)
            return;
        while (captured.TryDequeue(out var entry))
            Add(entry);
    }

    private void Add(LogInfo entry)
    {
        switch (entry.type)
        {
            case LogKind.Error or LogKind.Exception:
                Keep(m_logError, entry);
                break;
            case LogKind.Warning:
                Keep(m_logWarning, entry);
                break;
            case LogKind.Log:
                Keep(m_logLog, entry);
                break;
        }
        Keep(m_logEntries, entry);
    }

    private static void Keep(List<LogInfo> list, LogInfo entry)
    {
        if (list.Count >= MaxEntries)
            list.RemoveRange(0, list.Count - MaxEntries + 1);
        list.Add(entry);
    }

    // Captures run on in the background, so draining comes first whether or not the viewer is open.
    protected override void OnFrame()
    {
        TakeCaptured();
        if (m_IsVisible)
            RefreshRows();
    }

    /// <summary>Drops the rows beyond the shown list, sizes the content for the rows it holds, then fills every row.</summary>
    public void RefreshRows()
    {
        var content = m_scrollView?.Content;
        if (content is null || m_LogItem is null)
            return;
        while (content.Children.Count > curLog.Count)
            SceneObject.DestroyImmediate(content.Children[^1]);
        var rows = content.Children.Count;
        var item = m_LogItem.Node.Size;
        var padding = m_vLayoutGroup?.Padding ?? default;
        var spacing = m_vLayoutGroup?.Spacing ?? 0;
        content.Node.SizeDelta = new Vector2(item.X + padding.Horizontal,
            item.Y * rows + spacing * Math.Max(0, rows - 1) + padding.Vertical);
        for (var i = 0; i < curLog.Count; i++)
        {
            var row = i < content.Children.Count
                ? content.Children[i].GetComponent<LogItem>()
                : m_LogItem.Owner.Clone(content).GetComponent<LogItem>();
            if (row is null)
                continue;
            row.Owner.SetActive(true);
            row.UpdateText(curLog[i].desc, curLog[i].type);
        }
    }

    /// <summary>Opens or closes the viewer; the open and close buttons act alike.</summary>
    public void OnBtnClose()
    {
        m_IsVisible = !m_IsVisible;
        m_DebugerPanel?.SetActive(m_IsVisible);
    }

    public void OnBtnClear()
    {
        m_logEntries.Clear();
        m_logWarning.Clear();
        m_logError.Clear();
        m_logLog.Clear();
    }

    public void OnBtnLog() => Filter(m_logLog);

    public void OnBtnWarning() => Filter(m_logWarning);

    public void OnBtnError() => Filter(m_logError);

    // A filter's button shows its list, or everything again when that list shows already.
    private void Filter(List<LogInfo> list) => curLog = ReferenceEquals(curLog, list) ? m_logEntries : list;
}
