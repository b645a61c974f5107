/*
 * Gathers the examples of many packages under one node, next to the button that initialises
 * packages together. It registers nothing on the panel itself; the children do that from their own
 * OnStart. Asset, Database, Debug, Shop, UI and the parser test are in ExampleCatalogue but aren't
 * added here.
 */
using Halvyn.Framework.Account.Example;
using Halvyn.Framework.Advertisement.Example;
using Halvyn.Framework.Analytic.Example;
using Halvyn.Framework.Audio.Example;
using Halvyn.Framework.CloudSave.Example;
using Halvyn.Framework.Connectivity.Example;
using Halvyn.Framework.Device.Example;
using Halvyn.Framework.Error.Example;
using Halvyn.Framework.Leaderboard.Example;
using Halvyn.Framework.Localization.Example;
using Halvyn.Framework.News.Example;
using Halvyn.Framework.Notification.Example;
using Halvyn.Framework.Parser.Example;
using Halvyn.Framework.Permission.Example;
using Halvyn.Framework.Purchasing.Example;
using Halvyn.Framework.RemoteData.Example;
using Halvyn.Framework.Scheduler.Example;
using Halvyn.Framework.Share.Example;
using Halvyn.Framework.Storage.Example;
using Halvyn.Framework.Time.Example;
using Halvyn.Framework.UserData.Example;
using Halvyn.Framework.Utility.Example;

namespace Halvyn.Framework.Core.Example;

/// <summary>The examples of most packages at once.</summary>
public sealed class QDXExample() : PackageExample("Example")
{
    protected override void OnStart()
    {
        // Its OnStart calls Panel.Init, which ConnectivityExample, for one, doesn't do before
        // adding its entries.
        Node.Add(new ModulesInitializerDebug());
        Node.Add(new AccountExample());
        Node.Add(new AdvertisementExample());
        Node.Add(new AnalyticExample());
        // Built without the LoaderPrefab that the catalogue's own "Audio" entry sets.
        Node.Add(new AudioExample());
        Node.Add(new CloudSaveExample());
        // If the shared button has already initialised connectivity, this example's own button
        // subscribes after the first change and logs only later ones.
        Node.Add(new ConnectivityExample());
        Node.Add(new DeviceExample());
        Node.Add(new ErrorExample());
        Node.Add(new LeaderboardExample());
        Node.Add(new LocalizationExample());
        Node.Add(new NewsExample());
        Node.Add(new NotificationExample());
        Node.Add(new ParserExample());
        Node.Add(new PurchasingExample());
        Node.Add(new PermissionExample());
        Node.Add(new RemoteDataExample());
        Node.Add(new SchedulerExample());
        Node.Add(new ShareExample());
        Node.Add(new StorageExample());
        Node.Add(new TimeExample());
        Node.Add(new UserDataExample());
        Node.Add(new UtilityExample());
    }
}
