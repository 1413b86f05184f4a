/*
 * Declares the native SDL functions, constants and event layouts that MouseWatch, WindowIcon and
 * DesktopGame use. The static constructor registers Resolve before the first call, and Resolve
 * maps the one library name used here to whichever file the system has. If none loads, the call
 * throws DllNotFoundException, which the callers catch to carry on without that feature.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Duvrantel.Desktop.Platform;

/// <summary>
/// The few calls into SDL that the framework does not expose: an event watch for mouse buttons (polling the
/// mouse loses quick clicks), the window icon and the window's flags. The library's file name differs by system.
/// </summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint WindowMinimized = 0x40;

    /// <summary>
    /// Order and widths must match SDL's own struct, because MouseWatch copies raw memory into it.
    /// Four uints and four bytes put X at offset 20.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct MouseButtonEvent
    {
        public uint Type;
        public uint Timestamp;
        public uint WindowId;
        public uint Which;
        public byte Button;
        public byte State;
        public byte Clicks;
        /// <summary>
        /// Keeps X on a four-byte boundary, as in the native struct.
        /// </summary>
        public byte Padding;
        public int X;
        public int Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct MouseMotionEvent
    {
        public uint Type;
        public uint Timestamp;
        public uint WindowId;
        public uint Which;
        /// <summary>
        /// A 32-bit mask of held buttons, where the button event has four separate bytes.
        /// </summary>
        public uint State;
        public int X;
        public int Y;
        public int XRel;
        public int YRel;
    }

    /// <summary>
    /// An assembly can have only one resolver; registering another would throw.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands any other library back to the runtime's normal search.
        if (name != Library)
            return IntPtr.Zero;
        // Tried in order, and the first that loads wins.
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so", "libSDL2.dylib" })
        {
            // The program's folder and the safe system directories come before the system's plain
            // search by name.
            if (NativeLibrary.TryLoad(candidate, assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var h))
                return h;
            if (NativeLibrary.TryLoad(candidate, out h))
                return h;
        }
        return IntPtr.Zero;
    }

    /// <summary>
    /// The callback must be a static cdecl function, so there is no delegate that the garbage
    /// collector could reclaim.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(IntPtr window);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay pinned until it is
    /// freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial IntPtr CreateSurfaceFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    /// <summary>
    /// SDL keeps its own copy of the icon, so the caller can free the surface straight afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(IntPtr surface);

    /// <summary>SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines.</summary>
    public const uint PixelFormatAbgr8888 = 0x16762004;
}
