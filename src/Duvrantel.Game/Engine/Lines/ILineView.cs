namespace Duvrantel.Game.Engine.Lines;

/// <summary>The look of a payline (icon, number, dimming); the effects attach one to each line.</summary>
public interface ILineView
{
    /// <summary>Shows the line as on or dimmed; <paramref name="instant"/> skips the switch effect and the fade.</summary>
    void ShowSwitch(bool shown, bool instant);
}
