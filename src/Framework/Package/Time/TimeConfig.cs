using Halvyn.Framework.Core;

namespace Halvyn.Framework.Time.Config;

public sealed class TimeConfig
{
    public const string CUSTOM = "Time/TimeConfig";
    public const string DEFAULT = "_Time_/TimeConfig";

    /// <summary>Any address whose responses carry a Date header.</summary>
    public string uri = "https://time.example.com/";

    /// <summary>Real seconds after which a request counts as failed, so that a hanging one can't block every retry.</summary>
    public float timeout = 10;

    /// <summary>Trust the device's clock without asking anyone.</summary>
    public bool AllowCheat;

    public static TimeConfig Instance => ConfigRecords.Get<TimeConfig>(CUSTOM, DEFAULT);
}
