namespace Duvrantel.Game.Data.Bridge;

/// <summary>
/// Builds "mailto:{to}?subject={subject}&amp;body={body}" with every field escaped on its own, so that no text can
/// add a recipient, a header or a second query part, and line breaks arrive as line breaks.
/// </summary>
public static class MailtoLink
{
    public static string Build(string? to, string? subject, string? body) =>
        "mailto:" + EscapeAddress(to ?? "") + "?subject=" + Uri.EscapeDataString(subject ?? "") + "&body=" +
        Uri.EscapeDataString(body ?? "");

    // The "@" may stand as it is in an address; everything else that is not plain is escaped.
    private static string EscapeAddress(string to) => Uri.EscapeDataString(to).Replace("%40", "@", StringComparison.Ordinal);
}
