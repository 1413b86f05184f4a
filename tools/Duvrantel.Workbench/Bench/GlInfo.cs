/*
 * Names the OpenGL implementation in use by asking the SDL library for glGetString and reading the
 * vendor and renderer strings. Renderer tries one library name after another, moves on when a step
 * fails and ends at "unknown". The strings belong to the current context, so one must be current
 * on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Duvrantel.Workbench.Bench;

/// <summary>Which OpenGL implementation draws the frames, so a report says whether software drawing was measured.</summary>
internal static class GlInfo
{
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetString(uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr GetProcAddress([MarshalAs(UnmanagedType.LPStr)] string name);

    /// <summary>"vendor, renderer" of the current context, or "unknown" where the library cannot be asked.</summary>
    public static string Renderer()
    {
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib" })
        {
            // Looks beside the assembly and in the safe directories first, then leaves the bare
            // name to the system's loader.
            if (!NativeLibrary.TryLoad(candidate, typeof(GlInfo).Assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var sdl)
                && !NativeLibrary.TryLoad(candidate, out sdl))
                continue;
            if (!NativeLibrary.TryGetExport(sdl, "SDL_GL_GetProcAddress", out var lookup))
                continue;
            var address = Marshal.GetDelegateForFunctionPointer<GetProcAddress>(lookup)("glGetString");
            if (address == IntPtr.Zero)
                continue;
            var get = Marshal.GetDelegateForFunctionPointer<GetString>(address);
            return $"{Marshal.PtrToStringAnsi(get(GlVendor))}, {Marshal.PtrToStringAnsi(get(GlRenderer))}";
        }
        return "unknown";
    }
}
