namespace Duvrantel.Game.Engine.Controller;

/// <summary>The spin button's control types, numbered as the button numbers them.</summary>
public enum SpinControlType
{
    /// <summary>Greyed: presses are ignored, auto-play is left as it is.</summary>
    None = 0,

    Default = 1,

    /// <summary>Auto-play: an idle machine spins by itself.</summary>
    Auto = 2,
}
