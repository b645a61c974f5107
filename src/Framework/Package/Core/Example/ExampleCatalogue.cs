/*
 * Maps names to factories for the example components and opens the chosen one on the stage. Open
 * looks the name up, builds a new component and wraps it in an ExampleScreen under the stage's
 * root, so opening a name twice gives two separate instances. The values are typed as Component
 * because not every entry has to be a PackageExample; ExampleScreen adapts its layout and embeds a
 * panel tab only for those that are. A new example can be opened by name only once it has an entry
 * here.
 */
using Halvyn.Framework.Account.Example;
using Halvyn.Framework.Advertisement.Example;
using Halvyn.Framework.Analytic.Example;
using Halvyn.Framework.Asset.Example;
using Halvyn.Framework.Audio.Example;
using Halvyn.Framework.CloudSave.Example;
using Halvyn.Framework.Connectivity.Example;
using Halvyn.Framework.Database.Example;
using Halvyn.Framework.Debug.Example;
using Halvyn.Framework.Device.Example;
using Halvyn.Framework.Error.Example;
using Halvyn.Framework.Leaderboard.Example;
using Halvyn.Framework.Localization.Example;
using Halvyn.Framework.News.Example;
using Halvyn.Framework.Notification.Example;
using Halvyn.Framework.Parser.Example;
using Halvyn.Framework.Parser.Test;
using Halvyn.Framework.Permission.Example;
using Halvyn.Framework.Purchasing.Example;
using Halvyn.Framework.RemoteData.Example;
using Halvyn.Framework.Scheduler.Example;
using Halvyn.Framework.Share.Example;
using Halvyn.Framework.Shop.Example;
using Halvyn.Framework.Storage.Example;
using Halvyn.Framework.Time.Example;
using Halvyn.Framework.UI.Example;
using Halvyn.Framework.UserData.Example;
using Halvyn.Framework.Utility.Example;

namespace Halvyn.Framework.Core.Example;

/// <summary>Every example, under the name that opens it. Case doesn't matter.</summary>
public static class ExampleCatalogue
{
    /// <summary>
    /// Factories rather than instances, so that no example is constructed before it is opened. The
    /// comparer makes "cloudsave" find "CloudSave". It also makes two keys that differ only in case
    /// the same key, and since the initialiser assigns through the indexer, the later entry would
    /// silently replace the earlier one.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Component>> Examples = new(StringComparer.OrdinalIgnoreCase)
    {
        ["All"] = () => new QDXExample(),
        ["Account"] = () => new AccountExample(),
        ["Advertisement"] = () => new AdvertisementExample(),
        ["Analytic"] = () => new AnalyticExample(),
        ["Asset"] = () => new AssetExample(),
        ["Audio"] = () => new AudioExample { LoaderPrefab = AudioExample.SampleLoader },
        ["CloudSave"] = () => new CloudSaveExample(),
        ["Connectivity"] = () => new ConnectivityExample(),
        ["Database"] = () => new DatabaseExample(),
        ["Debug"] = () => new DebugExample(),
        ["Device"] = () => new DeviceExample(),
        ["Error"] = () => new ErrorExample(),
        ["Leaderboard"] = () => new LeaderboardExample(),
        ["Localization"] = () => LocalizationExample.WithSampleTexts(),
        ["News"] = () => new NewsExample(),
        ["Notification"] = () => new NotificationExample(),
        ["Parser"] = () => new ParserExample(),
        ["ParserTest"] = () => new JSONParserTest(),
        ["Permission"] = () => new PermissionExample(),
        ["Purchasing"] = () => new PurchasingExample(),
        ["RemoteData"] = () => new RemoteDataExample(),
        ["Scheduler"] = () => new SchedulerExample(),
        ["Share"] = () => new ShareExample(),
        ["Shop"] = () => new ShopExample(),
        ["Storage"] = () => new StorageExample(),
        ["Time"] = () => new TimeExample(),
        ["UI"] = () => new UIExample(),
        ["UserData"] = () => new UserDataExample(),
        ["Utility"] = () => new UtilityExample(),
    };

    /// <summary>
    /// Names come in the order of the entries above, with "All" first, because the dictionary keeps
    /// insertion order.
    /// </summary>
    public static IReadOnlyList<string> Names => Examples.Keys;

    /// <summary>
    /// Ask this before Open when the name comes from outside: Open indexes the dictionary directly
    /// and throws for an unknown name.
    /// </summary>
    public static bool Has(string name) => Examples.ContainsKey(name);

    /// <summary>Puts an example on the stage. Its controls need the Development build mode.</summary>
    public static void Open(string name) => new ExampleScreen(Examples[name]()).Under(Stage.Current.Root);
}
