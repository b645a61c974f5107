/*
 * Supplies the storage settings, with Firebase as the vendor.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Config;
using Halvyn.Framework.Storage.Integrator;
using Halvyn.Services;

namespace Halvyn.Framework.Generated;

internal static class StorageConfigRecord
{
    /// <summary>
    /// The firebaseConfig braces have no new, so they set members on the object that StorageConfig
    /// already holds.
    /// </summary>
    [ConfigRecord(StorageConfig.CUSTOM)]
    private static StorageConfig Create() =>
        new()
        {
            vendorUsed = Vendor.Firebase,
            firebaseConfig = { isEnabled = true, bucketURL = $"https://storage.example.com/{Launch.PackageId}" },
        };
}
