namespace Duvrantel.Game.Util;

public static partial class FileHelper
{
    /// <summary>Appends a line to the text file <paramref name="path"/> + <paramref name="name"/>, creating it when missing.</summary>
    public static void CreateFile(string path, string name, string info)
    {
        using var writer = File.AppendText(path + name);
        writer.WriteLine(info);
    }

    /// <summary>Every line of the text file, or none when it cannot be opened.</summary>
    public static List<string>? LoadFile(string path, string name)
    {
        try
        {
            return [.. File.ReadAllLines(path + name)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary><paramref name="path"/> + <paramref name="FolderName"/>, created when missing.</summary>
    public static string CreateFolder(string path, string FolderName)
    {
        var folder = path + FolderName;
        Directory.CreateDirectory(folder);
        return folder;
    }

    public static void DeleteFile(string path, string name) => File.Delete(path + name);

    /// <summary>Deletes the file from the folder; true when it was there and is gone, false on any failure.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        try
        {
            if (!Directory.Exists(path))
            {
                return false;
            }
            var file = Path.Combine(path, filesName);
            if (!File.Exists(file))
            {
                return false;
            }
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The file's length in KiB, rounded down; 0 when the folder does not exist.</summary>
    public static int GetFileSize(string FilePath, string FileName)
        => Directory.Exists(FilePath) ? (int)(new FileInfo(FilePath + FileName).Length / 1024) : 0;

    /// <summary>The sum of every file's length in KiB (each rounded down) in the folder and all below it.</summary>
    public static int GetAllFileSize(string filePath)
    {
        if (!Directory.Exists(filePath))
        {
            return 0;
        }
        long total = 0;
        foreach (var file in Directory.EnumerateFiles(filePath, "*", SearchOption.AllDirectories))
        {
            total += new FileInfo(file).Length / 1024;
        }
        return (int)Math.Min(total, int.MaxValue);
    }
}
