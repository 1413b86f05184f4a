namespace Duvrantel.Game.Framework.Messages;

/// <summary>A numbered message; its id tells which manager's block it belongs to.</summary>
public class MsgBase(ushort msgId)
{
    public ushort msgId { get; set; } = msgId;

    /// <summary>The owner of the message's block of ids.</summary>
    public ManagerID GetManager() => (ManagerID)(msgId / FrameTools.MsgSpan * FrameTools.MsgSpan);
}
