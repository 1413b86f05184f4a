using Duvrantel.Game.Framework.Messages;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework;

/// <summary>A scene component that can receive numbered messages from a manager's registry.</summary>
public abstract class MonoBase : Component
{
    /// <summary>Handles one delivered message; nothing by default.</summary>
    public virtual void ProcessEvent(MsgBase tmpMsg)
    {
    }
}
