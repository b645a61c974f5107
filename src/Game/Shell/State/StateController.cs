using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX;

/// <summary>
/// Switches between the screens. A scene is loaded the first time it is wanted and kept for later visits. A move that
/// is asked for during another is ignored.
/// </summary>
public sealed class StateController : Singleton<StateController>
{
    private readonly Dictionary<string, SceneController> _loadedScene = [];
    private SceneController? _currentController;
    private string? _currentScene;
    private StateMonoBehavior? _stateBehavior;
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
            _isLoading = false;
    }

    private static SceneController? FindController(Node scene) =>
        scene
            .Children.Prepend(scene)
            .Select(node => node.Get<SceneController>())
            .FirstOrDefault(found => found != null);

    private void GoTo(SceneController controller)
    {
        controller.OnFinishLoad += FinishMove;
        controller.Load();
    }

    private void FinishMove(SceneController controller)
    {
        controller.OnFinishLoad -= FinishMove;
        _isLoading = false;
        controller.Open();
        if (controller != _currentController)
        {
            _currentController?.Close();
            _currentController = controller;
        }

        OnLoadFinished?.Invoke(controller);
    }
}
