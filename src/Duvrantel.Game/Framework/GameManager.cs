using Duvrantel.Game.Framework.Messages;

namespace Duvrantel.Game.Framework;

/// <summary>The owner of message block 0 (not the persistent "[GameManager]" object, which is a plain holder).</summary>
public sealed class GameManager : ManagerBase<GameManager>
{
    public void SendMsg(MsgBase msg) => SendWithinBlock(ManagerID.GameManager, msg);
}
