using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Engine.Reels;

/// <summary>
/// Sits beside a cell's animator and hears its clips' events: the symbol swap writes the named symbol into the
/// cell (and so into its reel's strip).
/// </summary>
public sealed class CustomSlotAnimationEvent : Component, IClipEventReceiver
{
    /// <summary>The clip event's function name this receiver answers.</summary>
    public const string Function = "AnimationEventCallBack";

    public sealed class CallBacks
    {
        public readonly Signal call = new();
    }

    /// <summary>The cell the swap changes.</summary>
    public SymbolHolder? holder;

    public CallBacks callback = new();

    /// <summary>Turns the cell into the named symbol; a name the catalogue does not know changes nothing.</summary>
    public void AnimationEventCallBack(string symbolName) => holder?.SetHodlerSymbol(symbolName);

    void IClipEventReceiver.OnClipEvent(ClipEvent e)
    {
        if (e.Function == Function && e.StringParameter is { } name)
            AnimationEventCallBack(name);
    }
}
