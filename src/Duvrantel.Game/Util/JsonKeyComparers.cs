using System.Collections;
using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>
/// Orders the keys of a text-to-text table for sorted JSON output, ignoring case. Uses the
/// invariant culture so that the written text does not depend on the player's language.
/// </summary>
public class KeyValuePairComparer
{
    protected readonly IComparer comparer = new CaseInsensitiveComparer(CultureInfo.InvariantCulture);

    public virtual int Compare(KeyValuePair<string, string> x, KeyValuePair<string, string> y) =>
        comparer.Compare(x.Key, y.Key);
}

/// <summary>Orders table entries by key, ignoring case; non-text keys by their natural order, null first.</summary>
public class DictionaryEntryComparer
{
    protected readonly IComparer comparer = new CaseInsensitiveComparer(CultureInfo.InvariantCulture);

    /// <exception cref="InvalidCastException">when an argument is not a <see cref="DictionaryEntry"/>.</exception>
    public virtual int Compare(object? x, object? y) =>
        comparer.Compare(AsEntry(x).Key, AsEntry(y).Key);

    private static DictionaryEntry AsEntry(object? value) =>
        value is DictionaryEntry entry ? entry : throw new InvalidCastException("Expected a dictionary entry.");
}
