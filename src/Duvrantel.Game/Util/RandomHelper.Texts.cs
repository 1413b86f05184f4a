using System.Text;

namespace Duvrantel.Game.Util;

public partial class RandomHelper
{
    /// <summary>The digits, then a to z, then A to Z.</summary>
    public static readonly char[] constant = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ".ToCharArray();

    public static readonly char[] constant1 = "0123456789".ToCharArray();

    /// <summary>A text of <paramref name="Length"/> characters drawn from <see cref="constant"/>.</summary>
    public string GenerateRandomNumber(int Length) => Draw(constant, Length);

    /// <summary>A text of <paramref name="Length"/> digits.</summary>
    public string GenerateNumber(int Length) => Draw(constant1, Length);

    /// <summary><paramref name="Length"/> entries of <paramref name="chars"/>, joined without separator.</summary>
    public string GetStrRandomSurname(string[] chars, int Length)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < Length; i++)
            sb.Append(chars[Next(0, chars.Length)]);
        return sb.ToString();
    }

    private static string Draw(char[] alphabet, int length)
    {
        var sb = new StringBuilder(Math.Max(length, 0));
        for (int i = 0; i < length; i++)
            sb.Append(alphabet[Next(0, alphabet.Length)]);
        return sb.ToString();
    }
}
