namespace Duvrantel.Game.Engine.Modes;

/// <summary>What a mode change tells its listeners: the mode that was left.</summary>
public sealed class SlotModeInfo
{
    public SlotMode? lastMode;

    public SlotModeInfo()
    {
    }

    public SlotModeInfo(SlotMode lastMode) => this.lastMode = lastMode;
}
