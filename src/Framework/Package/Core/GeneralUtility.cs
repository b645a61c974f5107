using System.Globalization;
using System.Text;

namespace Halvyn.Framework.Core;

/// <summary>Small conversions shared by the packages. Times are milliseconds since 1970, UTC.</summary>
public static class GeneralUtility
{
    private const long MillisecondsPerDay = 86_400_000;

    public static readonly DateTime EPOCH = DateTime.UnixEpoch;

    private static readonly string[] formats = ["dd/MM/yyyy HH:mm:ss", "dd/MM/yyyy HH:mm", "dd/MM/yyyy", "dd/MM/yy"];

    /// <summary>The device's clock, which the player can set. <c>QDX.Time.Now</c> is the trusted one.</summary>
    public static long GetCurrentDeviceTime() => ConvertToUnixTimeStamp(Clock.UtcNow);

    public static bool IsSameDay(long time1, long time2) => time1 / MillisecondsPerDay == time2 / MillisecondsPerDay;

    /// <summary>The CRC-32 of the text's ASCII bytes as eight hexadecimal digits.</summary>
    public static string GetHash(string text) => GetHash(Encoding.ASCII.GetBytes(text));

    public static string GetHash(byte[] bytes) => CRC32.Compute(bytes).ToString("X8");

    /// <summary>Reads a day-first date with an optional time; anything else gives the minimum date.</summary>
    public static DateTime ConvertStringToDateTime(string? s) =>
        DateTime.TryParseExact(s, formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    /// <summary>Without a <see cref="DateTime.Kind"/>, the local zone is assumed.</summary>
    public static long ConvertToUnixTimeStamp(DateTime date) =>
        (date.ToUniversalTime() - EPOCH).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Rounds to whole seconds, halves to the even one.</summary>
    public static TimeSpan ConvertMillisecondToTimeSpan(long ms) => TimeSpan.FromSeconds(Math.Round(ms / 1000d));

    public static string GetDirectoryHash(string path) => CheckSum.DirHash(path);

    public static void CreateDirectory(string dirPath) => Directory.CreateDirectory(dirPath);

    /// <summary>Creates an empty file unless there is one already.</summary>
    public static void CreateFile(string filePath)
    {
        if (!File.Exists(filePath))
            AtomicFile.Write(filePath, []);
    }

    public static T ToEnum<T>(string name)
        where T : struct, Enum => Enum.Parse<T>(name);

    public static Orientation GetDeviceCurrentOrientation() =>
        Screen.Width < Screen.Height ? Orientation.Portrait : Orientation.Landscape;
}
