using System.Security.Cryptography;

namespace Duvrantel.Game.Util;

/// <summary>
/// Every random draw of the game comes from one shared generator that the host reseeds, so the
/// same seed gives the same game. Generators made here are seeded from it as well.
/// </summary>
public partial class RandomHelper
{
    private static readonly Lock SharedLock = new();
    private static Random _shared = new(GetRandomSeed());

    /// <summary>Restarts the shared generator from <paramref name="seed"/>.</summary>
    public static void Reseed(int seed)
    {
        lock (SharedLock)
            _shared = new Random(seed);
    }

    /// <summary>A seed from the cryptographic source, for a game started without one.</summary>
    public static int GetRandomSeed()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        return BitConverter.ToInt32(bytes);
    }

    /// <summary>A new generator, seeded with <paramref name="_seed"/> or else from the shared one.</summary>
    public static Random NewSRandom(int? _seed = null)
    {
        if (_seed is int seed)
            return new Random(seed);
        lock (SharedLock)
            return new Random(_shared.Next());
    }

    /// <summary>A uniform integer in [min, max), drawn again while it is excluded.</summary>
    /// <exception cref="ArgumentException">when every value of the range is excluded.</exception>
    public static int Random(int min, int max, IReadOnlyCollection<int> exclude)
    {
        if (exclude.Count > 0 && AllExcluded(min, max, exclude))
            throw new ArgumentException($"Every value of [{min}, {max}) is excluded.", nameof(exclude));
        while (true)
        {
            int value = Next(min, max);
            if (!exclude.Contains(value))
                return value;
        }
    }

    /// <summary>A uniform float between min and max, both ends possible, drawn again while it is excluded.</summary>
    public static float Random(float min, float max, IReadOnlyCollection<float> exclude)
    {
        if (min == max && exclude.Contains(min))
            throw new ArgumentException($"The only value {min} is excluded.", nameof(exclude));
        const int steps = 1 << 24;
        while (true)
        {
            float value = min + (max - min) * (Next(0, steps + 1) / (float)steps);
            if (!exclude.Contains(value))
                return value;
        }
    }

    /// <summary>The indexes 0 .. length - 1 in random order; empty for a length of 0 or less.</summary>
    public static int[] GetRandomizedIndexes(int length)
    {
        if (length <= 0)
            return [];
        var random = NewSRandom();
        var indexes = new int[length];
        for (int i = 0; i < length; i++)
            indexes[i] = i;
        for (int n = length; n > 1; n--)
        {
            int j = random.Next(n);
            (indexes[j], indexes[n - 1]) = (indexes[n - 1], indexes[j]);
        }
        return indexes;
    }

    /// <summary>
    /// <paramref name="count"/> items picked at random with a bias to heavy weights; the list itself
    /// when the count is 0 or less or covers it.
    /// </summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count) where T : RandomObject
    {
        if (list == null)
            return null;
        if (count <= 0 || count >= list.Count)
            return list;
        int maxValue = 0;
        foreach (var item in list)
            maxValue += item.Weight;
        var random = NewSRandom();
        var scored = new List<(int Score, T Item)>(list.Count);
        foreach (var item in list)
            scored.Add((item.Weight + random.Next(0, Math.Max(maxValue, 0)) + 1, item));
        scored.Sort((a, b) => b.Score.CompareTo(a.Score));
        var result = new List<T>(count);
        for (int i = 0; i < count; i++)
            result.Add(scored[i].Item);
        return result;
    }

    internal static int Next(int min, int max)
    {
        lock (SharedLock)
            return _shared.Next(min, max);
    }

    internal static long Next(long min, long max)
    {
        lock (SharedLock)
            return _shared.NextInt64(min, max);
    }

    private static bool AllExcluded(int min, int max, IReadOnlyCollection<int> exclude)
    {
        long size = Math.Max(1L, (long)max - min);
        if (exclude.Count < size)
            return false;
        var inRange = new HashSet<int>();
        foreach (int value in exclude)
        {
            if (value >= min && (value < max || (max <= min && value == min)))
                inRange.Add(value);
        }
        return inRange.Count >= size;
    }
}
