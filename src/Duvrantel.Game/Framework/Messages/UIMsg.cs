namespace Duvrantel.Game.Framework.Messages;

/// <summary>Message ids of the UI block.</summary>
public static class UIMsg
{
    public const ushort BetViewAddbet = 9008;
    public const ushort BetViewSubbet = 9009;
}
