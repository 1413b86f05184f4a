using System.Text.RegularExpressions;

namespace Duvrantel.Game.Util;

/// <summary>Date validators.</summary>
public static partial class StringValidate
{
    // Pieces of the date pattern. A year is a leap year here when its last two digits divide by 4.
    private const string Sep = @"[\-\/\s]?";
    private const string LeapYear = @"\d{2}([02468][048]|[13579][26])";
    private const string CommonYear = @"\d{2}([02468][1235679]|[13579][01345789])";
    private const string Long = @"(0?[13578]|1[02])" + Sep + @"(0?[1-9]|[12][0-9]|3[01])";
    private const string Short = @"(0?[469]|11)" + Sep + @"(0?[1-9]|[12][0-9]|30)";
    private const string FebLeap = "0?2" + Sep + "(0?[1-9]|[12][0-9])";
    private const string FebCommon = "0?2" + Sep + "(0?[1-9]|1[0-9]|2[0-8])";
    private const string DatePattern =
        "^((" + LeapYear + Sep + "(" + Long + "|" + Short + "|" + FebLeap + "))|(" +
        CommonYear + Sep + "(" + Long + "|" + Short + "|" + FebCommon + ")))";

    /// <summary>True when the text begins with a year, month and day that exist, "-", "/" or a blank between.</summary>
    public static bool IsDate(string text) => DateStart().IsMatch(text);

    /// <summary>"yyyy-MM-dd HH:mm" with years 1900 to 9999.</summary>
    public static bool IsDateHourMinute(string text) => DateHourMinute().IsMatch(text);

    [GeneratedRegex(DatePattern)]
    private static partial Regex DateStart();

    [GeneratedRegex(@"^(19[0-9]{2}|[2-9][0-9]{3})-((0(1|3|5|7|8)|10|12)-(0[1-9]|1[0-9]|2[0-9]|3[0-1])|(0(4|6|9)|11)-(0[1-9]|1[0-9]|2[0-9]|30)|(02)-(0[1-9]|1[0-9]|2[0-9]))\x20(0[0-9]|1[0-9]|2[0-3])(:[0-5][0-9]){1}$")]
    private static partial Regex DateHourMinute();
}
