/*
 * Turns event names, and on request their parameters, into design-event names. FormatEventName
 * joins name and key with colons, then brings the result down to the allowed segment count and
 * length. GetSanitatedGAEvent takes that path once per usable parameter, or once for the bare name
 * when the payload is null or empty.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The design-event service's names: at most five short segments, as in "qdx:session:startApp".</summary>
public static class GameAnalyticFormat
{
    private const int MaxSegments = 5;
    private const int MaxSegmentLength = 16;

    public static string FormatEventName(string name, string key = "") =>
        SanitizeGAEventName(FormatGAEventName(name, key));

    /// <summary>
    /// Dots in the key split as well: "qdx.iap" with the key "a.b" gives "qdx:iap:a:b".
    /// </summary>
    public static string FormatGAEventName(string name, string key) =>
        (string.IsNullOrEmpty(key) ? name : $"{name}.{key}").Replace('.', ':');

    /// <summary>
    /// Merging comes before clamping, because the merged last segment can itself exceed 16
    /// characters.
    /// </summary>
    public static string SanitizeGAEventName(string name) =>
        string.Join(':', MergeSurplus(name.Split(':')).Select(ClampSegment));

    /// <summary>An event for each parameter, or the bare event when there are none.</summary>
    public static GameAnalyticEventPayload GetSanitatedGAEvent(string name, EventPayload? payload)
    {
        if (payload?.GetData().Count > 0)
            return GetSanitatedGAEventPayload(name, payload);

        var bare = new GameAnalyticEventPayload();
        bare.AddEvent(FormatEventName(name));
        return bare;
    }

    /// <summary>A number becomes the value of "name:key", and a text the last segment of "name:key:text".</summary>
    public static GameAnalyticEventPayload GetSanitatedGAEventPayload(string name, EventPayload payload)
    {
        var events = new GameAnalyticEventPayload();
        foreach (var (key, value) in payload.GetData())
        {
            // An Invalid value, such as a long, matches no case and yields no event.
            switch (AnalyticFormat.GetAnalyticValueType(value))
            {
                case AnalyticValueType.Numeric:
                    events.AddEventValue(FormatEventName(name, key), AnalyticFormat.GetNumericAnalyticValue(value));
                    break;
                case AnalyticValueType.String:
                    // The text joins the name before formatting, so a dot inside it opens another
                    // segment: "1.5" adds "1" and "5".
                    events.AddEvent(FormatEventName(name, $"{key}.{AnalyticFormat.GetStringAnalyticValue(value)}"));
                    break;
            }
        }
        return events;
    }

    private static string[] MergeSurplus(string[] segments)
    {
        if (segments.Length <= MaxSegments)
            return segments;

        QDX.LogWarning(
            "Game Analytics cannot have more than 5 segments. Event Name is now altered. "
                + "Misspelled GA event-name might occur. Invalid data : "
                + string.Concat(segments.Select(segment => $"{segment} // "))
        );
        const int Last = MaxSegments - 1;
        // The first four stay and the rest run together without a separator: "a:b:c:d:e:f" becomes
        // "a:b:c:d:ef".
        return [.. segments[..Last], string.Concat(segments[Last..])];
    }

    private static string ClampSegment(string segment)
    {
        if (segment.Length <= MaxSegmentLength)
            return segment;

        QDX.LogWarningFormat(
            "GA Event Name is too long (max 16 characters). Event Segment is now altered. Invalid data : {0}",
            segment
        );
        // Keeps eight characters from each end: "abcdefghijklmnopqrst" becomes "abcdefghmnopqrst".
        return AnalyticFormat.KeepEnds(segment, MaxSegmentLength);
    }
}
