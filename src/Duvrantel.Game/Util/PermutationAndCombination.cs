namespace Duvrantel.Game.Util;

/// <summary>Combinations and distinct orderings of an array.</summary>
public static class PermutationAndCombination<T>
{
    /// <summary>Every choice of <paramref name="n"/> (1 or more) elements; null when the array is shorter than n.</summary>
    public static List<T[]>? GetCombination(T[] t, int n)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(n, 1);
        if (t.Length < n)
            return null;
        var list = new List<T[]>();
        Combine(list, t, t.Length, n, new int[n], n);
        return list;
    }

    /// <summary>Every distinct ordering of the whole array.</summary>
    public static List<T[]>? GetPermutation(T[] t) => GetPermutation(t, 0, t.Length - 1);

    /// <summary>
    /// Every distinct ordering of the elements from <paramref name="startIndex"/> to
    /// <paramref name="endIndex"/>, each a copy of the whole array; null for positions outside it.
    /// </summary>
    public static List<T[]>? GetPermutation(T[] t, int startIndex, int endIndex)
    {
        if (startIndex < 0 || endIndex > t.Length - 1)
            return null;
        var list = new List<T[]>();
        Permute(list, t, startIndex, endIndex);
        return list;
    }

    /// <summary>Every distinct ordering of every <paramref name="n"/>-element combination.</summary>
    public static List<T[]>? GetPermutation(T[] t, int n)
    {
        var combinations = GetCombination(t, n);
        if (combinations == null)
            return null;
        var list = new List<T[]>();
        foreach (var combination in combinations)
            list.AddRange(GetPermutation(combination)!);
        return list;
    }

    /// <summary>False when the element at <paramref name="startIndex"/> occurs again up to <paramref name="endIndex"/>.</summary>
    public static bool whetherSwap(T[] t, int startIndex, int endIndex)
    {
        for (int i = startIndex + 1; i <= endIndex; i++)
        {
            if (EqualityComparer<T>.Default.Equals(t[startIndex], t[i]))
                return false;
        }
        return true;
    }

    public static void Swap(ref T a, ref T b) => (a, b) = (b, a);

    // Fills the choice from its last slot to its first, each slot running downwards from just
    // below the slot after it.
    private static void Combine(List<T[]> list, T[] t, int n, int m, int[] chosen, int size)
    {
        for (int i = n; i >= m; i--)
        {
            chosen[m - 1] = i - 1;
            if (m > 1)
            {
                Combine(list, t, i - 1, m - 1, chosen, size);
                continue;
            }
            var choice = new T[size];
            for (int j = 0; j < size; j++)
                choice[j] = t[chosen[j]];
            list.Add(choice);
        }
    }

    private static void Permute(List<T[]> list, T[] t, int start, int end)
    {
        if (start >= end)
        {
            if (start == end)
                list.Add((T[])t.Clone());
            return;
        }
        for (int i = start; i <= end; i++)
        {
            if (!whetherSwap(t, i, end))
                continue;
            Swap(ref t[i], ref t[start]);
            Permute(list, t, start + 1, end);
            Swap(ref t[i], ref t[start]);
        }
    }
}
