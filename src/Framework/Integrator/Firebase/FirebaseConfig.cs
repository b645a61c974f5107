/*
 * Ties the Firebase settings to the two paths their record is looked up under.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.Firebase;

/// <summary>The settings for the mobile backend.</summary>
public sealed class FirebaseConfig : SdkConfig<FirebaseAppConfig>
{
    public const string CUSTOM = "Firebase/FirebaseConfig";
    public const string DEFAULT = "_Firebase_/FirebaseConfig";

    /// <summary>
    /// Sits beside the per-environment settings, so sandbox and production share it.
    /// </summary>
    public AdditionalPlatformConfig additionalPlatformConfig = new();

    public static FirebaseConfig GetInstance() => ConfigRecords.Get<FirebaseConfig>(CUSTOM, DEFAULT);
}
