using Halvyn.Framework.Core;

namespace Halvyn.Framework.Share.Config;

public sealed class ShareConfig
{
    public const string CUSTOM = "Share/ShareConfig";
    public const string DEFAULT = "_Share_/ShareConfig";

    public bool enableDefaultAnalyticEvent;

    public static ShareConfig Instance => ConfigRecords.Get<ShareConfig>(CUSTOM, DEFAULT);
}
