using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level1;

public partial class CustomSlot1
{
    /// <summary>
    /// Pays a hit: a line win outside the bonus game is paid as the engine pays a hit (into the spin's payout when
    /// shown as a playback, else at once); a scatter grants free spins outside the bonus game; the bonus line starts a bonus game
    /// unless a Wild stands on it; in the bonus game the round cells add rounds and lift the bonus symbol.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        var bonus = CurrentModeType == SlotModeType.Bonus;
        if (bonus || symbol.payType != Symbol.PayType.Normal)
        {
            if (symbol.payType == Symbol.PayType.FreesSpin && !bonus)
                AddFreeSpin(freeSpinPayout);
            else if (bonus && symbol.payType == Symbol.PayType.Bonus)
                AddEvent(DisplayHitEffect(info, () => AddBonus(info.payout)));
            else if (bonus && symbol.payType == Symbol.PayType.Custom && symbol.name == UpdateSymbolName)
                QueueUpgrades(info);
            return;
        }
        if (info.line is not { order: BonusLineOrder })
        {
            PayHit(info);
            return;
        }
        if (BonusLineHasWild(info))
            return;
        HitBonusSymbol = symbol;
        Data = new BonusData(this, symbol, CurrentModeType, bonusSpinPayout);
        AddBonus(bonusSpinPayout);
        Util.Debug.LogWarning("=====================触发BonuseGame=============" + symbol.name);
    }

    private static bool BonusLineHasWild(HitInfo info) =>
        info.holders.OfType<SymbolHolder>().Any(c => c.symbol?.name == WildSymbol);

    /// <summary>The bonus-line hit with a Wild shows nothing; the others sound as they show.</summary>
    public override Sequence DisplayHitEffect(HitInfo info, Action? onComplete)
    {
        if (IsBlockedBonusLine(info))
        {
            var empty = Tween.Sequence();
            if (onComplete != null)
                empty.OnComplete(onComplete);
            return empty;
        }
        if (info.line is { order: BonusLineOrder } || info.hitSymbol is { payType: Symbol.PayType.Bonus, name: AddSpin1 or AddSpin2 })
            AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
        return base.DisplayHitEffect(info, onComplete);
    }

    /// <summary>A bonus-line hit blocked by a Wild pays nothing and lights nothing among the winning lines.</summary>
    protected override bool ShowsInAllLines(HitInfo hit) => !IsBlockedBonusLine(hit);

    private static bool IsBlockedBonusLine(HitInfo info) => info.line is { order: BonusLineOrder } && BonusLineHasWild(info);

    /// <summary>
    /// A hit-effect sequence for a cell whose symbol changes level: as it starts the cell plays its "update"
    /// state, it pulses at its place <paramref name="index"/> in the hit while the other cells of the hit pulse at
    /// theirs, and <paramref name="onComplete"/> follows. The bonus game lifts its symbol through
    /// <see cref="UpdateSymbol"/>; this sequence is built for a display of its own and nothing plays it.
    /// </summary>
    public Sequence SymbolUpdateLevelDisplayHitEffect(SymbolHolder cell, int index, List<SymbolHolder> hitCells, HitInfo info,
        Action? onComplete)
    {
        var effect = effects.GetHitEffect(info.hitSymbol?.name, info.hitChains);
        effect.manager ??= effects;
        var sequence = Tween.Sequence();
        sequence.OnStart(() => cell.PlayAnimation(Level1Animations.Update));
        sequence.Join(effect.Play(cell.Self ?? cell, index));
        for (var k = 0; k < hitCells.Count; k++)
        {
            if (!ReferenceEquals(hitCells[k], cell))
                sequence.Join(effect.Play(hitCells[k].Self ?? hitCells[k], k));
        }
        if (onComplete != null)
            sequence.OnComplete(onComplete);
        return sequence;
    }

    /// <summary>The bonus game shows no all-lines display.</summary>
    public override bool DisplayHitAllLineEffect(Action? onComplete) =>
        CurrentModeType != SlotModeType.Bonus && base.DisplayHitAllLineEffect(onComplete);

    /// <summary>No result playback while a bonus game is held.</summary>
    public override void StartPlaybackResult()
    {
        if (HitBonusSymbol is null)
            base.StartPlaybackResult();
    }
}
