namespace Duvrantel.Game.Framework;

/// <summary>The game cannot start; the message says why in words for the player, the inner exception the detail.</summary>
public sealed class GameStartException(string message, Exception inner) : InvalidOperationException(message, inner);
