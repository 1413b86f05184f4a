using Duvrantel.Game.Data;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>One free game of the choice panel: its wild reels and the free spins it grants.</summary>
public sealed class FreeSpinMode : Component
{
    public CustomSlot5? slot { get; set; }

    public FreeSpinModeChoosePanel? panel { get; private set; }

    public Button? btn { get; private set; }

    /// <summary>Which free game this is; set by the scene.</summary>
    public GamePayOdds.LevelInfo5.freeGameType mode { get; set; }

    public int[] reelIndexs { get; private set; } = [];

    public int FreeSpinPayOut { get; private set; }

    /// <summary>The wild reels and free spins of each free game.</summary>
    public static (int[] Reels, int Spins) Of(GamePayOdds.LevelInfo5.freeGameType mode) => mode switch
    {
        GamePayOdds.LevelInfo5.freeGameType.reel135 => ([0, 2, 4], 2),
        GamePayOdds.LevelInfo5.freeGameType.reel24 => ([1, 3], 6),
        _ => ([2], 15),
    };

    public void Validate(CustomSlot5? machine, FreeSpinModeChoosePanel owner)
    {
        slot = machine;
        panel = owner;
        (reelIndexs, FreeSpinPayOut) = Of(mode);
        if (btn is null)
        {
            btn = GetComponent<Button>() ?? AddComponent<Button>();
            btn.OnClick.Add(OnClick);
        }
    }

    /// <summary>The one choice: the machine enters the chosen free game at once with its wild reels.</summary>
    public void OnClick()
    {
        if (panel is not { isChoose: false } owner || slot is not { } machine)
            return;
        owner.isChoose = true;
        machine.m_curFreeSpinMode = mode;
        var wheel = new CustomSlot5.SpecialWheelData(CustomSlot5.SpecialWheelData.BonusFreeWild, FreeSpinPayOut);
        wheel.AddReelIndexs(reelIndexs);
        machine.AddFreeSpin(FreeSpinPayOut);
        machine.SwitchMode();
        machine.pushSpecialWheel(wheel);
        machine.UpdateFacialsculptureItems(true);
        machine.UpdateReelWildImages();
        machine.onFeature.Invoke("freeGame:" + mode);
        owner.isfinsh = true;
    }
}
