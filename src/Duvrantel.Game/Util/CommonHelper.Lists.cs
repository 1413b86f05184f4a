namespace Duvrantel.Game.Util;

/// <summary>Swapping and shuffling list items.</summary>
public static partial class CommonHelper
{
    public static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    public static void GetDisorderIList<T>(IList<T> list) => GetDisorderIList(list, 0, list.Count - 1);

    public static void GetDisorderIList<T>(IList<T> list, int first) => GetDisorderIList(list, first, list.Count - 1);

    /// <summary>
    /// Shuffles the items from <paramref name="first"/> to <paramref name="last"/> in place into a
    /// random cycle, so that every item leaves its place.
    /// </summary>
    public static void GetDisorderIList<T>(IList<T> list, int first, int last)
    {
        if (first > last && list.Count > 0)
            throw new ArgumentOutOfRangeException(nameof(first), "The first index must not exceed the last.");
        var random = RandomHelper.NewSRandom();
        for (int i = first; i < last; i++)
            Swap(list, i, random.Next(i + 1, last + 1));
    }
}
