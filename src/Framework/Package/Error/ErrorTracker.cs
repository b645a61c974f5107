namespace Halvyn.Framework.Error;

public sealed class ErrorTracker
{
    public const string TRACK_EVENT = "qdx.error";

    public void TrackError(int errorCount)
    {
        // PENDING: AnalyticManager (QDX.Analytic.Init, then track TRACK_EVENT with the payload "errorCount")
    }
}
