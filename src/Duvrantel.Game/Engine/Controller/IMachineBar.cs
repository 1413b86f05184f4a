namespace Duvrantel.Game.Engine.Controller;

/// <summary>
/// What the machine controller needs of its control bar and the bar's spin button. The bar implements it; a
/// machine without a bar leaves it empty and skips every bar step.
/// </summary>
public interface IMachineBar
{
    /// <summary>Binds the bar to its machine (the spin button goes to Default, the bet ladder is rebuilt).</summary>
    void Validate(CustomSlot machine);

    /// <summary>Picks the opening bet and hands it to the machine's <c>SetBet</c>.</summary>
    void ValidateBetIndex();

    /// <summary>Refuses bet changes while set.</summary>
    bool IsBetLocked { get; set; }

    /// <summary>Whether the bar has a spin button; without one the button steps are skipped.</summary>
    bool HasSpinButton { get; }

    /// <summary>The spin button's control type; setting Auto or Default switches auto-play on or off.</summary>
    SpinControlType SpinCtrlType { get; set; }

    /// <summary>The control type last saved by <see cref="SaveLastCtrlType"/>; None before the first save.</summary>
    SpinControlType LastCtrlType { get; }

    /// <summary>Remembers the spin button's current control type.</summary>
    void SaveLastCtrlType();

    /// <summary>
    /// A feature plays at a bet of its own (an average of recorded bets): the player's bet becomes it, while the
    /// bar keeps the step the player selected, whatever ladder step that bet happens to be.
    /// </summary>
    void PlayFeatureAt(long bet);

    /// <summary>The feature is over: the step the player selected is the bet again.</summary>
    void RestoreSelectedBet();
}
