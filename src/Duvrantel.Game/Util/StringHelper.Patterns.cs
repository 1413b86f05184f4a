using System.Text.RegularExpressions;

namespace Duvrantel.Game.Util;

/// <summary>Pattern-based clean-ups of texts.</summary>
public static partial class StringHelper
{
    private static MatchEvaluator? _sqlFilterEvaluator;

    /// <summary>Drops control white space, then makes every run of blanks one blank.</summary>
    public static string RemoveEmpty(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        return BlankRun().Replace(ControlWhite().Replace(text, ""), " ");
    }

    /// <summary>Drops every empty row (a line feed, blanks, tabs or "|", then a carriage return).</summary>
    public static string RemoveEmptyRow(string? text) =>
        string.IsNullOrEmpty(text) ? "" : EmptyRow().Replace(text, "");

    /// <summary>Every match of <paramref name="pattern"/>, ignoring case, replaced.</summary>
    public static string ReplaceByRegularExpression(string? text, string pattern, string replacement) =>
        string.IsNullOrEmpty(text) ? "" : Regex.Replace(text, pattern, replacement, RegexOptions.IgnoreCase);

    /// <summary>Doubles quotes, trims, and strips hex and percent runs and database words.</summary>
    public static string SqlFilter(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        _sqlFilterEvaluator ??= _ => "";
        return SqlWords().Replace(text.Replace("'", "''").Trim(), _sqlFilterEvaluator);
    }

    [GeneratedRegex(@"[\f\n\r\t\v]*")]
    private static partial Regex ControlWhite();

    [GeneratedRegex("[ ]+")]
    private static partial Regex BlankRun();

    [GeneratedRegex(@"\n[\t|\s| ]*\r")]
    private static partial Regex EmptyRow();

    [GeneratedRegex("0x([0-9a-fA-F]{4})+|(%[0-9a-fA-F]{2})+|--|@@|count|asc|mid|char|chr|sysobjects|sys.|select|insert|delete|update|drop|truncate|xp_cmdshell|netlocalgroup|administrator|net user|exec|master|declare|localgroup|remove|create|extended_properties|objects|columns|types|extended|comments|table|cast", RegexOptions.IgnoreCase)]
    private static partial Regex SqlWords();
}
