namespace Duvrantel.Game.Util;

public static partial class Util
{
    /// <summary>
    /// <paramref name="base"/> to the power <paramref name="exponent"/> by repeated squaring, every
    /// product wrapping in 64 bits; Pow(0, 0) is 1.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">for a negative exponent, which has no integer power.</exception>
    public static long Pow(long @base, long exponent)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(exponent);
        long result = 1;
        unchecked
        {
            while (exponent != 0)
            {
                if ((exponent & 1) != 0)
                    result *= @base;
                exponent >>= 1;
                @base *= @base;
            }
        }
        return result;
    }
}
