using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;
using Halvyn.Services.Device;
using Newtonsoft.Json;

namespace Halvyn.Framework.Analytic;

/// <summary>Sessions and play time since the install. Stored times are milliseconds on the device's clock.</summary>
public sealed class AnalyticProgress(AnalyticConfig config) : BaseProgress, IPayloadProvider
{
    public const string HEADER = "qdx.";
    public const long DAY = 86_400_000;

    [JsonProperty]
    private string _installVersion = "";

    [JsonProperty]
    private string _currentversion = "";

    [JsonProperty]
    private long _installTimestamp;

    [JsonProperty]
    private int _sessionCount;

    [JsonProperty]
    private long _totalSessionDuration;

    [JsonProperty]
    private long _currentSessionDuration;

    [JsonProperty]
    private long _lastPlayTime;

    public override string KEYWORD => "_AnalyticProgress_";

    public override bool SyncWithCloudSave => true;

    public string InstallVersion => _installVersion;

    public string CurrentVersion => _currentversion;

    public long InstallTimeStamp => _installTimestamp;

    public int SessionCount => _sessionCount;

    /// <summary>In whole seconds.</summary>
    public long TotalSessionDuration => _totalSessionDuration / TimeSpan.MillisecondsPerSecond;

    /// <summary>In whole seconds.</summary>
    public long CurrentSessionDuration => _currentSessionDuration / TimeSpan.MillisecondsPerSecond;

    /// <summary>When the latest session started.</summary>
    public long LastPlayTime => _lastPlayTime;

    /// <summary>Also 0 for the events that come before the first session has recorded the install.</summary>
    public int DaySinceInstall => _installTimestamp == 0 ? 0 : DayOf(GeneralUtility.GetCurrentDeviceTime());

    private static string RunningVersion => AppConfig.Instance.version.buildVersion;

    /// <summary>Days are 24-hour periods from the moment of the install, not calendar days.</summary>
    public int DayOf(long time) => (int)((time - _installTimestamp) / DAY);

    /// <summary>Records the install and returns true if this is the first run.</summary>
    public bool CheckFirstPlay()
    {
        if (!string.IsNullOrEmpty(_installVersion))
            return false;

        _installVersion = _currentversion = RunningVersion;
        _installTimestamp = GeneralUtility.GetCurrentDeviceTime();
        return true;
    }

    /// <summary>Records the running version and returns true if the last run had another.</summary>
    public bool CheckUpdateVersion()
    {
        if (_currentversion == RunningVersion)
            return false;

        _currentversion = RunningVersion;
        return true;
    }

    public void StartSession()
    {
        _currentSessionDuration = 0;
        _lastPlayTime = GeneralUtility.GetCurrentDeviceTime();
        _sessionCount++;
        Save();
        UpdateUserProperties();
    }

    public void AddSessionDuration(long milliseconds, bool shouldSave)
    {
        _totalSessionDuration += milliseconds;
        _currentSessionDuration += milliseconds;
        if (shouldSave)
            Save();
    }

    public void UpdateUserProperties()
    {
        if (!config.sendOstrivelDefaultEvent)
            return;

        var properties = new UserProperties();
        properties.Add(HEADER + "deviceID", DeviceInfo.Id);
        if (config.activeEventFormat == AnalyticEventFormat.Default)
            properties.Add(HEADER + "installVersion", InstallVersion);
        properties.Add(HEADER + "daySinceInstall", DaySinceInstall);
        properties.Add(HEADER + "sessionCount", SessionCount);
        properties.Add(HEADER + "totalSessionDuration", TotalSessionDuration);
        QDX.Analytic.TrackUserProperties(properties);
    }

    public void PopulatePayload(EventPayload payload)
    {
        if (!config.SendsDefaultEventsIn(AnalyticEventFormat.Default))
            return;

        payload.Add("daySinceInstall", DaySinceInstall);
        payload.Add("sessionCount", SessionCount);
        payload.Add("totalSessionDuration", TotalSessionDuration);
        payload.Add("currentSessionDuration", CurrentSessionDuration);
        payload.Add("currentVersion", CurrentVersion);
    }
}
