/*
 * Turns a signal, held as separate real and imaginary arrays, into its unscaled spectrum in those
 * same arrays, first by a bit-reversed shuffle and then by butterfly passes of doubling size.
 */
namespace Duvrantel.Workbench.Sound;

/// <summary>An in-place radix-2 fast Fourier transform; the length must be a power of two.</summary>
internal static class Fourier
{
    public static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        // j counts in bit-reversed order: for n = 8 it runs 0, 4, 2, 6, 1, 5, 3, 7. Swapping only
        // when i < j keeps a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (var size = 2; size <= n; size <<= 1)
        {
            var step = -2 * Math.PI / size;
            for (var start = 0; start < n; start += size)
            {
                for (var k = 0; k < size / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(step * k), Math.Sin(step * k));
                    var a = start + k;
                    var b = a + (size / 2);
                    var tr = (re[b] * wr) - (im[b] * wi);
                    var ti = (re[b] * wi) + (im[b] * wr);
                    // The lower half is written first because it needs re[a] and im[a] before they
                    // change.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
