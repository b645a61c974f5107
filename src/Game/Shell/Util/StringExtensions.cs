/*
 * Finds numbered placeholders in text through one shared pattern, and capitalises first letters.
 */
using System.Text.RegularExpressions;

namespace Halvyn.Casual.KWX.Util;

public static partial class StringExtensions
{
    /// <summary>Whether the text holds a format placeholder such as "{0}".</summary>
    public static bool HasNumberPlaceHolder(this string str) => PlaceHolder().IsMatch(str);

    /// <summary>
    /// Counts occurrences, not distinct numbers: "{0} {0}" gives 2.
    /// </summary>
    public static int GetPlaceHolderCount(this string str) => PlaceHolder().Count(str);

    public static string UpperCaseFirst(this string? str) =>
        string.IsNullOrEmpty(str) ? "" : char.ToUpperInvariant(str[0]) + str[1..];

    /// <summary>
    /// Only digits may stand between the braces, so "{0:00}" does not match.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceHolder();
}
