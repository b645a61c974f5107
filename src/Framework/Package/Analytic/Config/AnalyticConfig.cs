/*
 * Holds the analytics switches and a settings object for each vendor. Instance loads them on first
 * use, refreshes the vendor settings and then returns the same object to later callers.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Analytic.Config;

public sealed class AnalyticConfig
{
    public const string CUSTOM = "Analytic/AnalyticConfig";
    public const string DEFAULT = "_Analytic_/AnalyticConfig";

    /// <summary>Turns on what the package reports by itself: sessions, progress and standard user properties.</summary>
    public bool sendOstrivelDefaultEvent;

    public AnalyticEventFormat activeEventFormat = AnalyticEventFormat.Default;
    public HalvynAnalyticConfig halvynAnalytic = new();
    public PellatroAnalyticConfig pellatroAnalytic = new();
    public AppsFlyerAnalyticConfig appsflyerAnalytic = new();
    public FacebookAnalyticConfig facebookAnalytic = new();
    public FirebaseAnalyticConfig firebaseAnalytic = new();
    public GameAnalyticConfig gameAnalytic = new();
    public VostraAnalyticConfig vostraAnalytic = new();
    public SingularAnalyticConfig singularAnalytic = new();

    public static AnalyticConfig Instance => field ??= Load();

    /// <summary>
    /// Load refreshes what is listed here, so settings for a new vendor need an entry as well as a
    /// field.
    /// </summary>
    private BaseAnalyticConfig[] Vendors =>
        [
            halvynAnalytic,
            pellatroAnalytic,
            appsflyerAnalytic,
            facebookAnalytic,
            firebaseAnalytic,
            gameAnalytic,
            vostraAnalytic,
            singularAnalytic,
        ];

    /// <summary>
    /// Needs both the switch and the matching format: with the switch on and BigQuery active,
    /// asking for Default gives false. With the switch off, both formats give false.
    /// </summary>
    public bool SendsDefaultEventsIn(AnalyticEventFormat format) =>
        sendOstrivelDefaultEvent && activeEventFormat == format;

    private static AnalyticConfig Load()
    {
        var config = ConfigRecords.Get<AnalyticConfig>(CUSTOM, DEFAULT);
        foreach (var vendor in config.Vendors)
            vendor.Refresh();
        return config;
    }
}
