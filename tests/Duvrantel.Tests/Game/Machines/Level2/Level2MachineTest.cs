using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level2;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level2;

/// <summary>Machine 2's own scene on the headless stage, with helpers to reach its free game and its card pick.</summary>
public abstract class Level2MachineTest : GameTest
{
    internal CustomSlot2 Machine { get; private set; } = null!;

    protected static SwitchSymbolBySSPanel? Pick => UIPanelManager.Instance.TopPanel as SwitchSymbolBySSPanel;

    protected void OpenMachine()
    {
        Start(Options with { Debug = true, Scene = "Level2" });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Level2" && Host.Director.Scenes.Loading == null, 20), "the machine did not open");
        Machine = Host.Scene.FindDeep("Level2")!.GetComponent<CustomSlot2>()!;
        Assert.True(Host.RunUntil(() => Machine.isIdle, 10), "the machine did not reach its first round");
        Machine.UseFreeGameOdds(developer: false);
    }

    /// <summary>Sets every grade's forcing limit: above the range forces every paid spin, below 0 none.</summary>
    protected void ForceFreeGames(bool force)
    {
        foreach (var grade in new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard })
            Machine.m_CurFreeGameHitOdd[grade] = force ? 1000 : -1;
    }

    /// <summary>Names on the visible rows, top row first, reel by reel.</summary>
    protected string?[][] Visible() =>
        [.. Enumerable.Range(0, 3).Select(row => Machine.reels.Select(r => r.GetVisibleSymbolHolder(row).symbol?.name).ToArray())];

    /// <summary>Plays a forcing spin up to the moment the cards can be picked; returns what the reels showed at rest.</summary>
    protected string?[][] ForcedSpinToPick()
    {
        ForceFreeGames(true);
        string?[][]? atRest = null;
        void Rest() => atRest ??= Visible();
        Machine.callbacks.onRoundInterval.Add(Rest);
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => Pick is { isSwitchSS: true }, 30), "the cards did not become ready");
        Machine.callbacks.onRoundInterval.Remove(Rest);
        ForceFreeGames(false);
        return atRest!;
    }
}
