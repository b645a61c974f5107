/*
 * Turns session milestones into analytics events, which its Track methods send only while
 * sendOstrivelDefaultEvent is on. In the Default format a milestone has its own event name. In
 * BigQuery a session start sends one fixed event and a set of user properties, and the other
 * milestones send nothing, because TrackDefault accepts the Default format alone.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The framework's own session and retention events.</summary>
public sealed class AnalyticTracker(AnalyticConfig config)
{
    public const string SESSION_EVENT = "qdx.session.";
    public const string RETENTION_EVENT = "qdx.retention.";
    public const string PROPERTIES_HEADER = "qdx.";

    private static readonly int[] RETENTION_DAY = [0, 1, 3, 7, 14, 30, 45, 60, 90];
    private static readonly int[] SESSION_COUNT = [1, 2, 3, 4, 5, 7, 10, 15, 20, 25, 30, 60, 90, 120, 180, 360];

    public void TrackFirstSession() => TrackDefault(SESSION_EVENT + "firstPlay");

    public void TrackUpdateVersion() => TrackDefault(SESSION_EVENT + "updateVersion");

    public void TrackAppStart() => TrackDefault(SESSION_EVENT + "startApp");

    public void TrackSessionStart(int daySinceInstall, long totalSessionDuration, int sessionCount)
    {
        if (config.SendsDefaultEventsIn(AnalyticEventFormat.BigQuery))
        {
            QDX.Analytic.TrackEvent("qdx.session");
            SendSessionProperties(daySinceInstall, totalSessionDuration, sessionCount);
        }
        else if (SESSION_COUNT.Contains(sessionCount))
        {
            // Session 7 sends "qdx.session.count.7" and session 8 sends nothing. This branch is
            // also reached with default events off, and TrackDefault then drops the event.
            TrackDefault($"{SESSION_EVENT}count.{sessionCount}");
        }
    }

    public void TrackRetentionDay(int daySinceInstall)
    {
        // A return on day 3 sends "qdx.retention.day.3", while one on day 2 is not in the list and
        // sends nothing.
        if (RETENTION_DAY.Contains(daySinceInstall))
            TrackDefault($"{RETENTION_EVENT}day.{daySinceInstall}");
    }

    public void TrackSessionDuration(bool isFirstSession) =>
        TrackDefault(SESSION_EVENT + (isFirstSession ? "firstDuration" : "duration"));

    /// <summary>
    /// Does not look at the config itself; TrackSessionStart has done so before calling. The
    /// session clock supplies the total in whole seconds.
    /// </summary>
    public void SendSessionProperties(int daySinceInstall, long totalSessionDuration, int sessionCount)
    {
        var properties = new UserProperties();
        properties.Add(PROPERTIES_HEADER + "daySinceInstall", daySinceInstall);
        properties.Add(PROPERTIES_HEADER + "totalSessionDuration", totalSessionDuration);
        properties.Add(PROPERTIES_HEADER + "sessionCount", sessionCount);
        QDX.Analytic.TrackUserProperties(properties);
    }

    private void TrackDefault(string eventName)
    {
        if (config.SendsDefaultEventsIn(AnalyticEventFormat.Default))
            QDX.Analytic.TrackEvent(eventName);
    }
}
