namespace Duvrantel.Desktop;

/// <summary>A reason the game cannot start, told to the player in one line.</summary>
public sealed class StartupException(string message, Exception? inner = null) : Exception(message, inner);
