/*
 * Lets tests run a machine without the real control bar. Validate attaches the machine; before
 * that, the bet methods do nothing.
 */
using Duvrantel.Game.Engine.Controller;

namespace Duvrantel.Tests.Game.Engine.Controller;

/// <summary>A control bar as the machine sees it: the spin button's Auto and Default switch auto-play.</summary>
internal sealed class FakeBar : IMachineBar
{
    private CustomSlot? machine;
    private SpinControlType type;

    public bool IsBetLocked { get; set; }
    public bool HasSpinButton => true;
    public SpinControlType LastCtrlType { get; private set; } = SpinControlType.None;
    public long OpeningBet { get; set; } = 1000;

    public SpinControlType SpinCtrlType
    {
        get => type;
        set
        {
            type = value;
            // None is stored but leaves ForcePlay as it was; any other value than Auto switches it
            // off.
            if (machine != null && value != SpinControlType.None)
                machine.ForcePlay = value == SpinControlType.Auto;
        }
    }

    public void Validate(CustomSlot slot)
    {
        machine = slot;
        // The machine must be set first, because this goes through the setter and turns its
        // auto-play off.
        SpinCtrlType = SpinControlType.Default;
    }

    public void ValidateBetIndex() => machine?.SetBet(OpeningBet);

    public void SaveLastCtrlType() => LastCtrlType = type;

    public void PlayFeatureAt(long bet) => machine?.SetBet(bet);

    public void RestoreSelectedBet() => machine?.SetBet(OpeningBet);
}
