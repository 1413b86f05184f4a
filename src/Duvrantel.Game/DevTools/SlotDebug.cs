using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// A machine's function keys: replay a hit effect, light every payline, add free spins or bonus rounds. The machine
/// steps it only while idle with nothing queued, and it acts only with <see cref="useDebugKeys"/> set.
/// </summary>
public sealed class SlotDebug : ISlotDebug
{
    private static readonly Key[] HitKeys = [Key.F1, Key.F2, Key.F3, Key.F4, Key.F5];

    public CustomSlot slot;
    public bool useDebugKeys;

    public SlotDebug(CustomSlot slot) => this.slot = slot;

    /// <summary>Every key pressed down this frame acts, in this order.</summary>
    public void OnUpdate()
    {
        if (!useDebugKeys)
            return;
        var input = Director.Current.Input;
        for (var i = 0; i < HitKeys.Length; i++)
        {
            if (input.GetKeyDown(HitKeys[i]))
                DebugHitEffect(i + 1);
        }
        if (input.GetKeyDown(Key.F6))
            slot.AddEvent(slot.effects.IlluminateLines(2, 10));
        if (input.GetKeyDown(Key.F11))
        {
            slot.AddFreeSpin(3);
            slot.SwitchMode();
        }
        if (input.GetKeyDown(Key.F12))
        {
            slot.AddBonus(3);
            slot.SwitchMode();
        }
    }

    /// <summary>
    /// Queues the hit effect of the symbol in the first cell of the first visible row over the first
    /// <paramref name="chain"/> cells of that row (at least one, at most one per reel). Nothing is paid.
    /// </summary>
    public Sequence DebugHitEffect(int chain)
    {
        var sequence = Tween.Sequence();
        var row = FirstVisibleRow();
        var cells = row?.holders ?? [];
        var first = cells.Length > 0 ? cells[0] : null;
        var hit = new HitInfo(slot, null, first?.symbol, []) { hitChains = chain };
        var effect = slot.effects.GetHitEffect(hit.hitSymbol?.name, hit.hitChains);
        effect.manager ??= slot.effects;
        var count = Math.Clamp(chain, 1, Math.Max(1, slot.ReelCount));
        for (var k = 0; k < count && k < cells.Length; k++)
        {
            if (cells[k] is { } cell)
                sequence.Join(effect.Play(cell.Self ?? cell, k));
        }
        slot.AddEvent(sequence);
        return sequence;
    }

    private Row? FirstVisibleRow()
    {
        var index = slot.config.hiddenTopRows;
        foreach (var row in slot.rows)
        {
            if (row.index == index)
                return row;
        }
        return index < slot.rows.Length ? slot.rows[index] : null;
    }
}
