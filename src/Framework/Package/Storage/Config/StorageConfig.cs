using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage.Config;

public sealed class StorageConfig
{
    public const string CUSTOM = "Storage/StorageConfig";
    public const string DEFAULT = "_Storage_/StorageConfig";

    /// <summary>A number outside the enumeration chooses the simulated vendor.</summary>
    public Vendor vendorUsed = Vendor.Firebase;

    public FirebaseStorageConfig firebaseConfig = new();

    public static StorageConfig Instance => field ??= Load();

    private static StorageConfig Load()
    {
        var config = ConfigRecords.Get<StorageConfig>(CUSTOM, DEFAULT);
        config.firebaseConfig.Refresh();
        return config;
    }
}
