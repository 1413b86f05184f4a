using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Stage;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>
    /// The machine's notification channels. Listeners run in the order they were added; the engine's own three
    /// (settlement, mode change, reel stop) are added first, so they run before a machine's.
    /// </summary>
    public sealed class Callbacks
    {
        /// <summary>The entry transition has ended.</summary>
        public readonly Signal onActivated = new();

        /// <summary>The exit transition has ended.</summary>
        public readonly Signal onDeactivated = new();

        /// <summary>A new round is ready.</summary>
        public readonly Signal onRoundStart = new();

        /// <summary>A reel starts to spin.</summary>
        public readonly Signal<ReelInfo> onReelStart = new();

        /// <summary>A cell took the next strip symbol.</summary>
        public readonly Signal onNewSymbolAppear = new();

        /// <summary>A reel's stop easing starts.</summary>
        public readonly Signal<ReelInfo> onReelStop = new();

        /// <summary>Every reel is at rest, before the result step.</summary>
        public readonly Signal onRoundInterval = new();

        /// <summary>A hit's display starts; once per hit record and round.</summary>
        public readonly Signal<HitInfo> onProcessHit = new();

        /// <summary>The round's hits are all processed.</summary>
        public readonly Signal onRoundComplete = new();

        /// <summary>Every state change, also to the same state; listeners read <see cref="state"/>.</summary>
        public readonly Signal onSlotStateChange = new();

        public readonly Signal<SlotModeInfo> onSlotModeChange = new();

        public readonly Signal onSlotDiffucultyGradeChange = new();

        /// <summary>The round record's balance changed.</summary>
        public readonly Signal<BalanceInfo> onAddBalance = new();

        public readonly Signal<LineInfo> onLineSwitch = new();
    }
}
