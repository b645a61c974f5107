using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX;

/// <summary>
/// Switches between the screens. A scene is loaded the first time it is wanted and kept for later visits. A move that
/// is asked for during another is ignored, and one that fails ends on the main menu.
/// </summary>
public sealed class StateController : Singleton<StateController>
{
    /// <summary>How long a scene may take to get ready. In frames, so that a hitch or a sleeping machine doesn't count.</summary>
    public const int LoadTimeoutFrames = 600;

    private readonly Dictionary<string, SceneController> _loadedScene = [];
    private SceneController? _currentController;
    private string? _currentScene;
    private StateMonoBehavior? _stateBehavior;
    private SceneController? _awaitedController;
    private Routine? _loadWatch;
    private bool _isLoading;

    /// <summary>A move has started to load its scene, or to enter it again.</summary>
    public event Action? OnLoadStart;

    /// <summary>The new scene is open and the old one closed.</summary>
    public event Action<SceneController>? OnLoadFinished;

    /// <summary>Asks for the curtain; the listener runs the action once the screen is covered.</summary>
    public event Action<Action>? OnScreenTransition;

    /// <summary>The scene last opened.</summary>
    public SceneController? CurrentController => _currentController;

    /// <summary>A scene is on its way, or the curtain is still up.</summary>
    public bool IsMoving => _isLoading || (Header.Exists && Header.Instance.IsInTransition);

    private StateMonoBehavior RoutineHost =>
        _stateBehavior.IsAlive() ? _stateBehavior : _stateBehavior = new StateMonoBehavior();

    /// <summary>Loads the scenes that stay for the whole run.</summary>
    public void Init()
    {
        Scenes.Load(Constants.SHOP_SCENE);
        Scenes.Load(Constants.HEADER_SCENE);
    }

    /// <summary>Moves to a scene, behind the curtain unless the move is one of the quick ones.</summary>
    public void MoveSceneAdditive(string sceneName)
    {
        if (IsMoving)
            return;

        if (_currentScene != Constants.GAME_SCENE)
            Global.Ad.StopInterstitialTimer();
        if (sceneName == Constants.GAME_SCENE)
            Global.Ad.StartInterstitialTimer();

        if (OnScreenTransition is { } cover && NeedsCurtain(sceneName))
            cover(() => MoveScene(sceneName));
        else
            MoveScene(sceneName);
    }

    /// <summary>Moves without the curtain, and leaves the advert timer alone.</summary>
    public void MoveScene(string sceneName)
    {
        if (_isLoading)
            return;

        _isLoading = true;
        _currentScene = sceneName;
        _loadWatch = RoutineHost.StartRoutine(WatchLoad(sceneName));
        OnLoadStart?.Invoke();
        if (_loadedScene.TryGetValue(sceneName, out var kept) && kept.IsAlive())
            GoTo(kept);
        else
            RoutineHost.StartRoutine(LoadScene(sceneName));
    }

    public void UnloadScene(string sceneName)
    {
        if (_loadedScene.Remove(sceneName))
            Stage.Current.Post(() => Scenes.Unload(sceneName));
    }

    public void HideCurrentController() => _currentController?.Hide();

    public void ShowCurrentController() => _currentController?.Show();

    private bool NeedsCurtain(string sceneName) =>
        sceneName switch
        {
            Constants.SPLASH_SCENE => false,
            Constants.MAIN_MENU_SCENE => _currentScene == Constants.GAME_SCENE,
            _ => true,
        };

    private IEnumerable<Wait> LoadScene(string sceneName)
    {
        Node? scene = null;
        var hasLoaded = false;
        Scenes.LoadAsync(sceneName, loaded => (scene, hasLoaded) = (loaded, true));
        yield return Wait.Until(() => hasLoaded);

        // The scene's components get to start before it is driven.
        yield return Wait.Frame;

        if (scene != null && FindController(scene) is { } controller)
            GoTo(_loadedScene[sceneName] = controller);
        else
            AbandonMove();
    }

    private IEnumerable<Wait> WatchLoad(string sceneName)
    {
        for (var frame = 0; frame < LoadTimeoutFrames; frame++)
            yield return Wait.Frame;

        Logger.Error($"The scene \"{sceneName}\" did not finish loading.");
        AbandonMove();
    }

    private void AbandonMove()
    {
        EndLoading();

        // The curtain is still up, and only a scene that opens takes it away.
        if (IsMoving && _currentScene != Constants.MAIN_MENU_SCENE)
            MoveScene(Constants.MAIN_MENU_SCENE);
    }

    private void EndLoading()
    {
        _awaitedController?.OnFinishLoad -= FinishMove;
        _loadWatch?.Stop();
        (_awaitedController, _isLoading) = (null, false);
    }

    private static SceneController? FindController(Node scene) =>
        scene
            .Children.Prepend(scene)
            .Select(node => node.Get<SceneController>())
            .FirstOrDefault(found => found != null);

    private void GoTo(SceneController controller)
    {
        _awaitedController = controller;
        controller.OnFinishLoad += FinishMove;
        controller.Load();
    }

    private void FinishMove(SceneController controller)
    {
        EndLoading();

        // Guarded, so that a fault in either scene can't keep the curtain up.
        Guard.Run(controller.Open);
        if (controller != _currentController)
        {
            Guard.Run(_currentController, static previous => previous?.Close());
            _currentController = controller;
        }

        OnLoadFinished?.Invoke(controller);
    }
}
