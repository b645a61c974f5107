/*
 * Sends an analytics event for an error, carrying the running total it is given, not an increment.
 */
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Error;

public sealed class ErrorTracker
{
    public const string TRACK_EVENT = "qdx.error";

    public void TrackError(int errorCount)
    {
        var payload = new EventPayload();
        payload.Add("errorCount", errorCount);
        QDX.Analytic.TrackEvent(TRACK_EVENT, payload);
    }
}
