namespace Duvrantel.Game.Framework.Messages;

/// <summary>The owners of the message blocks, by the first id of their block.</summary>
public enum ManagerID
{
    GameManager = 0,
    AudioManager = FrameTools.MsgSpan,
    ScenesManager = FrameTools.MsgSpan * 2,
    UIManager = FrameTools.MsgSpan * 3,
}
