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

    // The "@" before the domain stands as it is; every other character that is not plain is escaped.
    private static string EscapeAddress(string to)
    {
        var at = to.LastIndexOf('@');
        return at < 0
            ? Uri.EscapeDataString(to)
            : Uri.EscapeDataString(to[..at]) + "@" + Uri.EscapeDataString(to[(at + 1)..]);
    }
}
