using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duvrantel.Desktop.Rendering;

/// <summary>
/// Hands memory freed after a load back to the system. Rasterising on several threads leaves each thread's
/// allocator holding the pixels it drew, and released textures leave their pages with the allocator too; none of it
/// is reused by the next scene's pictures soon enough, so a process that had loaded a few scenes kept a hundred
/// megabytes or more it no longer used.
/// </summary>
public static partial class HeapTrim
{
    private static int _running;

    /// <summary>
    /// Has the C library map every block of a quarter megabyte or more on its own, so that a bitmap or texture
    /// freed goes straight back to the system. Left to itself the library raises that threshold each time such a
    /// block is freed, after which pictures come from per-thread pools that only a trim empties.
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallOpt(MmapThreshold, 256 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    private const int MmapThreshold = -3;

    /// <summary>Trims on a worker thread, once at a time; a trim asked for while one runs is dropped.</summary>
    public static void Soon()
    {
        if (Interlocked.Exchange(ref _running, 1) == 1)
            return;
        _ = Task.Run(() =>
        {
            try
            {
                Now();
            }
            finally
            {
                Volatile.Write(ref _running, 0);
            }
        });
    }

    public static void Now()
    {
        SKGraphics.PurgeResourceCache();
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns memory in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
