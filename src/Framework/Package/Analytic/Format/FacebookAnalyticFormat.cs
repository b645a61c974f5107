/*
 * Turns event names into the social network's form, capitalizing first and clamping afterwards so
 * that the limit applies to the final text.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The social network's names: "qdx.session.startApp" becomes "Qdx_Session_StartApp", cut in the middle.</summary>
public static class FacebookAnalyticFormat
{
    private const int MaxLength = 140;

    public static string FormatEventName(string name) => ClampString(AnalyticFormat.CapitalizeSegments(name));

    public static EventPayload GetSanitizedPayload(EventPayload payload) => AnalyticFormat.WithoutEmptyEntries(payload);

    private static string ClampString(string name)
    {
        // A null name fails the pattern too and passes through unchanged.
        if (name is not { Length: > MaxLength })
            return name;

        QDX.LogWarningFormat(
            "Facebook Event Name is too long (max 140 characters). Event Segment is now altered. Invalid data : {0}",
            name
        );
        // Keeps 70 characters from each end, so a 150-character name loses the 10 in its middle.
        return AnalyticFormat.KeepEnds(name, MaxLength);
    }
}
