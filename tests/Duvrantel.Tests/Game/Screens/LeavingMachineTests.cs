using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>
/// A machine's scene left by its home button (machine 7's classic bar calls it back) at the moments a player leaves:
/// nothing happens after the press.
/// </summary>
public sealed class LeavingMachineTests : GameTest
{
    private static UserInfo User => DataManager.Instance.m_UserInfo;

    private CustomSlot Open(string scene)
    {
        Start(Options with { Debug = true, Scene = scene });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && !Scenes.IsChangingScene, 20), "the machine did not open");
        var machine = Host.Scene.FindDeep(scene)!.GetComponent<CustomSlot>()!;
        Assert.True(Host.RunUntil(() => machine.isIdle, 10), "the machine did not reach its first round");
        User.m_Balances = 100_000_000;
        return machine;
    }

    // Whether the reels now at rest show a win, by the machine's own definition.
    private static bool ShowsAWin(CustomSlot machine, MachineDefinition definition)
    {
        var visible = Enumerable.Range(0, machine.config.visibleRows)
            .Select(row => (IReadOnlyList<string?>)[.. machine.reels.Select(r => r.GetVisibleSymbolHolder(row).symbol?.name)]).ToList();
        var lines = machine.lineManager.lines.Where(l => l.isLineEnabled).Select(l => l.order).ToList();
        return PayCheck.Check(definition, visible, lines, User.mCurBet, machine.costPer).CoinsPerHit > 0;
    }

    private void Hold(string name, float seconds)
    {
        var at = Host.ScreenPointOf(Host.Find(name));
        Host.PointerDown(at);
        Host.StepSeconds(seconds);
        Host.PointerUp(at);
        Host.Step();
    }

    // Taps spin and has the reels land on the given screen, reel by reel from the top row.
    private void SpinOnto(CustomSlot machine, string[][] screen)
    {
        Host.Tap("btn_spin");
        foreach (var reel in machine.reels)
            reel.SetManipulations(machine.symbolManager.GetSymbol(screen[reel.index]), 0, 0);
    }

    [Theory]
    [InlineData("Level1", "a win at rest, not yet paid")]
    [InlineData("Level1", "auto-play, right after a round")]
    [InlineData("Level1", "free spins, mid-spin")]
    [InlineData("Level1", "bonus game, mid-spin")]
    [InlineData("Level7", "mid-spin")]
    public void After_home_no_bet_no_round_no_credit_and_the_saved_round_total_stays_zero(string scene, string moment)
    {
        var machine = Open(scene);
        var atRest = false;
        var ended = false;
        machine.callbacks.onRoundInterval.Add(() => atRest = true);
        machine.callbacks.onRoundComplete.Add(() => ended = true);
        switch (moment)
        {
            case "a win at rest, not yet paid":
                // Spins until one comes to rest on a win; home is pressed before the machine has paid it.
                var definition = MachineDefinitionLoader.Load(LevelName.Level1);
                var won = false;
                for (var spin = 0; spin < 60 && !won; spin++)
                {
                    atRest = false;
                    Host.Tap("btn_spin");
                    Assert.True(Host.RunUntil(() => atRest, 10), "the reels did not come to rest");
                    won = ShowsAWin(machine, definition);
                    if (!won)
                        Assert.True(Host.RunUntil(() => machine.isIdle && Duvrantel.Game.Framework.Panels.UIPanelManager.Instance.IsPanelStackCountZero, 20));
                }
                Assert.True(won, "no spin won");
                break;
            case "auto-play, right after a round":
                Hold("btn_spin", 0.7f);
                Assert.True(machine.modes.mForcePlay);
                Assert.True(Host.RunUntil(() => ended, 20), "auto-play played no round");
                break;
            case "free spins, mid-spin":
                // The tapped spin lands three Scatters, which award the free spins.
                SpinOnto(machine, [["Scatter", "M3", "L2"], ["L2", "L1", "L3"], ["L3", "Scatter", "M1"], ["M1", "M2", "M2"], ["M2", "L1", "Scatter"]]);
                Assert.True(Host.RunUntil(() => machine.CurrentModeType == SlotModeType.Free && machine.state == SlotType.Spinning, 30),
                    "the free spins did not start");
                break;
            case "bonus game, mid-spin":
                // The tapped spin lands H1 across the bonus line, which opens the bonus game.
                SpinOnto(machine, [["L1", "M3", "L2"], ["L2", "H1", "L3"], ["L3", "H1", "M1"], ["M1", "H1", "M2"], ["M2", "L1", "M3"]]);
                Assert.True(Host.RunUntil(() => machine.CurrentModeType == SlotModeType.Bonus && machine.state == SlotType.Spinning, 30),
                    "the bonus game did not start");
                break;
            case "mid-spin":
                // Machine 7's classic bar has its back button where the others have home.
                Assert.IsType<Duvrantel.Game.Screens.Machine.btn_back>(Host.Find("btn_home").GetComponent<Duvrantel.Game.Screens.Machine.btn_home>());
                Host.Tap("btn_spin");
                Assert.True(Host.RunUntil(() => machine.state == SlotType.Spinning, 5), "the reels did not spin");
                break;
        }

        var balance = User.m_Balances;
        var spinsAfter = 0;
        var roundsAfter = 0;
        machine.callbacks.onSlotStateChange.Add(() => spinsAfter += machine.state == SlotType.SpinStarting ? 1 : 0);
        machine.callbacks.onRoundStart.Add(() => roundsAfter++);
        Host.Tap("btn_home");
        Assert.True(Scenes.IsChangingScene);
        Assert.True(Host.RunUntil(() =>
        {
            Assert.Equal(balance, User.m_Balances);
            Assert.Equal(0, User.m_RoundTotalWinBalance);
            return InHall();
        }, 20), "the lobby did not show");
        Host.StepSeconds(2f);
        Assert.Equal((0, 0, balance), (spinsAfter, roundsAfter, User.m_Balances));

        DataManager.Reset();
        Assert.Equal((0L, balance), (User.m_RoundTotalWinBalance, User.m_Balances));
    }
}
