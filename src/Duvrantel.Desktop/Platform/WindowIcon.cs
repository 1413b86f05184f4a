using Duvrantel.Desktop.Art;

namespace Duvrantel.Desktop.Platform;

/// <summary>Gives the window the game's icon, drawn from its own art.</summary>
internal static unsafe class WindowIcon
{
    public static void Apply(IntPtr window, SvgRasterizer rasterizer, string artRoot)
    {
        const string Name = "common/app_icon";
        if (window == IntPtr.Zero || !File.Exists(Path.Combine(artRoot, Name + ".svg")))
            return;
        try
        {
            using var bitmap = rasterizer.Render(Name, 512, 512, 128f / 512f, false);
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
