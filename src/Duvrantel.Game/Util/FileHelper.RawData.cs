using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duvrantel.Game.Util;

public static partial class FileHelper
{
    /// <summary>Writes the value's bytes as the whole file; false (logged) on failure.</summary>
    public static bool SaveData<T>(string path, string fileName, T value) where T : unmanaged
    {
        try
        {
            var bytes = MemoryMarshal.AsBytes(MemoryMarshal.CreateReadOnlySpan(ref value, 1)).ToArray();
            WriteReplacing(Path.Combine(path, fileName), stream => stream.Write(bytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("error in SaveData Write" + e.Message);
            return false;
        }
    }

    /// <summary>Reads a value written by <see cref="SaveData"/>; false (logged) when absent, of the wrong size or unreadable.</summary>
    public static bool LoadData<T>(string path, string fileName, ref T value) where T : unmanaged
    {
        var file = Path.Combine(path, fileName);
        if (!File.Exists(file))
        {
            Log("Cannot find file" + path + "/" + fileName);
            return false;
        }
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (bytes.Length != Unsafe.SizeOf<T>())
            {
                Log("file be destroyed");
                return false;
            }
            value = MemoryMarshal.Read<T>(bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("error in LoadData Read" + e.Message);
            return false;
        }
    }

    private static void Log(string text) => Debug.LogError(text);
}
