/*
 * Holds the stateless helpers on which the vendor formats build. The Facebook and Firebase formats
 * run a name through CapitalizeSegments before cutting it to their own limit, and drop empty
 * entries through WithoutEmptyEntries. The design-event format asks GetAnalyticValueType first and
 * then reads the value as a number or a text.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The rules for names and values that several vendors share.</summary>
public static class AnalyticFormat
{
    public static string ToCamelCase(string text) =>
        string.IsNullOrEmpty(text) ? text : char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>
    /// Lowers the first letter of each dotted segment: "Qdx.StartApp" becomes "qdx.startApp".
    /// </summary>
    public static string ToCamelCaseFormat(string name) =>
        string.IsNullOrEmpty(name) ? name : string.Join('.', name.Split('.').Select(ToCamelCase));

    /// <summary>
    /// A long, a decimal or null falls to Invalid, for which the two getters below give 0 and an
    /// empty text.
    /// </summary>
    public static AnalyticValueType GetAnalyticValueType(object? value) =>
        value switch
        {
            int or float or double => AnalyticValueType.Numeric,
            bool or string or Enum => AnalyticValueType.String,
            _ => AnalyticValueType.Invalid,
        };

    public static float GetNumericAnalyticValue(object? value) =>
        GetAnalyticValueType(value) == AnalyticValueType.Numeric ? Convert.ToSingle(value) : 0;

    public static string GetStringAnalyticValue(object? value) =>
        GetAnalyticValueType(value) == AnalyticValueType.String ? $"{value}" : "";

    /// <summary>"alpha.beta_gamma" becomes "Alpha_Beta_Gamma".</summary>
    internal static string CapitalizeSegments(string name) =>
        string.IsNullOrEmpty(name) ? name : string.Join('_', name.Split('.', '_').Select(Capitalize));

    /// <summary>Shortens a text to <paramref name="length"/> by cutting out its middle.</summary>
    internal static string KeepEnds(string text, int length) => text[..(length / 2)] + text[^(length / 2)..];

    internal static EventPayload WithoutEmptyEntries(EventPayload payload)
    {
        // Entries go into a new payload, so the one that all vendors share stays as it was.
        var sanitized = new EventPayload();
        foreach (var (key, value) in payload.GetData())
        {
            if (key == "")
                QDX.LogWarning("Event Payload contain empty Key, This item is Removed");
            else if (value is null)
                QDX.LogWarningFormat("Event Payload key : {0} contain empty Value, This item is Removed", key);
            else
                sanitized.Add(key, value);
        }
        return sanitized;
    }

    /// <summary>
    /// A name such as "a..b" yields an empty segment, on which segment[0] would throw.
    /// </summary>
    private static string Capitalize(string segment) =>
        segment == "" ? segment : char.ToUpperInvariant(segment[0]) + segment[1..];
}
