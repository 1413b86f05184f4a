namespace Duvrantel.Game.Data;

/// <summary>A record file that opened but does not hold a valid player record.</summary>
public sealed class RecordUnreadableException(string message, Exception? inner = null) : Exception(message, inner);
