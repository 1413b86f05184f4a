namespace Duvrantel.Desktop.Platform;

/// <summary>Without a display the window would open nowhere, unseen; say so rather than run blind.</summary>
internal static class DisplayCheck
{
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (driver is "offscreen" or "dummy")
            return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        return "no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set)";
    }
}
