using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Engine.Modes;

/// <summary>
/// One play mode of a machine: its stop scheme, spin timing and reel motion, and the strip symbol swaps made
/// when the machine enters it. The values are the defaults a new mode gets; each machine sets its own.
/// </summary>
public sealed class SlotMode
{
    /// <summary>How the reels stop: by themselves, or by presses of the spin button.</summary>
    public enum SpinMode
    {
        AutoStop = 0,
        ManualStopAll = 1,
        ManualStopOne = 2,
        ManualStartOne = 3,
    }

    public SlotModeType m_slotModeType = SlotModeType.Default;

    /// <summary>Every cell spins as its own one-cell reel while the host reel stands still.</summary>
    public bool isSeparate;

    public SpinMode spinMode = SpinMode.AutoStop;

    /// <summary>Mirror of the machine's auto-play flag.</summary>
    public bool forcePlay;

    /// <summary>Cost of one line; only the payout simulator reads it.</summary>
    public int costPerLine;

    /// <summary>Seconds of full-speed spin before an automatic stop (plus 0.1 s).</summary>
    public float autoStopTime = 2f;

    public float spinStartDelay = 0.1f;
    public float spinStopDelay = 0.3f;

    /// <summary>Full reel speed in layout units a second.</summary>
    public float reelMaxSpeed = 5000f;

    public float reelAccelerateTime = 0.8f;
    public Ease reelAccelerateEase = Ease.InSine;
    public float reelStopTime = 0.6f;

    /// <summary>Cells a reel still travels once its target cell is found.</summary>
    public int reelStopDistance = 1;

    public Ease reelStopEase = Ease.OutBack;
    public List<SymbolSwapper> symbolSwaps = [];

    public SlotModeType mSlotModeType
    {
        get => m_slotModeType;
        set => m_slotModeType = value;
    }

    public void Initialize(SlotModeType type) => m_slotModeType = type;
}
