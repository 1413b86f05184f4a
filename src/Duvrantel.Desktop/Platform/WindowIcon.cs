using Duvrantel.Desktop.Art;
using SkiaSharp;

namespace Duvrantel.Desktop.Platform;

/// <summary>
/// Gives the window the game's icon, drawn from its own art. Drawing it is the first picture the process draws
/// and pays for readying the picture code, so it is drawn on a worker while the window opens and set once ready.
/// </summary>
internal static unsafe class WindowIcon
{
    private const string Name = "common/app_icon";

    /// <summary>The icon's pixels, or null when the art has no icon; safe on any thread.</summary>
    public static SKBitmap? Draw(SvgRasterizer rasterizer, string artRoot) =>
        File.Exists(Path.Combine(artRoot, Name + ".svg")) ? rasterizer.Render(Name, 512, 512, 128f / 512f, false) : null;

    /// <summary>Sets the drawn icon on the window; call it on the window's thread. The bitmap stays the caller's.</summary>
    public static void Apply(IntPtr window, SKBitmap? bitmap)
    {
        if (window == IntPtr.Zero || bitmap == null)
            return;
        try
        {
            var pixels = bitmap.Bytes;
            fixed (byte* p = pixels)
            {
                var surface = Sdl.CreateSurfaceFrom(p, bitmap.Width, bitmap.Height, 32, bitmap.RowBytes, Sdl.PixelFormatAbgr8888);
                if (surface == IntPtr.Zero)
                    return;
                Sdl.SetWindowIcon(window, surface);
                Sdl.FreeSurface(surface);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"The window icon could not be set: {e.Message}");
        }
    }
}
