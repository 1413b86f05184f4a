namespace Duvrantel.Workbench.Bench;

/// <summary>A case could not be measured: a scene did not open or holds what the case needs.</summary>
internal sealed class BenchException(string message) : Exception(message);
