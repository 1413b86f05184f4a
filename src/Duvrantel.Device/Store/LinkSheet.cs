using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.UI;

namespace Duvrantel.Device.Store;

/// <summary>
/// Links a desktop cannot follow: store pages, and web or mail links built from an empty setting. A sheet shows
/// the address; closing it is coming back to the game. Every other link opens through the system.
/// </summary>
public static class LinkSheet
{
    public const string Name = "LinkSheet";

    /// <summary>Opens the link, on a sheet when the desktop cannot follow it; true when the system took it.</summary>
    public static bool Open(string url, Func<string, bool> systemOpen)
    {
        if (!NeedsSheet(url))
            return systemOpen(url);
        Show(url);
        return false;
    }

    /// <summary>Store links, links that are not absolute web links, and mail links without an address.</summary>
    public static bool NeedsSheet(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return true;
        return uri.Scheme.ToLowerInvariant() switch
        {
            "http" or "https" => uri.Host.Length == 0,
            "mailto" => url!["mailto:".Length..].Split('?')[0].Trim().Length == 0,
            _ => true,
        };
    }

    public static DeviceSheet Show(string url)
    {
        var sheet = DeviceSheet.Show(Name, "ui/panel_frame", new Vector2(1080, 520));
        var card = sheet.Card;
        var store = url.StartsWith("market:", StringComparison.OrdinalIgnoreCase);
        UiKit.Label(card, "Heading", store ? "STORE PAGE" : "LINK", TextStyle.Heading, new Vector2(0, 170), new Vector2(900, 70)).Fit = true;
        var note = UiKit.Label(card, "Note", store
                ? "This computer has no app store. The page the game asked for:"
                : "No address is set up for this link. The game asked for:",
            TextStyle.Body, new Vector2(0, 80), new Vector2(920, 48));
        note.Fit = true;
        var field = UiKit.Frame(card, "Field", "ui/field", new Vector2(0, -10), new Vector2(920, 90));
        var address = UiKit.Label(field.Owner, "Address", url.Length == 0 ? "(empty)" : url, TextStyle.Small with { Size = 28 },
            Vector2.Zero, new Vector2(870, 60));
        address.Fit = true;
        UiKit.Button(card, "Back", "ui/btn_green", "Back to the game", new Vector2(0, -160), new Vector2(440, 110), sheet.Close);
        return sheet;
    }
}
