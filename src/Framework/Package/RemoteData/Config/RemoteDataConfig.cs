using Halvyn.Framework.Core;
using Halvyn.Framework.RemoteData.Implementor;

namespace Halvyn.Framework.RemoteData.Config;

public sealed class RemoteDataConfig
{
    public const string CUSTOM = "RemoteData/RemoteDataConfig";
    public const string DEFAULT = "_RemoteData_/RemoteDataConfig";

    /// <summary>Falls back on the cache when the server sends nothing.</summary>
    public bool enableCache = true;

    /// <summary>Real seconds for which the backend is awaited.</summary>
    public float timeoutDuration = 2;

    /// <summary>A number outside the enumeration chooses the simulated vendor.</summary>
    public Vendor vendorUsed = Vendor.Firebase;

    public FirebaseRemoteDataConfig firebaseConfig = new();

    public static RemoteDataConfig Instance => field ??= Load();

    private static RemoteDataConfig Load()
    {
        var config = ConfigRecords.Get<RemoteDataConfig>(CUSTOM, DEFAULT);
        config.firebaseConfig.Refresh();
        return config;
    }
}
