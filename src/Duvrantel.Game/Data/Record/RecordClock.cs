namespace Duvrantel.Game.Data;

/// <summary>The wall clock and the random draws the record's own rules use; the host replaces both.</summary>
public static class RecordClock
{
    /// <summary>Local wall-clock time; timers and windows are measured against it.</summary>
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;

    /// <summary>A uniform whole number from <c>min</c> up to but not including <c>max</c>.</summary>
    public static Func<int, int, int> Range { get; set; } = Random.Shared.Next;

    /// <summary>An index drawn in proportion to the weights; −1 when no weight is positive.</summary>
    public static int ByWeight(IReadOnlyList<int> weights)
    {
        long total = 0;
        foreach (var w in weights)
        {
            total += Math.Max(w, 0);
        }
        if (total <= 0)
        {
            return -1;
        }
        var pick = Range(0, (int)Math.Min(total, int.MaxValue));
        for (var i = 0; i < weights.Count; i++)
        {
            pick -= Math.Max(weights[i], 0);
            if (pick < 0)
            {
                return i;
            }
        }
        return weights.Count - 1;
    }
}
