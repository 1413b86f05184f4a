using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Duvrantel.Game.Util;

public static partial class Util
{
    public static int Int(object? value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    public static long Long(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    /// <summary>The value as a float rounded to 2 decimals, ties to even (1.125 gives 1.12).</summary>
    public static float Float(object? value) =>
        MathF.Round(Convert.ToSingle(value, CultureInfo.InvariantCulture), 2, MidpointRounding.ToEven);

    /// <summary>The part after the last "_", or the whole text when it has none.</summary>
    public static string Uid(string uid)
    {
        var at = uid.LastIndexOf('_');
        return at < 0 ? uid : uid[(at + 1)..];
    }

    /// <summary>Whole milliseconds since 1970-01-01 00:00:00 UTC.</summary>
    public static long GetTime() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public static string Md5String(string source) => MD5Bytes(Encoding.UTF8.GetBytes(source));

    /// <summary>The MD5 digest as 32 lower-case hexadecimal digits; empty text for no bytes at all.</summary>
    public static string MD5Bytes(byte[]? bytes) => bytes == null ? "" : Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <exception cref="IOException">"md5file() fail, error:" and the cause, for a missing or unreadable file.</exception>
    public static string MD5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException("md5file() fail, error:" + e.Message, e);
        }
    }
}
