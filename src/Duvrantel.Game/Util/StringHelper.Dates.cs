using System.Globalization;

namespace Duvrantel.Game.Util;

/// <summary>Relative date texts and dated file names.</summary>
public static partial class StringHelper
{
    /// <summary>How long ago the date was, in the shortest fitting unit.</summary>
    public static string DateBeforeNow(DateTime date)
    {
        var age = WallClock.Now() - date;
        if (age.TotalDays > 60)
            return date.ToString("d", Invariant);
        if (age.TotalDays > 30)
            return "1个月前";
        if (age.TotalDays > 14)
            return "2周前";
        if (age.TotalDays > 7)
            return "1周前";
        if (age.TotalDays > 1)
            return string.Format(Invariant, "{0}天前", (int)Math.Floor(age.TotalDays));
        if (age.TotalHours > 1)
            return string.Format(Invariant, "{0}小时前", (int)Math.Floor(age.TotalHours));
        if (age.TotalMinutes > 1)
            return string.Format(Invariant, "{0}分钟前", (int)Math.Floor(age.TotalMinutes));
        if (age.TotalSeconds >= 1)
            return string.Format(Invariant, "{0}秒前", (int)Math.Floor(age.TotalSeconds));
        return "1秒前";
    }

    /// <summary>A birthday told against this month: next month, last month, this month, past, or the date.</summary>
    public static string BirthdayMessage(DateTime date)
    {
        var now = WallClock.Now();
        if ((now.Month == 12 && date.Month == 1) || date.Month == now.Month + 1)
            return string.Format(Invariant, "下月{0}号", date.Day);
        if ((now.Month == 1 && date.Month == 12) || date.Month == now.Month - 1)
            return string.Format(Invariant, "上月{0}号", date.Day);
        if (date.Month == now.Month)
            return date.Day == now.Day ? "今天" : string.Format(Invariant, "本月{0}号", date.Day);
        if (date.Month <= now.Month - 2)
            return string.Format(Invariant, "已过{0}月", now.Month - date.Month);
        return string.Format(Invariant, "{0}月{1}日", date.Month, date.Day);
    }

    /// <summary>"yyyyMMdd-" and the ticks of now, with the file name's extension.</summary>
    public static string BuildFileNameByDate(string? fileName)
    {
        if (string.IsNullOrEmpty(fileName))
            return "";
        var now = WallClock.Now();
        return now.ToString("yyyyMMdd-", Invariant) + now.Ticks.ToString(Invariant) + Path.GetExtension(fileName);
    }
}
