using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>
    /// The spin's bookkeeping: fresh per-spin flags and counters; a default spin takes the bet and clears the
    /// round totals, a free or bonus spin takes nothing and clears the sequence total only on its first spin.
    /// </summary>
    public virtual void GameInfoOnStartSpin()
    {
        stopAudio = AudioName.stopwheel;
        gameInfo.OnStartSpin();
        isSettlementPanel = false;
        IsDisplayHitAllLineEffect = false;
        isBigWin = false;
        var user = mUserInfo;
        if (CurrentModeType is SlotModeType.Free or SlotModeType.Bonus)
        {
            if (isFirst)
            {
                isFirst = false;
                user.m_RoundTotalWinBalance = 0;
            }
            user.m_curRoundTotalWinBalance = 0;
        }
        else
        {
            user.DeductBet();
            user.m_RoundTotalWinBalance = 0;
            user.m_curRoundTotalWinBalance = 0;
            isFirst = true;
        }
    }

    /// <summary>
    /// Queues every hit line at once with the spin's payout as its start step, when hits are shown as a
    /// playback and this spin has not shown it yet. True when it queued.
    /// </summary>
    public virtual bool DisplayHitAllLineEffect(Action? onComplete)
    {
        if (!effects.lineHitEffect.displayAsPlayback || IsDisplayHitAllLineEffect)
            return false;
        IsDisplayHitAllLineEffect = true;
        var sequence = Tween.Sequence();
        foreach (var line in lineManager.lines)
        {
            if (line.hitInfo is not { isHit: true, line: not null } hit || !ShowsInAllLines(hit))
                continue;
            var group = Tween.Sequence();
            JoinHitEffects(group, hit);
            sequence.Join(group);
        }
        sequence.OnStart(PayOut);
        AddEvent(sequence);
        if (modes.mForcePlay)
            AddEvent(0.5f, null, null);
        return true;
    }

    /// <summary>Whether a hit line joins the all-lines display; a machine leaves out hits that add nothing.</summary>
    protected virtual bool ShowsInAllLines(HitInfo hit) => true;

    /// <summary>The spin's pay units in coins at the current bet, into the round totals; the balance waits for the settlement.</summary>
    protected void PayOut()
    {
        var user = mUserInfo;
        var win = WinOf(gameInfo.payout);
        if (win > 0)
            AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
        gameInfo.AddBalance(win, null);
        if (CurrentModeType is SlotModeType.Free or SlotModeType.Bonus)
        {
            user.m_curRoundTotalWinBalance += win;
            user.m_RoundTotalWinBalance += win;
        }
        else
        {
            user.m_RoundTotalWinBalance += win;
            Util.Debug.Log("============" + user.m_RoundTotalWinBalance);
            PushBigWinPanel(user.m_RoundTotalWinBalance);
        }
    }

    /// <summary>
    /// Pays a hit of pay type Normal. Shown as a playback, its units only join the spin's payout, which the
    /// all-lines display pays once; otherwise it pays at once, units × bet ÷ costPer, into the balance's pending
    /// gain and the round totals (the settlement credits them at the round end).
    /// </summary>
    public void PayHit(HitInfo info)
    {
        if (effects.lineHitEffect.displayAsPlayback)
        {
            gameInfo.AddPayOut(info.payout);
            return;
        }
        var user = mUserInfo;
        var amount = WinOf(info.payout);
        gameInfo.AddBalance(amount, null);
        if (CurrentModeType is SlotModeType.Free or SlotModeType.Bonus)
            user.m_curRoundTotalWinBalance += amount;
        user.m_RoundTotalWinBalance += amount;
    }

    /// <summary>Coins of <paramref name="units"/> pay units at the current bet: units × bet ÷ costPer, truncated.</summary>
    public long WinOf(int units) => (long)units * mUserInfo.mCurBet / costPer;

    /// <summary>
    /// The settlement at every round end: a default round's total is credited; a free or bonus sequence's total
    /// is credited when the sequence ends, and celebrated or shown in the settlement panel.
    /// </summary>
    public virtual void SettlmentonRoundComplete()
    {
        var user = mUserInfo;
        user.SwitchDifficultyGrade();
        var cur = CurrentModeType;
        var next = modes.NextMode().m_slotModeType;
        if (cur == SlotModeType.Default)
        {
            user.m_Balances += user.m_RoundTotalWinBalance;
            return;
        }
        if (next == cur)
            return;
        var total = user.m_RoundTotalWinBalance;
        user.m_Balances += total;
        Debug.Log("SettlmentonRoundComplete" + total);
        // The sequence is settled: a sequence that follows at once (free spins into a bonus game, or back)
        // starts its own total, so no coin is credited twice and each panel shows its own sequence's win.
        isFirst = true;
        if (total <= 0)
            return;
        PushBigWinPanel(total);
        if (!isBigWin && isUseSettlementPanel)
        {
            isSettlementPanel = true;
            UIPanelManager.Instance.PushPanel("SettlementPanel", new DataBase<long>(total));
        }
    }

    /// <summary>Opens the Big, Epic or Mega win celebration by the ratio of <paramref name="amount"/> to the bet.</summary>
    public virtual void PushBigWinPanel(long amount)
    {
        var bet = mUserInfo.mCurBet;
        // No bet, no ratio: nothing to celebrate.
        var ratio = bet > 0 ? amount / bet : 0;
        Debug.Log(amount + "  " + bet + "  " + ratio);
        var panel = CelebrationFor(ratio);
        if (panel == null)
            return;
        isBigWin = true;
        Debug.Log("==============PushBigWinPanel");
        UIPanelManager.Instance.PushPanel(panel, new DataBase<long>(amount));
    }

    /// <summary>The celebration panel for a win of <paramref name="ratio"/> times the bet, or none below 10.</summary>
    public static string? CelebrationFor(long ratio) => ratio switch
    {
        >= 50 => "MegaWinPanel",
        >= 30 => "EpicWinPanel",
        >= 10 => "BigWinPanel",
        _ => null,
    };

    /// <summary>Replays the round's hits one after another, unless a celebration or the settlement panel opened.</summary>
    public virtual void StartPlaybackResult()
    {
        if (isBigWin || isSettlementPanel)
            return;
        var lineHits = lineManager.lines.Select(l => l.hitInfo).OfType<HitInfo>().Where(h => h.isHit).ToList();
        var scatterHits = (gameInfo.scatterHitInfos ?? []).Where(h => h.isHit && h.hitSymbol is not { ignoreThisRound: true }).ToList();
        var first = lineHits.Count > 0 ? lineHits[0] : scatterHits.Count > 0 ? scatterHits[^1] : null;
        if (first == null)
            return;
        var sequence = DisplayHitEffect(first, null);
        foreach (var hit in lineHits.Concat(scatterHits))
            if (hit != first)
                sequence.Append(DisplayHitEffect(hit, null));
        sequenceResult = sequence;
        AddEvent(sequence);
    }

    /// <summary>Completes a queued playback at once, so a panel never waits behind it.</summary>
    public void StopPlaybackResult() => CompleteResultPlayback();

    /// <summary>The reel-stop sound: a forced Wild or Scatter target steps sc01 … sc05, any other forced target stopwheel.</summary>
    public void OnReelStop(ReelInfo info)
    {
        if (info.reel?.manipulation is not { } target)
            return;
        var special = target.symbols?.Any(s => s is { matchType: Symbol.MatchType.Wild or Symbol.MatchType.Scatter }) ?? false;
        if (special)
        {
            if (stopAudio is >= AudioName.stopwheel and < AudioName.sc05)
                stopAudio++;
            AudioManager.Instance.PlayAudio(stopAudio, AudioManager.CommonFolder);
        }
        else
        {
            AudioManager.Instance.PlayAudio(AudioName.stopwheel, AudioManager.CommonFolder);
        }
    }

    public void PlaySpinAudio() => AudioManager.Instance.PlayAudio(SpinAudioOf(CurrentLevelName), AudioManager.CommonFolder);

    /// <summary>The spin sound of a machine: its own for machines 1 to 7, the click for any other.</summary>
    public static AudioName SpinAudioOf(LevelName level) =>
        level is >= LevelName.Level1 and <= LevelName.Level7 && Enum.TryParse<AudioName>($"lv{(int)level + 1}_spin", out var name)
            ? name
            : AudioName.click;

    /// <summary>The mode change reaction: the mode's music, and the spin button plays a feature by itself.</summary>
    public void OnSlotModeChange(Modes.SlotModeInfo info)
    {
        SwitchBgAudio();
        if (btnPanel is not { HasSpinButton: true } bar)
            return;
        switch (CurrentModeType)
        {
            case SlotModeType.Default:
                bar.SpinCtrlType = bar.LastCtrlType == SpinControlType.None ? SpinControlType.Default : bar.LastCtrlType;
                bar.SaveLastCtrlType();
                break;
            case SlotModeType.Free:
            case SlotModeType.Bonus:
                bar.SaveLastCtrlType();
                bar.SpinCtrlType = SpinControlType.Auto;
                bar.SpinCtrlType = SpinControlType.None;
                break;
        }
    }

    public void SwitchBgAudio() => AudioManager.Instance.PlayBgAudio(MusicOf(CurrentLevelName, CurrentModeType), AudioManager.MusicFolder);

    /// <summary>The music of a machine in a mode: machines 1 to 7 have their own, any other the hall's.</summary>
    public static AudiobgName MusicOf(LevelName level, SlotModeType mode)
    {
        if (level is < LevelName.Level1 or > LevelName.Level7)
            return AudiobgName.hall_bgm;
        var suffix = mode switch
        {
            SlotModeType.Default => "",
            SlotModeType.Free or SlotModeType.Bonus => "_bonus",
            _ => null,
        };
        return suffix != null && Enum.TryParse<AudiobgName>($"lv{(int)level + 1}_bgm{suffix}", out var name) ? name : AudiobgName.hall_bgm;
    }

    /// <summary>The developer's coin top-up.</summary>
    public virtual void Test()
    {
        Debug.Log("BtnTest");
        mUserInfo.m_Balances += 100000;
    }
}
