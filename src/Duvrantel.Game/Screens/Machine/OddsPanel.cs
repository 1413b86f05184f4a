using System.Collections;
using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The pay table of the scene's machine, drawn afresh from its definition each time it opens (so the pays follow
/// the bet). Opens out of the pay-table button and closes with its close button once fully open.
/// </summary>
public sealed class OddsPanel : UIPanel
{
    public Button? mClose;
    public Button? mPrevious;
    public Button? mNext;
    public Text? mPageText;

    /// <summary>Where the pages are drawn.</summary>
    public SceneObject? content;

    public bool isOnClick;
    public bool isClose;
    public bool isfinsh;

    private readonly List<SceneObject> pages = [];
    private int page;

    public IReadOnlyList<SceneObject> Pages => pages;

    public int CurrentPage => page;

    public override void Validate()
    {
        base.Validate();
        mClose?.OnClick.Add(OnClose);
        mPrevious?.OnClick.Add(() => Turn(-1));
        mNext?.OnClick.Add(() => Turn(1));
        mInitPos = new Vector2(-781, -501);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = PanelAnchor.Of("btn_OddsTable", this, mInitPos);
        isfinsh = isOnClick = isClose = false;
        Draw();
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isOnClick = isClose = true;
        });
        var close = CloseWhenDone();
        RunInQueue(close, machine);
    }

    private void Draw()
    {
        if (content is null)
            return;
        foreach (var old in pages)
            SceneObject.Destroy(old);
        pages.Clear();
        var scene = UIPanelManager.HasInstance ? UIPanelManager.Instance.slot as IBarMachine : null;
        var definition = MachineDefinitionLoader.Load(scene?.CurrentLevelName ?? LevelName.Level1);
        var bet = DataManager.Instance.m_UserInfo.mCurBet;
        pages.AddRange(PayTableView.BuildPages(content, definition, bet, scene?.costPer ?? 100));
        ShowPage(0);
    }

    /// <summary>Moves <paramref name="step"/> pages on; the pages end at both sides instead of going round.</summary>
    public void Turn(int step)
    {
        var target = Math.Clamp(page + step, 0, Math.Max(pages.Count - 1, 0));
        if (pages.Count == 0 || target == page)
            return;
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        ShowPage(target);
    }

    public void ShowPage(int index)
    {
        page = index;
        for (var i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == index);
        if (mPageText is not null)
            mPageText.Content = (index + 1).ToString(CultureInfo.InvariantCulture) + " / " + pages.Count.ToString(CultureInfo.InvariantCulture);
        // The first page has nothing before it and the last nothing after it: those buttons show disabled.
        if (mPrevious is not null)
            mPrevious.Interactable = index > 0;
        if (mNext is not null)
            mNext.Interactable = index < pages.Count - 1;
    }

    private IEnumerator CloseWhenDone()
    {
        while (!isfinsh)
            yield return null;
        UIPanelManager.Instance.PopPanel(UIPanelType.OddsPanel);
    }

    public void OnClose()
    {
        AudioManager.Instance.PlayAudio(AudioName.close, AudioManager.CommonFolder);
        if (!isOnClick || !isClose)
            return;
        isfinsh = true;
        isOnClick = isClose = false;
    }
}
