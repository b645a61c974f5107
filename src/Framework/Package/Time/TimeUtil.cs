using System.Globalization;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Time;

/// <summary>Helpers for times in milliseconds since 1970, UTC.</summary>
public static class TimeUtil
{
    public static long GetCurrentDeviceTime() => GeneralUtility.GetCurrentDeviceTime();

    public static long GetMiliSeconds(TimeUnit unit, float value) => (long)((int)unit * value * 1000f);

    public static bool IsSameDay(long time1, long time2) => GeneralUtility.IsSameDay(time1, time2);

    /// <summary>The UTC date, with the time of day when <paramref name="isDetail"/> is set.</summary>
    public static string GetTimeString(long time, bool isDetail = false) =>
        GeneralUtility
            .EPOCH.AddMilliseconds(time)
            .ToString(isDetail ? "dd/MM/yyyy HH:mm:ss" : "dd/MM/yyyy", CultureInfo.CurrentCulture);
}
