/*
 * Follows machine 2's free game from the draw that forces it, through the pick of a hidden symbol
 * on nine cards, to the free spins played with that symbol. The base class opens the scene and
 * supplies Machine, Pick, ForceFreeGames and ForcedSpinToPick; each test that uses the machine has
 * to call OpenMachine first. ForceFreeGames sets the limits a spin is judged by, so it is called
 * before the tap on the spin button. Cards and hidden symbols share one numbering from 0 to 8, row
 * by row over reels 1 to 3.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level2;

namespace Duvrantel.Tests.Game.Machines.Level2;

public sealed class CustomSlot2Tests : Level2MachineTest
{
    [Fact]
    public void ForcingLimitsFollowTheGradeAndTheDeveloperSwitch()
    {
        OpenMachine();
        (SlotDifficultyGrade Grade, int Draw, bool Developer, bool Forces)[] cases =
        [
            (SlotDifficultyGrade.easy, 0, false, true),
            (SlotDifficultyGrade.easy, 1, false, true),
            (SlotDifficultyGrade.easy, 2, false, false),
            (SlotDifficultyGrade.hard, 1, false, true),
            (SlotDifficultyGrade.hard, 2, false, false),
            (SlotDifficultyGrade.easy, 80, true, true),
            (SlotDifficultyGrade.easy, 81, true, false),
            (SlotDifficultyGrade.normal, 120, true, true),
            (SlotDifficultyGrade.hard, 171, true, false),
        ];
        // The cases sit around the limits: without the developer odds a draw of 1 still forces and
        // 2 does not, with them easy forces at 80 and stops at 81.
        foreach (var c in cases)
        {
            // This selects the set of limits that ForcesFreeGame compares with, so it has to come
            // first.
            Machine.UseFreeGameOdds(c.Developer);
            Assert.True(c.Forces == Machine.ForcesFreeGame(c.Grade, c.Draw), $"{c.Grade} draw {c.Draw} developer {c.Developer}");
        }
        Assert.Equal([100, 150, 200], new[] { SlotDifficultyGrade.easy, SlotDifficultyGrade.normal, SlotDifficultyGrade.hard }.Select(g => Machine.m_FreeGameHitOddMax[g]));
    }

    [Fact]
    public void BaseDrawsResolveMysteriesAndNeverDrawAScatter()
    {
        OpenMachine();
        // Switched off before the tap, so that the draws below belong to an ordinary spin.
        ForceFreeGames(false);
        Host.Tap("btn_spin");
        var seen = new HashSet<string>();
        // Reels are drawn directly instead of spun, giving 2000 reel draws in which a rare wrong
        // symbol could show up.
        for (var i = 0; i < 400; i++)
        {
            foreach (var reel in Enumerable.Range(0, 5))
                seen.UnionWith(Machine.GetSymbolsByReel(reel));
        }
        Assert.DoesNotContain("Scatter", seen);
        Assert.DoesNotContain("SS1", seen);
        Assert.DoesNotContain("SS2", seen);
        Assert.DoesNotContain("", seen);
        Assert.Contains("Wild", seen);
        Assert.Equal(0, Duvrantel.Stage.Hosting.Log.ErrorCount);
    }

    [Fact]
    public void AForcingSpinLandsNineScattersGivesSevenFreeSpinsAndNoReplay()
    {
        OpenMachine();
        var atRest = ForcedSpinToPick();
        // atRest was taken before the intro replaced the scatters. It is indexed by row, and 1..4
        // selects reels 1 to 3, so three rows make nine scatters.
        foreach (var row in atRest)
            Assert.Equal(new string?[] { "Scatter", "Scatter", "Scatter" }, row[1..4]);
        Assert.Equal(SlotModeType.Free, Machine.CurrentModeType);
        Assert.Equal(7, Machine.gameInfo.freeSpins);
        Assert.True(Machine.isHitFreeGame);
        Assert.Null(Machine.sequenceResult);
        // The intro turned the scatters into the hidden symbols, row by row.
        var visible = Visible();
        // Index 4, for example, is row 4 / 3 = 1 and reel 1 + 4 % 3 = 2.
        for (var i = 0; i < 9; i++)
            Assert.Equal(Machine.SS_symbolNameResult[i], visible[i / 3][1 + i % 3]);
    }

    [Fact]
    public void ThePickedCardNamesTheFreeGamesSymbolAndLaterTapsDoNothing()
    {
        OpenMachine();
        // ForcedSpinToPick is not used here because it returns only once the cards are ready, and
        // this test needs a tap before that.
        ForceFreeGames(true);
        Host.Tap("btn_spin");
        Assert.True(Host.RunUntil(() => Pick is not null, 30));
        // Too early: the intro is still playing.
        Host.Tap("card10");
        Assert.Equal("", Machine.SS_symbolName);
        Assert.True(Host.RunUntil(() => Pick is { isSwitchSS: true }, 20));
        // Without this, the next paid spin would be forced into another free game.
        ForceFreeGames(false);
        var pick = Pick!;

        Host.Tap("card21");
        // card21 is reel 2, row 1, which gives index 1 * 3 + (2 - 1) = 4.
        var picked = Machine.SS_symbolNameResult[4];
        Assert.Equal(picked, Machine.SS_symbolName);
        Assert.False(Machine.isHitFreeGame);
        Assert.False(pick.PickedByTimer);
        Host.Tap("card32");
        Assert.Equal(picked, Machine.SS_symbolName);

        Assert.True(Host.RunUntil(() => UIPanelManager.Instance.TopPanel is Level2_FreePanel, 10), "the free-spin panel did not follow");
        // Every free spin's mystery symbol is the picked one.
        var drawn = Enumerable.Range(0, 300).SelectMany(_ => Machine.GetSymbolsByReel(2)).ToHashSet();
        Assert.DoesNotContain("SS", drawn);
        Assert.DoesNotContain("", drawn);
        Assert.Contains(picked, drawn);
        Assert.True(Host.RunUntil(() => Machine.CurrentModeType == SlotModeType.Default && Machine.isIdle
            && UIPanelManager.Instance.IsPanelStackCountZero, 600), "the free spins did not end");
        Assert.Equal(0, Duvrantel.Stage.Hosting.Log.ErrorCount);
    }

    [Fact]
    public void NoPickWithinFiveSecondsPicksACardForThePlayer()
    {
        OpenMachine();
        ForcedSpinToPick();
        var pick = Pick!;
        // The two steps bracket the limit: 0.2 seconds before it the pick is still open, and 0.2
        // seconds after it the timer has chosen.
        Host.StepSeconds(SwitchSymbolBySSPanel.PickSeconds - 0.2f);
        Assert.True(pick.isSwitchSS);
        Host.StepSeconds(0.4f);
        Assert.False(pick.isSwitchSS);
        Assert.True(pick.PickedByTimer);
        Assert.Contains(Machine.SS_symbolName, Machine.SS_symbolNameResult);
        Assert.True(Host.RunUntil(() => pick.IsFinsh, 10));
    }

    [Fact]
    public void FreeSpinsWithoutAForcingSpinStillDrawNineCards()
    {
        OpenMachine();
        // Spins are granted directly, so no forcing spin has prepared the hidden symbols when the
        // mode switches.
        Machine.AddFreeSpin(7);
        Machine.SwitchMode();
        Assert.Equal(SlotModeType.Free, Machine.CurrentModeType);
        Assert.IsType<SwitchSymbolBySSPanel>(UIPanelManager.Instance.TopPanel);
        Assert.All(Machine.SS_symbolNameResult, name => Assert.NotEqual("", name));
        Assert.True(Machine.isUpdateFreeGameSymbols);
    }

    [Fact]
    public void ScattersDuringFreeSpinsAddSeven()
    {
        OpenMachine();
        ForcedSpinToPick();
        var scatter = Machine.symbolManager.GetSymbol(CustomSlot2.ScatterSymbol);
        var before = Machine.gameInfo.freeSpins;
        // A scatter hit belongs to no line, hence the null. It must add spins and leave the payout
        // at zero.
        Machine.ProcessHitComplete(new HitInfo(Machine, null, scatter, []) { hitChains = 3 });
        Assert.Equal(before + 7, Machine.gameInfo.freeSpins);
        Assert.Equal(0, Machine.gameInfo.payout);
    }

    /// <summary>
    /// The first digit is the reel and the second the row, so card21 gives (2, 1).
    /// </summary>
    [Theory]
    [InlineData("card10", 1, 0)]
    [InlineData("card21", 2, 1)]
    [InlineData("card32", 3, 2)]
    public void ACardsNameCarriesItsReelAndRow(string name, int column, int row) =>
        Assert.Equal((column, row), SwitchSymbolBySSPanel.CardPlace(name));

    /// <summary>
    /// Missing digits and letters in their place must both end in a FormatException, not in an
    /// index error or a wrong cell.
    /// </summary>
    [Theory]
    [InlineData("card")]
    [InlineData("cardAB")]
    public void ACardNameWithoutDigitsIsRefused(string name) =>
        Assert.Throws<FormatException>(() => SwitchSymbolBySSPanel.CardPlace(name));
}
