/*
 * Maps a vendor's enumeration value to the class that sends its events and to the switches that
 * govern it. The two lookups cover the same vendors, so a new one needs an entry in both; a value
 * without an entry gives null.
 */
using Halvyn.Framework.Analytic.Config;

namespace Halvyn.Framework.Analytic.Integrator;

public static class AnalyticVendor
{
    /// <summary>
    /// Builds a new integrator on each call, so a caller that wants one per vendor has to keep the
    /// result.
    /// </summary>
    public static AnalyticIntegrator? GetVendorIntegrator(Vendor vendor) =>
        vendor switch
        {
            Vendor.Appsflyer => new AppsflyerAnalyticIntegrator(),
            Vendor.Facebook => new FacebookAnalyticIntegrator(),
            Vendor.Firebase => new FirebaseAnalyticIntegrator(),
            Vendor.GameAnalytic => new GameAnalyticIntegrator(),
            Vendor.Halvyn => new HalvynAnalyticIntegrator(),
            Vendor.Pellatro => new PellatroAnalyticIntegrator(),
            Vendor.Vostra => new VostraAnalyticIntegrator(),
            Vendor.Singular => new SingularAnalyticIntegrator(),
            _ => null,
        };

    /// <summary>
    /// Reads the entry from the settings instance, unlike the method above, which creates its
    /// result.
    /// </summary>
    public static BaseAnalyticConfig? GetVendorConfig(Vendor vendor) =>
        vendor switch
        {
            Vendor.Appsflyer => AnalyticConfig.Instance.appsflyerAnalytic,
            Vendor.Facebook => AnalyticConfig.Instance.facebookAnalytic,
            Vendor.Firebase => AnalyticConfig.Instance.firebaseAnalytic,
            Vendor.GameAnalytic => AnalyticConfig.Instance.gameAnalytic,
            Vendor.Halvyn => AnalyticConfig.Instance.halvynAnalytic,
            Vendor.Pellatro => AnalyticConfig.Instance.pellatroAnalytic,
            Vendor.Vostra => AnalyticConfig.Instance.vostraAnalytic,
            Vendor.Singular => AnalyticConfig.Instance.singularAnalytic,
            _ => null,
        };
}
