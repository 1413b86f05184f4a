/*
 * Runs the text validators over a table of accepted and refused examples, then checks the
 * width-aware length functions and the HTML encoding pair. The validators share one signature,
 * string in and bool out, so a single theory can take them as delegates and a new case needs only
 * a new row. The rows close to a limit are the useful ones, since they fix where each rule ends.
 */
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public class StringValidateTests
{
    /// <summary>
    /// Columns are a label, the validator, the text and the expected answer. User name length goes
    /// by bytes: three ideographs take 9 in UTF-8 and pass, while the three letters abc are too
    /// short. Identity card numbers come in 15 and 18 characters, the longer form may end in x, and
    /// a month of 13 is refused. A dotted IP address is no domain, and neither is a name without a
    /// dot. IsDate takes several separators or none, and one-digit months and days.
    /// </summary>
    public static TheoryData<string, Func<string, bool>, string, bool> Cases => new()
    {
        { "number", StringValidate.IsNumber, "0123", true },
        { "number", StringValidate.IsNumber, "-1", false },
        { "signed", StringValidate.IsNumberSign, "+12", true },
        { "decimal", StringValidate.IsDecimal, "1.5", true },
        { "decimal", StringValidate.IsDecimal, "5", false },
        { "decimal signed", StringValidate.IsDecimalSign, "-10.25", true },
        { "email", StringValidate.IsEmail, "ana.ruiz@mail.example.org", true },
        { "email", StringValidate.IsEmail, "ana@localhost", false },
        { "ideograph", StringValidate.IsHasCHZN, "ab中c", true },
        { "ideograph", StringValidate.IsHasCHZN, "abc", false },
        { "user name", StringValidate.IsValidUserName, "lina_77", true },
        { "user name", StringValidate.IsValidUserName, "abc", false },
        { "user name", StringValidate.IsValidUserName, "两个字", true },
        { "user name", StringValidate.IsValidUserName, "七个字的名字啊", false },  // 21 bytes
        { "password", StringValidate.IsValidPassword, "abc_123", true },
        { "password", StringValidate.IsValidPassword, "abc12", false },
        { "int", StringValidate.IsValidInt, "120.00", true },
        { "int", StringValidate.IsValidInt, "012", false },
        { "id card", StringValidate.IsIdCard, "110105199003071234", true },
        { "id card", StringValidate.IsIdCard, "11010519900307123x", true },
        { "id card", StringValidate.IsIdCard, "110105900307123", true },
        { "id card", StringValidate.IsIdCard, "110105199013071234", false },
        { "id card", StringValidate.IsIdCard, "", false },
        { "zip", StringValidate.IsValidZip, "100080", true },
        { "phone", StringValidate.IsValidPhone, "(010)12345678", true },
        { "phone", StringValidate.IsValidPhone, "0755-1234567", true },
        { "mobile", StringValidate.IsValidMobile, "13912345678", true },
        { "mobile", StringValidate.IsValidMobile, "12912345678", false },
        { "phone or mobile", StringValidate.IsValidPhoneAndMobile, "15912345678", true },
        { "url", StringValidate.IsValidURL, "https://play.example.com/a?b=1", true },
        { "url", StringValidate.IsValidURL, "https://example.com.", false },
        { "ip", StringValidate.IsValidIP, "192.168.0.255", true },
        { "ip", StringValidate.IsValidIP, "256.1.1.1", false },
        { "domain", StringValidate.IsValidDomain, "example.com", true },
        { "domain", StringValidate.IsValidDomain, "10.0.0.1", false },
        { "domain", StringValidate.IsValidDomain, "localhost", false },
        { "base64", StringValidate.IsBase64String, "!!a!!", true },
        { "base64", StringValidate.IsBase64String, "!!!", false },
        { "guid", StringValidate.IsGuid, "id=3F2504E0-4F89-11D3-9A0C-0305E82C3301", true },
        { "guid", StringValidate.IsGuid, "3f2504e04f8911d39a0c0305e82c3301", true },
        { "guid", StringValidate.IsGuid, "3F2504E0-4F89", false },
        { "date", StringValidate.IsDate, "2024-2-29", true },
        { "date", StringValidate.IsDate, "2023/02/29", true },     // only the start must be a date: 2023/02/2
        { "date", StringValidate.IsDate, "2023-00-10", false },
        { "date", StringValidate.IsDate, "2023-2-", false },
        { "date", StringValidate.IsDate, "2023 4 30 and more", true },
        { "date", StringValidate.IsDate, "2023-4-x", false },
        { "date", StringValidate.IsDate, "20231231", true },
        { "date hour minute", StringValidate.IsDateHourMinute, "2023-02-29 23:59", true },
        { "date hour minute", StringValidate.IsDateHourMinute, "1899-01-01 10:00", false },
        { "date hour minute", StringValidate.IsDateHourMinute, "2023-01-01 24:00", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Validates(string kind, Func<string, bool> validate, string text, bool expected)
    {
        // The label and the text go into the message because a delegate printed by the runner
        // would not tell which rule failed.
        Assert.True(expected == validate(text), $"{kind}: {text}");
    }

    [Fact]
    public void Lengths_count_wide_characters_twice()
    {
        // The letter counts 1, and the ideograph and the question mark count 2 each, which makes
        // 5.
        Assert.Equal(5, StringValidate.GetCHZNLength("a中?"));
        // Here the ideograph counts 3, its size in UTF-8, so the two length functions are not
        // interchangeable.
        Assert.Equal(4, StringValidate.GetStringLength("a中"));
        // Outer spaces are trimmed first. The flag then decides whether the ideograph counts as 2
        // or as one character.
        Assert.Equal(3, StringHelper.Length("  a中 ", true));
        Assert.Equal(2, StringHelper.Length("  a中 ", false));
        // Trimming comes before cutting; otherwise the leading spaces would use up two of the
        // three places.
        Assert.Equal("abc", StringValidate.CheckMathLength("  abcdef ", 3));
    }

    [Fact]
    public void Encode_then_decode_leaves_the_ampersand_encoded()
    {
        string encoded = StringValidate.Encode("a & <b> \"c\"\n");

        // The ampersand of the input must be replaced before the other signs. Done later, it would
        // also hit the entities just written and turn &lt; into &amp;lt;.
        Assert.Equal("a&nbsp;&amp;&nbsp;&lt;b&gt;&nbsp;&quot;c&quot;<br>", encoded);
        // Spaces, angle brackets, quotes and the line break return to their plain form, but &amp;
        // stays, so a text with an ampersand does not come back unchanged.
        Assert.Equal("a &amp; <b> \"c\"\n", StringValidate.Decode(encoded));
    }
}
