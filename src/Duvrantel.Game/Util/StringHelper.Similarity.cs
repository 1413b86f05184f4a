/*
 * Compares two texts character by character, case included, with dynamic programming. LCS takes
 * the longest shared substring from its table, while LD turns the edit count from Levenshtein into
 * a percentage of the longer length. Both tables keep two rows that swap after each character of
 * a, so memory grows with b alone.
 */
using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>Comparing two texts.</summary>
public static partial class StringHelper
{
    /// <summary>The longest common run of characters; the first in <paramref name="a"/> when several tie.</summary>
    public static string LCS(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return "";
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        int best = 0, bestEnd = 0;
        for (int i = 1; i <= a.Length; i++)
        {
            for (int j = 1; j <= b.Length; j++)
            {
                // Length of the common run ending at both characters; the 0 also overwrites what
                // the reused row held.
                current[j] = a[i - 1] == b[j - 1] ? previous[j - 1] + 1 : 0;
                if (current[j] > best)
                {
                    best = current[j];
                    bestEnd = i;
                }
            }
            (previous, current) = (current, previous);
        }
        return a.Substring(bestEnd - best, best);
    }

    /// <summary>The similarity of two texts by edit distance, as in "50%" or "33.33%".</summary>
    public static string LD(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b))
            return "0";
        // "kitten" and "sitting" need 3 edits over 7 characters, giving "57.14%"; equal texts give
        // "100%".
        decimal similarity = 100m * (1m - (decimal)Levenshtein(a, b) / Math.Max(a.Length, b.Length));
        return string.Format(CultureInfo.InvariantCulture, "{0:F2}%", similarity).Replace(".00", "");
    }

    private static int Levenshtein(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            previous[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int substitute = previous[j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1);
                current[j] = Math.Min(substitute, Math.Min(previous[j], current[j - 1]) + 1);
            }
            (previous, current) = (current, previous);
        }
        // The swap after the last row leaves the finished row in previous.
        return previous[b.Length];
    }
}
