using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens;
using Duvrantel.Stage;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.DevTools;

/// <summary>The console's test layer: the running machine's completed rounds and grade, and a button that steps the grade.</summary>
public sealed class TestLayer : ConsoleLayerBase
{
    public Button? BtnChangeDicfficultyGrade;
    public Text? currentDicfficultyGrade;
    public Text? SpinText;
    public Text? CurSceneName;
    private int _shownRounds = -1;
    private SlotDifficultyGrade? _shownGrade;

    protected override void OnStart()
    {
        BtnChangeDicfficultyGrade?.OnClick.Add(ChangeDicfficultyGrade);
        currentDicfficultyGrade ??= BtnChangeDicfficultyGrade?.Owner.GetComponentInChildren<Text>();
    }

    protected override void OnFrame()
    {
        var slot = RunningMachine();
        if (slot is null)
            return;
        // The texts are made anew only when what they show has changed: this runs every frame.
        var rounds = slot.gameInfo.roundsCompleted;
        if (SpinText is not null && rounds != _shownRounds)
        {
            _shownRounds = rounds;
            SpinText.Content = "游戏次数:" + rounds.ToString(CultureInfo.InvariantCulture);
        }
        var grade = slot.currentDicfficultyGrade;
        if (currentDicfficultyGrade is not null && grade != _shownGrade)
        {
            _shownGrade = grade;
            currentDicfficultyGrade.Content = grade.ToString();
        }
    }

    /// <summary>easy → normal → hard → easy; the machine takes it only while idle.</summary>
    public void ChangeDicfficultyGrade()
    {
        if (RunningMachine() is not { } slot)
            return;
        slot.SwitchDifficulty(Next(slot.currentDicfficultyGrade));
    }

    public static SlotDifficultyGrade Next(SlotDifficultyGrade grade) => grade switch
    {
        SlotDifficultyGrade.easy => SlotDifficultyGrade.normal,
        SlotDifficultyGrade.normal => SlotDifficultyGrade.hard,
        _ => SlotDifficultyGrade.easy,
    };

    // The scene name is written first; the loading scene and scenes without a machine stop there.
    private CustomSlot? RunningMachine()
    {
        var scene = Director.Current.Scenes.Active.Name;
        if (CurSceneName is not null)
            CurSceneName.Content = scene;
        if (scene == SceneCatalog.Loading || !UIPanelManager.HasInstance)
            return null;
        return UIPanelManager.Instance.slot as CustomSlot;
    }
}
