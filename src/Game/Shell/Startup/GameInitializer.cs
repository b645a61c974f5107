using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX;

/// <summary>The first scene: starts the basic services, passes the remote configuration's gate and hands over to the splash.</summary>
[Template(SceneName)]
public sealed partial class GameInitializer : Component
{
    public const string SceneName = "InitScene";

    private readonly Node _initScreen = InitScreen.Build();

    public GameInitializer() => this.Having(new Canvas(CanvasOrder.Screen + 1)).With(_initScreen);

    public void InitializeGame() => StartGame();

    protected override void OnStart()
    {
        InitSetup();
        CheckForLatestVersion();
    }

    private static void InitSetup() => QDX.Error.Init();

    private void CheckForLatestVersion()
    {
        Global.Config.Init();
        Global.Localization.Init();
        QDX.Scheduler.WaitUntilReady(() => Global.Config.IsConfigFetched, CheckGameStatus);
    }

    private void CheckGameStatus()
    {
        // PENDING: RemoteDataManager, PopupEarlyView (the gate for maintenance and forced updates)
        StartGame();
    }

    private void StartGame()
    {
        Global.State.OnLoadFinished += OnMoveScreenFinished;
        Global.Gameflow.StartGameflow();
    }

    private void OnMoveScreenFinished(SceneController scene)
    {
        Global.State.OnLoadFinished -= OnMoveScreenFinished;
        _initScreen.SetActive(false);
    }
}
