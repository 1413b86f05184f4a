namespace Duvrantel.Game.Util;

public partial class RandomHelper
{
    /// <summary>An index of the whole list drawn in proportion to its weights; see the ranged form.</summary>
    public static int RandomByWeight(IReadOnlyList<int> _list, IReadOnlyCollection<int> exclude) =>
        RandomByWeight(_list, 0, _list.Count - 1, exclude);

    /// <summary>
    /// An index in [_begin, _end] drawn in proportion to its weight, never an excluded one and never
    /// one of weight 0; -1 when nothing can be drawn. Excluded weights still count in the sum, and a
    /// draw that lands on one is repeated.
    /// </summary>
    /// <exception cref="InvalidOperationException">when the exclusion list is as long as the weight list.</exception>
    /// <exception cref="ArgumentOutOfRangeException">for a negative weight in the range.</exception>
    public static int RandomByWeight(IReadOnlyList<int> _list, int _begin, int _end, IReadOnlyCollection<int> exclude)
    {
        if (exclude.Count == _list.Count)
            throw new InvalidOperationException("don`t exclude All");

        long sum = 0;
        for (int i = _begin; i <= _end; i++)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(_list[i], nameof(_list));
            sum += _list[i];
        }

        int drawn = Draw(_list, _begin, _end, sum);
        if (exclude.Count == 0)
            return drawn;

        bool anyAllowed = false;
        for (int i = _begin; i <= _end && !anyAllowed; i++)
            anyAllowed = _list[i] != 0 && !exclude.Contains(i);
        if (!anyAllowed)
            return -1;

        while (exclude.Contains(drawn))
            drawn = Draw(_list, _begin, _end, sum);
        return drawn;
    }

    private static int Draw(IReadOnlyList<int> weights, int begin, int end, long sum)
    {
        long r = sum > 0 ? Next(0L, sum) : 0;
        for (int i = begin; i <= end; i++)
        {
            int weight = weights[i];
            if (weight == 0)
                continue;
            if (r < weight)
                return i;
            r -= weight;
        }
        return -1;
    }
}
