/*
 * Divides play into sessions and adds the time between frames to the progress record. Init
 * connects the clock to the updater, and InitSession starts the first session; before that, pauses
 * and resumes are ignored. A pause adds the remaining time, stops the counting, saves and reports
 * the duration. A resume then goes on with the session or starts another.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic;

/// <summary>The session clock. It counts active play only, and a long break begins a new session.</summary>
public sealed class AnalyticSession(AnalyticProgress progress, AnalyticTracker tracker)
{
    private const long NewSessionBreak = 30 * TimeSpan.MillisecondsPerMinute;

    private long _lastSessionTimestamp;
    private bool _shouldUpdateSession;
    private bool _isFirstSession;
    private bool _hasStarted;

    public static long GetCurrentTime() => GeneralUtility.GetCurrentDeviceTime();

    public void Init(AnalyticUpdater updater) => updater.Init(UpdateSession, PauseSession, ResumeSession);

    /// <summary>Starts the run's first session.</summary>
    public void InitSession()
    {
        _hasStarted = true;
        // Has to come before StartSession, which works out days from the install time recorded
        // here. A first run also stores the version, so it is not reported as an update.
        _isFirstSession = progress.CheckFirstPlay();
        if (_isFirstSession)
            tracker.TrackFirstSession();
        else if (progress.CheckUpdateVersion())
            tracker.TrackUpdateVersion();

        tracker.TrackAppStart();
        StartSession();
    }

    public void StartSession()
    {
        // Asked first, because progress.StartSession replaces the last play time with the present
        // one, and the two days would then always match.
        var isNewDay = IsSessionOnNewDay();
        progress.StartSession();
        tracker.TrackSessionStart(progress.DaySinceInstall, progress.TotalSessionDuration, progress.SessionCount);
        if (isNewDay)
            tracker.TrackRetentionDay(progress.DaySinceInstall);
        StartCounting();
    }

    public void UpdateSession()
    {
        if (!_shouldUpdateSession)
            return;

        var now = GetCurrentTime();
        var played = now - _lastSessionTimestamp;
        _lastSessionTimestamp = now;
        // If the device clock was set back, nothing is added, but the timestamp has moved, so
        // counting goes on from the new time.
        if (played > 0)
            progress.AddSessionDuration(played, shouldSave: false);
    }

    public void PauseSession()
    {
        if (!_hasStarted)
            return;

        // Must run while the flag is still set, or the time since the last frame would be lost.
        // Frames do not save, so the save below stores what they added.
        UpdateSession();
        _shouldUpdateSession = false;
        progress.Save();
        tracker.TrackSessionDuration(_isFirstSession);
    }

    public void ResumeSession()
    {
        if (!_hasStarted)
            return;

        // The timestamp was last moved when counting stopped, so this is the length of the break:
        // 29 minutes continue the session, 30 start a new one.
        if (GetCurrentTime() - _lastSessionTimestamp >= NewSessionBreak)
            StartSession();
        else
            StartCounting();
    }

    /// <summary>
    /// On a first run the last play time is 0, which is before the install, so day 0 counts as new.
    /// After an install at 10:00, sessions at 23:00 and at 09:00 the next morning are both on day
    /// 0.
    /// </summary>
    public bool IsSessionOnNewDay() =>
        progress.LastPlayTime < progress.InstallTimeStamp
        || progress.DayOf(progress.LastPlayTime) != progress.DaySinceInstall;

    private void StartCounting()
    {
        _lastSessionTimestamp = GetCurrentTime();
        // Frames go on in a minimised window, so the first session can begin during a pause.
        _shouldUpdateSession = !Stage.Current.IsPaused;
    }
}
