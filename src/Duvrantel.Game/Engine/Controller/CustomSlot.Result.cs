using Duvrantel.Game.Engine.Effects;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>
    /// The result step, once a frame while nothing is queued: at most one new hit is evaluated a frame, paylines
    /// first, then scatters; then the all-lines display; then the round ends.
    /// </summary>
    public virtual void UpdateComplete_Result()
    {
        foreach (var line in lineManager.lines)
            if (line.hitInfo is { } hit && hit.ProcessHitCheck())
                return;
        foreach (var hit in gameInfo.scatterHitInfos ?? [])
            if (hit.hitSymbol is not { ignoreThisRound: true } && hit.ProcessHitCheck())
                return;
        if (DisplayHitAllLineEffect(null))
            return;
        EndRound();
    }

    /// <summary>
    /// The round end, in this order: the round is counted, the targets are cleared, the state returns to
    /// NotStarted, the round-complete listeners run (the settlement first), the playback is queued, and the
    /// next round starts when the machine starts rounds by itself.
    /// </summary>
    protected void EndRound()
    {
        GameInfoOnRoundComplete();
        ClearManipulation();
        SwitchState(SlotType.NotStarted);
        callbacks.onRoundComplete.Invoke();
        if (effects.lineHitEffect.displayAsPlayback)
            StartPlaybackResult();
        if (config.autoStartRound)
            StartRound();
    }

    /// <summary>Counts the round and uses up one bonus round or free spin of the current mode.</summary>
    public virtual void GameInfoOnRoundComplete() => gameInfo.OnRoundComplete();

    /// <summary>Takes a hit: recorded, paid by the machine, and shown unless hits are shown as a playback.</summary>
    public void ProcessHit(HitInfo info)
    {
        gameInfo.AddHit(info);
        ProcessHitComplete(info);
        if (!effects.lineHitEffect.displayAsPlayback)
            AddEvent(DisplayHitEffect(info, null));
    }

    /// <summary>Sets the hit's pay and grants its features; called once per hit record and round.</summary>
    public abstract void ProcessHitComplete(HitInfo info);

    /// <summary>The display of one hit: its cells pulse together (staggered by order) and its line lights up.</summary>
    public virtual Sequence DisplayHitEffect(HitInfo info, Action? onComplete)
    {
        var sequence = Tween.Sequence();
        info.sequence = sequence;
        sequence.OnStart(() =>
        {
            if (info.isSequencePlayed)
                return;
            info.isSequencePlayed = true;
            callbacks.onProcessHit.Invoke(info);
        });
        if (onComplete != null)
            sequence.OnComplete(onComplete);
        JoinHitEffects(sequence, info);
        return sequence;
    }

    /// <summary>Joins the hit's cell effects and its line effect to <paramref name="sequence"/>.</summary>
    protected void JoinHitEffects(Sequence sequence, HitInfo info)
    {
        var effect = effects.GetHitEffect(info.hitSymbol?.name, info.hitChains);
        effect.manager ??= effects;
        for (var k = 0; k < info.holders.Length && k < info.hitChains; k++)
            if (info.holders[k] is SymbolHolder cell)
                sequence.Join(effect.Play(cell.Self ?? cell, k));
        if (info.line?.view is IPaylineView view)
            sequence.Join(effects.lineHitEffect.Play(view, effect.duration));
    }
}
