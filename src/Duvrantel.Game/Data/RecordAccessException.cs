namespace Duvrantel.Game.Data;

/// <summary>The player record exists but cannot be opened (for example no permission); it is never replaced.</summary>
public sealed class RecordAccessException(string path, Exception inner)
    : Exception($"The saved game {path} cannot be opened: {inner.Message} Check the file's permissions.", inner)
{
    public string Path { get; } = path;
}
