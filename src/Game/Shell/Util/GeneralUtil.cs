using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Util;

/// <summary>Elapsed times and their texts. A time stamp is in device milliseconds since 1970 UTC.</summary>
public static class GeneralUtil
{
    public static double GetCurrentTime() => GeneralUtility.GetCurrentDeviceTime();

    /// <summary>Milliseconds since the time stamp.</summary>
    public static double GetElapsed(double timeStamp) =>
        (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds - timeStamp;

    public static double MilisecondElapsed(double timeStamp) =>
        Math.Round(GetElapsed(timeStamp), MidpointRounding.AwayFromZero);

    public static double SecondElapsed(double timeStamp) =>
        MilisecondElapsed(timeStamp) / TimeSpan.MillisecondsPerSecond;

    public static double HourElapsed(double timeStamp) => MilisecondElapsed(timeStamp) / TimeSpan.MillisecondsPerHour;

    public static double DayElapsed(double timeStamp) => MilisecondElapsed(timeStamp) / TimeSpan.MillisecondsPerDay;

    /// <summary>Seconds since a time written as a span from 1970, or 0 for an unreadable text.</summary>
    public static double GetDiffParsedSecond(string? text) =>
        TimeSpan.TryParse(text, out var span) ? SecondElapsed(span.TotalMilliseconds) : 0;

    /// <summary>The time left until a local date given as a span from year 1.</summary>
    public static TimeSpan GetDiffSpan(TimeSpan span) => span - TimeSpan.FromTicks(Clock.Now.Ticks);

    /// <summary><see cref="GetDiffSpan"/> in milliseconds, despite the name.</summary>
    public static double GetDiffSecond(TimeSpan span) => GetDiffSpan(span).TotalMilliseconds;

    public static double HourToSecond(double hour) => hour * TimeSpan.SecondsPerHour;

    public static string GetCurrencyType(CurrencyType cType) => cType == CurrencyType.Gem ? "gem" : "coin";

    /// <summary>How long ago the time stamp was, in the largest whole unit; empty for a stamp that was never set.</summary>
    public static string GetTimeDiff(long timeVal)
    {
        if (timeVal <= 0)
            return "";

        var age = GeneralUtility.GetCurrentDeviceTime() - timeVal;
        return age switch
        {
            >= TimeSpan.MillisecondsPerDay => age / TimeSpan.MillisecondsPerDay + TimeText("days_ago"),
            >= TimeSpan.MillisecondsPerHour => age / TimeSpan.MillisecondsPerHour + TimeText("hours_ago"),
            >= TimeSpan.MillisecondsPerMinute => age / TimeSpan.MillisecondsPerMinute + TimeText("minutes_ago"),
            >= TimeSpan.MillisecondsPerSecond => age / TimeSpan.MillisecondsPerSecond + TimeText("seconds_ago"),
            _ => TimeText("just_synchronized"),
        };
    }

    /// <summary>A countdown as hours, minutes and seconds; empty once it has run out.</summary>
    public static string GetTimeStr(long secondVal) => secondVal <= 0 ? "" : ClockText(secondVal);

    /// <summary>Hours, minutes and seconds, each of at least two digits.</summary>
    public static string ClockText(long seconds) => $"{seconds / TimeSpan.SecondsPerHour:00}:{ShortClockText(seconds)}";

    /// <summary>The minutes and seconds of <see cref="ClockText"/>.</summary>
    public static string ShortClockText(long seconds) =>
        $"{seconds / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour:00}:{seconds % TimeSpan.SecondsPerMinute:00}";

    private static string TimeText(string id) => Global.Localization.GetLocalizedString("UI_Account_Time_Text", id);
}
