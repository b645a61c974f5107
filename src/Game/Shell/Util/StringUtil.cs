namespace Halvyn.Casual.KWX.Util;

/// <summary>Lenient readers for the text cells of tables.</summary>
public static class StringUtil
{
    /// <summary>True for "1" and for "true" in any letter case.</summary>
    public static bool ToBoolean(string? s) => s?.ToLowerInvariant() is "true" or "1";

    /// <summary>The member with exactly this name or this number; the zero value for any other text.</summary>
    public static T ToEnum<T>(string? s)
        where T : struct, Enum
    {
        if (s is not null && Enum.IsDefined(typeof(T), s))
            return Enum.Parse<T>(s);

        return int.TryParse(s, out var number)
            ? Enum.GetValues<T>().FirstOrDefault(member => Convert.ToInt64(member) == number)
            : default;
    }
}
