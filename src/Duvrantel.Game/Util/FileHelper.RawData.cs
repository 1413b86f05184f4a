using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duvrantel.Game.Util;

public static partial class FileHelper
{
    /// <summary>
    /// Writes the value's bytes, its fields as laid out in memory, as the whole file <paramref name="fileName"/> in
    /// the folder <paramref name="path"/>; false (logged) on failure. The bytes are taken before the file is touched,
    /// so a value that has no fixed byte layout leaves an existing file as it was.
    /// </summary>
    public static bool SaveData<T>(string path, string fileName, T value) where T : struct
    {
        byte[] bytes;
        try
        {
            bytes = MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(ref value, 1)).ToArray();
        }
        catch (ArgumentException e)
        {
            // A value that holds references has no fixed byte layout.
            Log("error in SaveData StructureToPtr :" + e.Message);
            return false;
        }
        var file = Path.Combine(path, fileName);
        var temp = file + ".tmp";
        FileStream stream;
        try
        {
            Directory.CreateDirectory(path);
            stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log("error in SaveData Open" + e.Message);
            return false;
        }
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            Log("error in SaveData Write" + e.Message);
            return false;
        }
    }

    /// <summary>Reads a value written by <see cref="SaveData"/>; false (logged) when absent, of the wrong size or unreadable.</summary>
    public static bool LoadData<T>(string path, string fileName, ref T value) where T : struct
    {
        var file = Path.Combine(path, fileName);
        if (!File.Exists(file))
        {
            Log("Cannot find file" + path + "/" + fileName);
            return false;
        }
        FileStream stream;
        try
        {
            stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("error in LoadData Open" + e.Message);
            return false;
        }
        byte[] bytes;
        using (stream)
        {
            if (stream.Length != Unsafe.SizeOf<T>())
            {
                Log("file be destroyed");
                return false;
            }
            try
            {
                bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log("error in LoadData Read" + e.Message);
                return false;
            }
        }
        try
        {
            value = MemoryMarshal.Read<T>(bytes);
            return true;
        }
        catch (ArgumentException e)
        {
            Log("error in SaveData PtrToStructure :" + e.Message);
            return false;
        }
    }

    private static void Log(string text) => Debug.LogError(text);
}
