using Halvyn.Framework.Core;

namespace Halvyn.Framework.Debug;

/// <summary>
/// The developer panel's registry. A tab is a path such as "QDX/Package/Time". In the Release build mode every call
/// does nothing, so callers register their entries without asking.
/// </summary>
public sealed class DebugManager : BaseManager<DebugManager>
{
    public bool IsInitialized { get; private set; }

    // PENDING: DebugPanel (the Development build mode shows these entries)
    public void Init() => IsInitialized = true;

    public void AddButton(string caption, string tabName, Action onClickCallback) { }

    public void AddInspector(string caption, string tabName, Func<object?> valueGetter) { }

    public void AddToggle(string caption, string tabName, Func<bool> valueGetter, Action<bool> valueSetter) { }

    public void AddSlider(
        string caption,
        string tabName,
        Func<float> valueGetter,
        Action<float> valueSetter,
        float minValue = 0,
        float maxValue = 1
    ) { }

    public void AddDropdown(
        string caption,
        string tabName,
        Func<int> valueGetter,
        Action<int> valueSetter,
        string[]? options = null,
        Func<string[]?>? optionsGetter = null
    ) { }

    public void AddInput(
        string caption,
        string tabName,
        Func<string?> valueGetter,
        Action<string> valueSetter,
        InputType inputType = InputType.Standard
    ) { }

    public void AddImageViewer(string caption, string tabName, Func<Sprite?> valueGetter) { }

    public void RemoveTab(string tab) { }

    public void GoToParentTab() { }

    public void GoToHome() { }

    public void Enable(bool val) { }
}
