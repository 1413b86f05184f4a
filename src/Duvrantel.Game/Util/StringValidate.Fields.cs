using System.Text.RegularExpressions;

namespace Duvrantel.Game.Util;

/// <summary>Validators of account, contact, address and date fields.</summary>
public static partial class StringValidate
{
    /// <summary>4 to 20 bytes of ideographs, letters, digits and "_".</summary>
    public static bool IsValidUserName(string text) =>
        GetStringLength(text) is >= 4 and <= 20 && UserName().IsMatch(text);

    public static bool IsValidPassword(string text) => Password().IsMatch(text);

    public static bool IsValidInt(string text) => WholeNumber().IsMatch(text);

    /// <summary>A 15- or 18-character identity card number with a plausible month and day.</summary>
    public static bool IsIdCard(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        return text.Length switch
        {
            15 => IdCard15().IsMatch(text),
            18 => IdCard18().IsMatch(text),
            _ => false,
        };
    }

    public static bool IsValidZip(string text) => Zip().IsMatch(text);

    public static bool IsValidPhone(string text) => Phone().IsMatch(text);

    public static bool IsValidMobile(string text) => Mobile().IsMatch(text);

    public static bool IsValidPhoneAndMobile(string text) => PhoneOrMobile().IsMatch(text);

    public static bool IsValidURL(string text) => Url().IsMatch(text);

    public static bool IsValidIP(string text) => IpAddress().IsMatch(text);

    /// <summary>A name with a "." that is not all digits once the dots are taken out.</summary>
    public static bool IsValidDomain(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Contains('.') && !AllDigits().IsMatch(text.Replace(".", ""));
    }

    /// <summary>True when the text holds at least one Base64 character.</summary>
    public static bool IsBase64String(string text) => Base64Char().IsMatch(text);

    /// <summary>True when a unique id, with or without hyphens, stands anywhere in the text.</summary>
    public static bool IsGuid(string? text) => !string.IsNullOrEmpty(text) && GuidText().IsMatch(text);

    [GeneratedRegex("^([\u4e00-\u9fa5A-Za-z_0-9]{0,})$")]
    private static partial Regex UserName();

    [GeneratedRegex("^[A-Za-z_0-9]{6,16}$")]
    private static partial Regex Password();

    [GeneratedRegex(@"^[1-9]\d*\.?[0]*$")]
    private static partial Regex WholeNumber();

    [GeneratedRegex(@"^[1-9]\d{7}((0\d)|(1[0-2]))(([0|1|2]\d)|3[0-1])\d{3}$")]
    private static partial Regex IdCard15();

    [GeneratedRegex(@"^[1-9]\d{5}[1-9]\d{3}((0\d)|(1[0-2]))(([0|1|2]\d)|3[0-1])((\d{4})|\d{3}[A-Z])$", RegexOptions.IgnoreCase)]
    private static partial Regex IdCard18();

    [GeneratedRegex(@"^\d{6}$")]
    private static partial Regex Zip();

    [GeneratedRegex(@"^(\(\d{3,4}\)|\d{3,4}-)?\d{7,8}$")]
    private static partial Regex Phone();

    [GeneratedRegex(@"^(13|15|17|18|19)\d{9}$")]
    private static partial Regex Mobile();

    [GeneratedRegex(@"^(\(\d{3,4}\)|\d{3,4}-)?\d{7,8}$|^(13|15)\d{9}$")]
    private static partial Regex PhoneOrMobile();

    [GeneratedRegex(@"^(http|https|ftp)\://[a-zA-Z0-9\-\.]+\.[a-zA-Z]{2,3}(:[a-zA-Z0-9]*)?/?([a-zA-Z0-9\-\._\?\,\'/\\\+&%\$#\=~])*[^\.\,\)\(\s]$")]
    private static partial Regex Url();

    [GeneratedRegex(@"^((2[0-4]\d|25[0-5]|[01]?\d\d?)\.){3}(2[0-4]\d|25[0-5]|[01]?\d\d?)$")]
    private static partial Regex IpAddress();

    [GeneratedRegex(@"^\d+$")]
    private static partial Regex AllDigits();

    [GeneratedRegex(@"[A-Za-z0-9\+\/\=]")]
    private static partial Regex Base64Char();

    [GeneratedRegex("[A-F0-9]{8}(-[A-F0-9]{4}){3}-[A-F0-9]{12}|[A-F0-9]{32}", RegexOptions.IgnoreCase)]
    private static partial Regex GuidText();
}
