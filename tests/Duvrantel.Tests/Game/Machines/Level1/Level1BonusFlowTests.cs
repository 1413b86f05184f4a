using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level1;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level1;

/// <summary>Machine 1's own scene playing a bonus game whose one round fills the screen with its symbol.</summary>
public sealed class Level1BonusFlowTests : GameTest
{
    [Fact]
    public void A_bonus_prize_is_credited_once_and_celebrated_once()
    {
        var machine = OpenMachine<CustomSlot1>("Level1");
        var user = DataManager.Instance.m_UserInfo;
        user.m_Balances = 10_000_000;

        // A game on "H1" of one round that lands "H1" on all fifteen cells: 150 times the bet.
        var h1 = machine.symbolManager.GetSymbol("H1")!;
        machine.HitBonusSymbol = h1;
        machine.Data = new CustomSlot1.BonusData(machine, h1, SlotModeType.Default, 1);
        machine.Data.mResultList.Clear();
        machine.Data.mResultList.Add([.. Enumerable.Range(0, 5).Select(_ => new List<string> { "H1", "H1", "H1" })]);
        for (var reel = 1; reel <= 3; reel++)
            machine.reels[reel].GetVisibleSymbolHolder(1).SetHodlerSymbol("H1");
        machine.AddBonus(1);
        var bet = user.mCurBet;
        var before = user.m_Balances;
        machine.StartRound();

        var logo = Host.Scene.FindDeep("Logo")!.GetComponent<Duvrantel.Stage.UI.Image>()!;
        var faintest = 1f;
        var celebrations = 0;
        var congrats = 0;
        UIPanel? top = null;
        CongratsPanel? closing = null;
        var ladder = machine.bonusWinnerBalancePanel!;
        (Duvrantel.Stage.Drawing.Material Lit, Duvrantel.Stage.Drawing.Material Dim, double Top)? full = null;
        void Watch()
        {
            // In the game the reached tier (three cells at its start) is lit and the others take the ladder's dimmed
            // look; the amounts are the bonus symbol's multiples of the bet.
            if (full is null && machine.CurrentModeType == SlotModeType.Bonus && ladder.Imagebonus15?.Material != Duvrantel.Stage.Drawing.Material.Normal)
                full = (ladder.Imagebonus3_6!.Material, ladder.Imagebonus15!.Material, ladder.Balancebonus15);
            var now = UIPanelManager.Instance.TopPanel;
            if (ReferenceEquals(now, top))
                return;
            top = now;
            if (now is null)
                return;
            if (now is PayOutPanel)
                celebrations++;
            if (now is CongratsPanel panel)
            {
                congrats++;
                closing = panel;
            }
        }
        Assert.True(Host.RunUntil(() =>
        {
            Watch();
            faintest = Math.Min(faintest, logo.Alpha);
            return machine.CurrentModeType == SlotModeType.Default && congrats > 0 && machine.isIdle && UIPanelManager.Instance.TopPanel is null;
        }, 60), "the bonus game did not come back to the base game");

        var prize = 150 * bet;
        Assert.Equal((Duvrantel.Stage.Drawing.Material.Normal, ladder.DefaultMaterial, (double)(150f * bet)), full);
        Assert.Equal(before + prize, user.m_Balances);
        Assert.Equal(1, celebrations);
        Assert.Equal(1, congrats);
        Assert.Equal(Duvrantel.Game.Util.StringHelper.FormatNumber(prize, 2), closing?.mWin?.Content);
        Assert.Null(machine.HitBonusSymbol);
        // The logo hides behind the plate of rounds left and is whole again once the plate has gone.
        Assert.Equal(0f, faintest);
        Assert.Equal(1f, logo.Alpha);
    }

    [Fact]
    public void A_bonus_line_a_Wild_blocks_starts_nothing_and_lights_neither_its_line_nor_its_cells()
    {
        var machine = OpenMachine<CustomSlot1>("Level1");
        DataManager.Instance.m_UserInfo.m_Balances = 10_000_000;

        // The bonus line runs along the middle row of the second to fourth reels: H1, Wild, H1.
        string[][] screen = [["L1", "M3", "L2"], ["L2", "H1", "L3"], ["L3", "Wild", "M1"], ["M1", "H1", "M2"], ["M2", "L1", "M3"]];
        Host.Tap("btn_spin");
        foreach (var reel in machine.reels)
            reel.SetManipulations(machine.symbolManager.GetSymbol(screen[reel.index]), 0, 0);
        var bonusLine = machine.lineManager.lines.Single(l => l.order == CustomSlot1.BonusLineOrder);
        var icon = ((Duvrantel.Game.Engine.Effects.IPaylineView)bonusLine.view!).Owner.Node;
        var cells = Enumerable.Range(1, 3).Select(r => machine.reels[r].GetVisibleSymbolHolder(1)).ToArray();
        System.Numerics.Vector2 Size(Duvrantel.Game.Engine.Reels.SymbolHolder cell) => (cell.symbolImage?.Node ?? cell.Node).Scale;
        // Cells are watched from the moment the reels rest, against the size they rest at.
        System.Numerics.Vector2[]? resting = null;
        machine.callbacks.onRoundInterval.Add(() => resting ??= [.. cells.Select(Size)]);
        var iconSize = icon.Scale;
        var lit = new List<string>();
        var hit = false;
        Assert.True(Host.RunUntil(() =>
        {
            hit |= bonusLine.hitInfo is { isHit: true };
            if (icon.Scale != iconSize)
                lit.Add("line");
            for (var i = 0; resting is not null && i < cells.Length; i++)
                if (Size(cells[i]) != resting[i])
                    lit.Add("cell " + cells[i].symbol?.name);
            return resting is not null && machine.isIdle && UIPanelManager.Instance.IsPanelStackCountZero
                && machine.state == Duvrantel.Game.Engine.Controller.SlotType.Idle;
        }, 30), "the round did not end");

        Assert.True(hit, "the bonus line did not hit");
        Assert.Equal(0, machine.BonusesLeft);
        Assert.Empty(lit.Distinct());
    }
}
