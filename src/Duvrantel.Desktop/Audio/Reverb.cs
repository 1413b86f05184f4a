/*
 * Feeds the mono input through parallel feedback delays, passes their sum through further delays
 * in series, and adds the result to one stereo side at a time. Each call starts with empty delay
 * lines and stops at the input's length, so the input must already end in enough silence for the
 * echoes to ring out. The output needs two floats per input sample.
 */
using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>A small room: parallel damped combs into two allpasses, tuned a little apart per side for width.</summary>
public static class Reverb
{
    private static readonly int[] Combs = [1291, 1399, 1523, 1637];
    private static readonly int[] Allpasses = [347, 113];
    private const int Spread = 29;

    /// <summary>Seconds the room needs to die away.</summary>
    public const float Tail = 1.6f;

    /// <summary>Adds the wet signal of <paramref name="input"/> into the interleaved stereo <paramref name="output"/>.</summary>
    public static void Apply(float[] input, float[] output, float wet)
    {
        for (var side = 0; side < 2; side++)
        {
            var sum = new float[input.Length];
            foreach (var length in Combs)
                Comb(input, sum, length + (side * Spread), 0.78f, 0.25f);
            // Each pass rewrites the sum in place, so order matters; integer division makes the
            // right side's offset 29 / 3 = 9, giving lengths 356 and 122.
            foreach (var length in Allpasses)
                Allpass(sum, length + (side * Spread / 3), 0.5f);
            var scale = wet / Combs.Length;
            for (var i = 0; i < sum.Length; i++)
                output[(2 * i) + side] += sum[i] * scale;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Comb(float[] input, float[] sum, int length, float feedback, float damping)
    {
        var line = new float[length];
        var index = 0;
        var store = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = line[index];
            // This lowpass dulls the echo further on each trip; its steady gain is 1, so feedback
            // must stay below 1 to fade.
            store = (delayed * (1f - damping)) + (store * damping);
            line[index] = input[i] + (store * feedback);
            sum[i] += delayed;
            if (++index == length)
                index = 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Allpass(float[] signal, int length, float gain)
    {
        var line = new float[length];
        var index = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            // Read before the slot is overwritten, so the value is exactly length samples old.
            var delayed = line[index];
            var x = signal[i];
            line[index] = x + (delayed * gain);
            signal[i] = delayed - (x * gain);
            if (++index == length)
                index = 0;
        }
    }
}
