using Duvrantel.Game.Data;

namespace Duvrantel.Game.Util;

/// <summary>File operations; the first two carry the saved player record.</summary>
public static partial class FileHelper
{
    /// <summary>
    /// The object graph stored at the path, or none when there is no file. Only a player record is read.
    /// </summary>
    /// <exception cref="RecordUnreadableException">The file opened but holds no valid record.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be opened.</exception>
    public static object? LoadToObject(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        byte[] bytes;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            if (stream.Length > UserInfoFile.MaxFileBytes)
            {
                throw new RecordUnreadableException($"the file holds {stream.Length} bytes, more than a record can");
            }
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        return UserInfoFile.Read(bytes);
    }

    /// <summary>
    /// Writes the object graph rooted at <paramref name="obj"/> to the path. The graph goes to a temporary file
    /// that is flushed to disk and then renamed over the old one, so the file always holds the old graph or the new.
    /// </summary>
    /// <exception cref="IOException">The folder or file cannot be written; nothing is retried.</exception>
    public static void SaveObjectToFile(string path, object obj)
    {
        if (obj is not UserInfo user)
        {
            throw new ArgumentException($"Only the player record is stored as an object graph, not {obj.GetType().Name}.", nameof(obj));
        }
        WriteReplacing(path, stream => UserInfoFile.Write(stream, user));
    }

    /// <summary>Writes a file through a flushed temporary file renamed over it.</summary>
    public static void WriteReplacing(string path, Action<Stream> write)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temporary file is overwritten by the next save.
        }
    }
}
