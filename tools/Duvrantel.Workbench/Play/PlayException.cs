namespace Duvrantel.Workbench.Play;

/// <summary>A run that cannot begin: the machine has no scene, or its scene does not open.</summary>
public sealed class PlayException(string message) : Exception(message);
