/*
 * Turns event and user property names into the backend's form on one path: capitalize the
 * segments, then cut to the limit.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The backend's names: "qdx.session.startApp" becomes "Qdx_Session_StartApp", cut at the end.</summary>
public static class FirebaseAnalyticFormat
{
    private const int MaxLength = 40;

    public static string FormatEventName(string name) => ClampString(AnalyticFormat.CapitalizeSegments(name));

    /// <summary>
    /// Properties share the event limit, and an overlong one is logged as an event name.
    /// </summary>
    public static string FormatUserProperties(string name) => FormatEventName(name);

    public static EventPayload GetSanitizedPayload(EventPayload payload) => AnalyticFormat.WithoutEmptyEntries(payload);

    private static string ClampString(string name)
    {
        if (name is not { Length: > MaxLength })
            return name;

        QDX.LogWarningFormat(
            "Firebase Event Name is too long (max 40 characters). Event Segment is now altered. Invalid data : {0}",
            name
        );
        // Names that agree in their first 40 characters become the same name here.
        return name[..MaxLength];
    }
}
