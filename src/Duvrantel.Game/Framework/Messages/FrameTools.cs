namespace Duvrantel.Game.Framework.Messages;

public static class FrameTools
{
    /// <summary>The width of one manager's block of message ids.</summary>
    public const int MsgSpan = 3000;
}
