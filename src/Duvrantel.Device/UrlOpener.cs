using System.Diagnostics;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device;

/// <summary>
/// Hands a link to the system's handler for its kind (browser, mail program). The link itself is what is opened:
/// no command line is built from it, and only web, mail and store links are passed on.
/// </summary>
public static class UrlOpener
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "market"];

    /// <summary>Whether the link is absolute and of a kind the game opens.</summary>
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>Opens the link with the system; false when it is refused or the system has no handler.</summary>
    public static bool Open(string url)
    {
        if (!IsOpenable(url))
        {
            Log.Warning("Not opening a link of an unknown kind.");
            return false;
        }
        try
        {
            using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"The system could not open the link: {e.Message}");
            return false;
        }
    }
}
