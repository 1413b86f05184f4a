using Duvrantel.Game.Data;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>
/// The scene's panel stack: panels open by name on top of each other, the one below is paused, and a shared mask
/// dims the scene while any panel is open. Panels the scene does not hold are made from their templates, found by
/// the panel config, on first use.
/// </summary>
public sealed class UIPanelManager : ManagerBase<UIPanelManager>
{
    /// <summary>The scene's bar (the lobby's top bar or a machine's control bar), set by the scene.</summary>
    public Component? btnpanel { get; set; }

    /// <summary>The scene's machine; none in the lobby.</summary>
    public IPanelMachine? slot { get; set; }

    /// <summary>Where panels made from templates are placed; the manager's own object unless the scene sets one.</summary>
    public SceneObject? parents { get; set; }

    private readonly Dictionary<string, UIPanel> panelsDic = new(StringComparer.Ordinal);
    private Image? maskImage;
    private UIPanelConfig? config;
    private List<UIPanel>? panelStack;

    /// <summary>True when no panel is open.</summary>
    public bool IsPanelStackCountZero => panelStack is null || panelStack.Count == 0;

    /// <summary>The open panels, bottom first.</summary>
    public IReadOnlyList<UIPanel> OpenPanels => (IReadOnlyList<UIPanel>?)panelStack ?? [];

    /// <summary>The open panel on top, or none.</summary>
    public UIPanel? TopPanel => panelStack is { Count: > 0 } s ? s[^1] : null;

    protected override void OnStart()
    {
        parents ??= Owner;
        maskImage = GetComponent<Image>();
        if (maskImage is not null)
            maskImage.Enabled = false;
        foreach (var panel in Owner.GetComponentsInChildren<UIPanel>())
        {
            if (!panelsDic.TryAdd(panel.Name, panel))
                throw new InvalidOperationException($"Two panels named \"{panel.Name}\" are placed in the scene.");
        }
    }

    /// <summary>Opens a panel on top of the stack; a panel already open stays where it is.</summary>
    public void PushPanel(string name, DataBase? data = null)
    {
        panelStack ??= [];
        var panel = GetPanel(name);
        if (panelStack.Contains(panel))
        {
            Util.Debug.Log(name + " Is have");
            return;
        }
        if (panelStack.Count > 0)
            panelStack[^1].OnPause();
        panelStack.Add(panel);
        // The mask goes up with the push, not a frame later when the entry starts: in between, a tap on the
        // machine's bar could open a panel whose entry waits behind this one's, and neither could ever close.
        UpdateMaskImageEnable(true);
        // The top panel takes touches, also one that was closed while another covered it.
        if (!panel.Interactive)
            panel.OnResume();
        var entry = new PanelEntry(UIPanelType.OpensWithoutMachine(name) ? null : slot, (failed, e) => TakeBack(panel, failed, e));
        panel.Entry = entry;
        try
        {
            panel.OnEnter(data, entry.Machine, null);
        }
        catch (Exception e)
        {
            entry.Fail(e);
        }
    }

    // A panel that cannot open, at the push or later from the machine's queue, must not stay stacked behind a raised
    // mask: the scene would take no more taps. It is taken back, and the one below takes touches again. A failure of
    // an earlier opening, or one after the panel was closed, only leaves its line in the log.
    private void TakeBack(UIPanel panel, PanelEntry entry, Exception e)
    {
        Util.Debug.LogError($"{panel.Name} could not open: {e}");
        if (!ReferenceEquals(panel.Entry, entry) || panelStack is null || !panelStack.Remove(panel))
            return;
        panel.AbandonEntry();
        if (panelStack.Count == 0)
            UpdateMaskImageEnable(false);
        else
            panelStack[^1].OnResume();
    }

    /// <summary>Closes the lowest open panel of that name; the one left on top takes touches again.</summary>
    public void PopPanel(string name)
    {
        panelStack ??= [];
        var index = panelStack.FindIndex(p => p.Name == name);
        if (index < 0)
            return;
        var panel = panelStack[index];
        panelStack.RemoveAt(index);
        panel.OnExit();
        if (panelStack.Count == 0)
            UpdateMaskImageEnable(false);
        else
            panelStack[^1].OnResume();
    }

    /// <summary>
    /// The panel of that name: the one the scene holds, else a copy of its template.
    /// </summary>
    /// <exception cref="ArgumentException">The name is not a panel of the panel config, or it has no template yet.</exception>
    public UIPanel GetPanel(string name)
    {
        if (panelsDic.TryGetValue(name, out var known) && known.IsAlive)
            return known;
        config ??= DataManager.Instance.mUIPanelConfig
            ?? throw new InvalidOperationException("The panel config has not been loaded.");
        if (!config.panelInfoDic.TryGetValue(name, out var info))
            throw new ArgumentException($"There is no panel named \"{name}\" in the panel config.", nameof(name));
        var copy = Director.Current.Resources.Instantiate(info.path, parents ?? Owner)
            ?? throw new ArgumentException($"The panel \"{name}\" has no template at \"{info.path}\" yet.", nameof(name));
        copy.Name = name;
        var panel = copy.GetComponent<UIPanel>();
        if (panel is null)
        {
            SceneObject.DestroyImmediate(copy);
            throw new InvalidOperationException($"The template \"{info.path}\" of panel \"{name}\" carries no panel.");
        }
        panelsDic[name] = panel;
        return panel;
    }

    /// <summary>Shows or hides the dimming mask.</summary>
    public void UpdateMaskImageEnable(bool enable)
    {
        if (maskImage is not null && maskImage.Enabled != enable)
            maskImage.Enabled = enable;
    }

    protected override void OnFrame() => UpdateMaskImageEnable(!IsPanelStackCountZero);
}
