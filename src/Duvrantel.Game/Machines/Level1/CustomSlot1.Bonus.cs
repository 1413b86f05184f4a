using System.Collections;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    private readonly HashSet<string> _bonusStrip = new(StringComparer.Ordinal);

    /// <summary>
    /// A bonus round lands the next precomputed round: every visible cell's own reel gets its cell of the round,
    /// and the cells that still spin show only the round cells, the blank and the bonus symbol on the way.
    /// </summary>
    private void SetBonusManipulation()
    {
        if (Data is not { } data || data.RoundIndex >= data.mResultList.Count)
            return;
        var round = data.mResultList[data.RoundIndex];
        data.RoundIndex++;
        _bonusStrip.Clear();
        _bonusStrip.UnionWith([AddSpin1, AddSpin2, UpdateSymbolName, HitBonusSymbol?.name ?? ""]);
        var blank = symbolManager.GetSymbol(BlankSymbol);
        foreach (var reel in reels)
        {
            for (var row = 0; row < config.visibleRows; row++)
            {
                if (reel.GetVisibleSymbolHolder(row).attachReel is not { } cell)
                    continue;
                cell.SetManipulations([symbolManager.GetSymbol(round[reel.index][row])], 0, 0);
                if (cell.IsLock)
                    continue;
                var strip = cell.reel.symbols;
                for (var i = 0; i < strip.Length; i++)
                {
                    if (strip[i] is not { } s || !_bonusStrip.Contains(s.name))
                        strip[i] = blank;
                }
            }
        }
    }

    /// <summary>The engine's stop, but in the bonus game each reel has come fully to rest before the next one stops.</summary>
    public override IEnumerator StopSpinRoutine()
    {
        var gap = config.fastSpin ? 0f : currentMode.spinStopDelay;
        var bonus = CurrentModeType == SlotModeType.Bonus;
        while (currentReelIndex < reels.Length)
        {
            StopReel();
            var stopped = reels[currentReelIndex - 1];
            while (stopped.isSearchingForSymbol)
                yield return null;
            while (bonus && stopped.isSpinning)
                yield return null;
            yield return Wait.Seconds(gap);
        }
    }

    // The Update cell lifts the bonus symbol once for each of its cells.
    private void QueueUpgrades(HitInfo info)
    {
        var bonusCells = GetVisibleHoldersOfReel(null).Where(c => c.symbol?.name == HitBonusSymbol?.name).ToList();
        var updates = info.hitHolders.OfType<SymbolHolder>().Take(info.hitChains).ToList();
        foreach (var cell in updates)
            AddEvent(UpdateSymbol(cell, bonusCells), this);
    }

    /// <summary>
    /// Lifts the bonus symbol one level (up to the game's target): the Update cell bursts and the bonus cells turn
    /// over; then they show the symbol they now hold.
    /// </summary>
    public IEnumerator UpdateSymbol(SymbolHolder updateCell, List<SymbolHolder> bonusCells)
    {
        if (HitBonusSymbol is { } s && Data is { } data && s.level < data.targetSymbol.level)
        {
            var next = getSymbolsByLevel(symbolManager, s.level, symbolManager.GetSymbol(TopSymbol)?.level ?? s.level)
                .FirstOrDefault(c => c.level == s.level + 1);
            if (next != null)
                HitBonusSymbol = next;
            updateCell.PlayAnimation(Level1Animations.Update);
            foreach (var cell in bonusCells)
            {
                cell.SetAnimatorController(changeAnima);
                cell.PlayAnimation(Level1Animations.Change);
            }
            AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
            yield return Wait.Seconds(1.4f);
        }
        if (HitBonusSymbol is { } now)
        {
            foreach (var cell in bonusCells)
            {
                cell.SetAnimatorController(null);
                cell.SetHodlerSymbol(now);
            }
        }
        yield return Wait.Seconds(1f);
    }

    /// <summary>
    /// The round's bookkeeping, and in the bonus game the ladder: the held cells stay, the count and tier follow
    /// the screen, and the round total becomes the prize the settlement credits after the last round. A game owed
    /// more rounds than it computed ends with its last computed round.
    /// </summary>
    public override void GameInfoOnRoundComplete()
    {
        var bonus = CurrentModeType == SlotModeType.Bonus;
        if (bonus && Data is { RoundsLeft: <= 0 })
            gameInfo.bonuses = Math.Min(gameInfo.bonuses, 1);
        base.GameInfoOnRoundComplete();
        SpinNumText?.UpdateVaule(TweenTextNumber.UpdateType.Update, gameInfo.bonuses, 1f);
        if (!bonus || bonusWinnerBalancePanel is not { } ladder)
            return;
        var name = HitBonusSymbol?.name;
        var count = 0;
        foreach (var cell in GetVisibleHoldersOfRow())
        {
            if (cell.symbol?.name != name)
                continue;
            count++;
            if (cell.attachReel is { } own)
                own.IsLock = true;
        }
        ladder.CurSlotBonusHitSymbolNum = count;
        ladder.CurFileType = UpdateBonusWinner.TierOf(count);
        mUserInfo.m_RoundTotalWinBalance = ladder.BonusBalance;
    }

    /// <summary>Whatever the round left behind; the bonus game's flow runs through the mode changes.</summary>
    public void onRoundComplete()
    {
    }

    /// <summary>Every visible cell but the three of the bonus line shows the blank symbol.</summary>
    public void BlankAllButBonusLine()
    {
        var blank = symbolManager.GetSymbol(BlankSymbol);
        if (blank is null)
            return;
        var perReel = GetVisibleHoldersOfReel();
        for (var r = 0; r < perReel.Count; r++)
        {
            for (var k = 0; k < perReel[r].Count; k++)
            {
                if (r is >= 1 and <= 3 && k == 1)
                    continue;
                var cell = perReel[r][k];
                if (cell.reel is { } reel)
                    reel.symbols[reel.GetNormalizedIndex(cell.symbolIndex)] = blank;
            }
            reels[r].RefreshHolders();
        }
    }

    /// <summary>The three cells of the bonus line and every hidden cell stay still for the whole bonus game.</summary>
    private void HoldBonusLine()
    {
        foreach (var reel in reels)
        {
            for (var i = 0; i < reel.holders.Count; i++)
            {
                var visible = i - config.hiddenTopRows;
                var hidden = !config.isRowValid(i);
                var onBonusLine = visible == 1 && reel.index is >= 1 and <= 3;
                if ((hidden || onBonusLine) && reel.holders[i].attachReel is { } own)
                    own.IsLock = true;
            }
        }
    }

    /// <summary>Every reel and every cell's own reel moves again.</summary>
    private void ReleaseAllReels()
    {
        foreach (var reel in reels)
        {
            reel.IsLock = false;
            foreach (var cell in reel.holders)
                if (cell.attachReel is { } own)
                    own.IsLock = false;
        }
    }

    private void EnterBonus()
    {
        HoldBonusLine();
        if (bonusWinnerBalancePanel is { } ladder)
        {
            ladder.CurFileType = UpdateBonusWinner.fileType.bonus3_6;
            ladder.CurSlotBonusHitSymbolNum = bonusSpinPayout;
        }
        SpinNumText?.Initialized(gameInfo.bonuses);
        if (SpinNumText is { } counter)
            Tween.To(() => counter.Node.Position.Y, y => counter.Node.Position = counter.Node.Position with { Y = y }, SpinNumTextShown, 1f)
                .SetLink(counter);
        UIPanelManager.Instance.PushPanel(UIPanelType.Level1_GoldenPanel);
    }

    private void LeaveBonus()
    {
        var prize = bonusWinnerBalancePanel?.BonusBalance ?? 0;
        PushBigWinPanel(prize);
        AddEvent(CommonHelper.IEtimeWait(1f, () => UIPanelManager.Instance.PushPanel(UIPanelType.Level1_CongratsPanel,
            new DataBase<CongratsPanel.CongratsPanelData>(new CongratsPanel.CongratsPanelData(CongratsPanel.TitleType.bonuse, prize)))), this);
        HitBonusSymbol = null;
        Data = null;
    }
}
