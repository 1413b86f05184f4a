namespace Duvrantel.Game.Util;

/// <summary>Queue-like helpers for plain lists.</summary>
public static class CollectionsHelper
{
    public static bool IsEmpty<T>(IList<T>? list) => list == null || list.Count == 0;

    /// <summary>Removes and returns the first item; the default value, changing nothing, when there is none.</summary>
    public static T? PopHead<T>(IList<T>? list)
    {
        if (IsEmpty(list))
            return default;
        T head = list![0];
        list.RemoveAt(0);
        return head;
    }
}
