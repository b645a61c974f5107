using Halvyn.Framework.Core;

namespace Halvyn.Framework.Debug;

/// <summary>
/// The developer panel's registry. A tab is a path such as "QDX/Package/Time". In the Release build mode every call
/// does nothing, so callers register their entries without asking.
/// </summary>
public sealed class DebugManager : BaseManager<DebugManager>
{
    private Canvas? _canvas;
    private DebugPanel? _panel;

    public bool IsInitialized { get; private set; }

    /// <summary>The first registration calls this by itself.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        if (AppConfig.BUILD_MODE != BuildMode.Development)
            return;

        _canvas = DebugFactory.CreateCanvas();
        _panel = DebugFactory.CreatePanel(_canvas);
        DebugFactory.CreateProfiler(_canvas, AppConfig.Instance.version.buildVersion);
        DebugPluginIntegrator.Init();
        DebugDefault.Init();
    }

    public void AddButton(string caption, string tabName, Action onClickCallback) =>
        AddDebugUI<DebugButton>(caption, tabName)?.Init(onClickCallback);

    /// <summary>Shows a value, which a double click copies.</summary>
    public void AddInspector(string caption, string tabName, Func<object?> valueGetter) =>
        AddDebugUI<DebugInspector>(caption, tabName)?.Init(valueGetter);

    public void AddToggle(string caption, string tabName, Func<bool> valueGetter, Action<bool> valueSetter) =>
        AddDebugUI<DebugToggle>(caption, tabName)?.Init(valueGetter, valueSetter);

    public void AddSlider(
        string caption,
        string tabName,
        Func<float> valueGetter,
        Action<float> valueSetter,
        float minValue = 0,
        float maxValue = 1
    ) => AddDebugUI<DebugSlider>(caption, tabName)?.Init(valueGetter, valueSetter, minValue, maxValue);

    /// <summary>The options are the fixed ones if given, else whatever the getter returns at the time.</summary>
    public void AddDropdown(
        string caption,
        string tabName,
        Func<int> valueGetter,
        Action<int> valueSetter,
        string[]? options = null,
        Func<string[]?>? optionsGetter = null
    ) => AddDebugUI<DebugDropdown>(caption, tabName)?.Init(valueGetter, valueSetter, options, optionsGetter);

    public void AddInput(
        string caption,
        string tabName,
        Func<string?> valueGetter,
        Action<string> valueSetter,
        TextFieldKind inputType = TextFieldKind.Text
    ) => AddDebugUI<DebugInput>(caption, tabName)?.Init(valueGetter, valueSetter, inputType);

    public void AddImageViewer(string caption, string tabName, Func<Sprite?> valueGetter) =>
        AddDebugUI<DebugImageViewer>(caption, tabName)?.Init(valueGetter);

    public void RemoveTab(string tab) => _panel?.DeleteTab(tab);

    public void GoToParentTab() => _panel?.GoToParentTab();

    public void GoToHome() => _panel?.GoToHome();

    /// <summary>Moves the panel into a part of a screen, under any pop-ups, and opens it there on a tab.</summary>
    public void Embed(IElement parent, string tabName)
    {
        Init();
        _panel?.Under(parent).Stretched().Open(tabName);
    }

    /// <summary>Shows or hides everything of the panel, its button and the profiler included.</summary>
    public void Enable(bool val) => _canvas?.SetActive(val);

    private T? AddDebugUI<T>(string caption, string tabName)
        where T : DebugUI
    {
        Init();
        if (_panel is null)
            return null;

        var control = DebugFactory.CreateDebugPrefab<T>();
        control.SetCaption(caption);
        _panel.AddDebugUI(control, tabName);
        return control;
    }
}
