namespace Duvrantel.Game.Data;

/// <summary>Another running copy of the game holds the data folder; this copy must not touch the record.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : Exception($"Another copy of the game is already running with the data folder {folder}. Close it first.", inner)
{
    public string Folder { get; } = folder;
}
