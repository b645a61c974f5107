namespace Halvyn.Framework.Core.Example;

/// <summary>One button that initialises the packages which need no handler.</summary>
public sealed class ModulesInitializerDebug() : PackageExample("Example/Init All")
{
    protected override void OnStart()
    {
        Panel.Init();
        Panel.AddButton("Init", TabName, InitAll);
    }

    private static void InitAll()
    {
        QDX.Account.Init();
        QDX.Advertisement.Init();
        QDX.Analytic.Init();
        QDX.Audio.Init();
        QDX.Connectivity.Init();
        QDX.Device.Init();
        QDX.Error.Init();
        QDX.Leaderboard.Init();
        QDX.Localization.Init();
        QDX.News.Init(null);
        QDX.Notification.Init(null);
        QDX.Permission.Init();
        QDX.Share.Init();
        QDX.Storage.Init();
        QDX.Time.Init();

        // Created only: these two have nothing to initialise without a handler or a task.
        _ = QDX.CloudSave;
        _ = QDX.Scheduler;
    }
}
