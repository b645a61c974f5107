using Halvyn.Framework.Core;

namespace Halvyn.Framework.UI.Legacy;

/// <summary>The older screen manager: named screens in one layer per kind, with covers and a back key of their own.</summary>
public sealed class UILegacyManager : BaseManager<UILegacyManager>
{
    private readonly Dictionary<UIType, Node> _uiRoot = [];
    private readonly Dictionary<string, BaseUI> _uiMap = [];
    private readonly Dictionary<BaseUI, Node> _coverMap = [];
    private PrefabGetter? _prefabGetter;
    private UILegacyStack? _uiStack;
    private Node? _inputBlocker;
    private string _coverColor = "";
    private bool _autoReset;

    public UILegacyManager() => Scenes.Loading += OnSceneChanged;

    public delegate Template? PrefabGetter(string filePath);

    public Canvas? RootCanvas { get; private set; }

    public void Init(PrefabGetter? prefabGetter, UIConfig config, string coverColorHexa, bool resetOnSceneChange)
    {
        // A second canvas would bring a second back-key stack, which is empty and so quits.
        Reset();
        RootCanvas?.Node.Destroy();

        (_prefabGetter, _coverColor, _autoReset) = (prefabGetter, coverColorHexa, resetOnSceneChange);
        RootCanvas = UIFactory.CreateCanvas(config);
        _uiStack = UIFactory.CreateUIStack(RootCanvas);
        foreach (var type in Enum.GetValues<UIType>())
            _uiRoot[type] = UIFactory.CreateRect($"Root {type}", RootCanvas);
        _inputBlocker = UIFactory.CreateCover("Block Cover", RootCanvas, "FFFFFF00");
        BlockInput(false);
    }

    /// <summary>Makes a hidden screen. Null when the name is taken or the template doesn't yield a <typeparamref name="T"/>.</summary>
    public T? CreateUI<T>(string name, string filePath)
        where T : BaseUI
    {
        if (IsExist(name) || _prefabGetter?.Invoke(filePath)?.Clone().Get<T>() is not { } ui)
            return null;

        Place(ui, name);
        ui.OnStateChanged += OnScreenStateChanged;
        ui.OnInputBlocked += (_, blocked) => BlockInput(blocked);
        return ui;
    }

    public T? GetUI<T>(string name)
        where T : BaseUI => _uiMap.GetValueOrDefault(name) as T;

    public bool IsExist(string name) => _uiMap.ContainsKey(name);

    public void ShowUI(string name) => GetUI<BaseUI>(name)?.Show();

    public void ShowAnimateUI(string name) => GetUI<BaseUI>(name)?.ShowAnimate();

    /// <summary>Stops the pointer and the back key.</summary>
    public void BlockInput(bool val)
    {
        _uiStack?.EnableBackButton(!val);
        _inputBlocker?.SetActive(val);
    }

    /// <summary>Forgets every screen without destroying any.</summary>
    public void Reset()
    {
        _uiStack?.Reset();
        _uiMap.Clear();
        _coverMap.Clear();
    }

    private void Place(BaseUI ui, string name)
    {
        var layer = _uiRoot[ui.GetUIType()];
        if (ui.ShouldUseCover())
            _coverMap[ui] = UIFactory.CreateCover($"Cover {name}", layer, _coverColor).Hidden();
        _uiMap[name] = ui.Named(name).Under(layer).Hidden();
    }

    private void OnScreenStateChanged(BaseUI ui, bool isShown)
    {
        if (ui.ShouldAddToUIStack())
            _uiStack?.Process(ui, isShown);
        if (!_coverMap.TryGetValue(ui, out var cover))
            return;

        cover.IsActive = isShown;
        // Out of the way first, so that the screen's index doesn't count the cover.
        cover.BringToFront();
        cover.SiblingIndex = ui.Node.SiblingIndex;
    }

    private void OnSceneChanged(Node scene)
    {
        if (_autoReset)
            Reset();
    }
}
