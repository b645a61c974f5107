using Halvyn.Framework.Core;
using Halvyn.Framework.UI;

namespace Halvyn.Casual.KWX.BackButton;

/// <summary>Keeps the back actions of the open screens and pop-ups, and gives the back key to the latest.</summary>
/// <param name="isCovered">Whether something is in the way that the key must not reach past.</param>
public sealed class BackButtonController(Func<bool> isCovered)
{
    /// <summary>The lock-out after an action, and the window for a repeated press, in real seconds.</summary>
    private const float Delay = 0.5f;

    private readonly List<BackButtonModel> _backActs = [];
    private BackButtonModel? _currentBackAct;
    private int _pressCounter;
    private bool _canBack;
    private bool _isBlocked;

    public void Init(UIObjectHandler? objHandler)
    {
        _backActs.Clear();
        objHandler?.SetOnBackButtonPressedCallback(BackButtonAction);
        _canBack = true;
    }

    /// <summary>A scene starts a new stack; a pop-up goes on top, in place of any of the same name.</summary>
    public void AddNewBackButtonAct(ViewType viewType, string name, Action? act, int pressLimit, bool isDeactive)
    {
        if (viewType == ViewType.SCENE)
            _backActs.Clear();

        RemoveBackButtonAct(viewType, name);
        _backActs.Add(new BackButtonModel(viewType, name, act, pressLimit, isDeactive));
    }

    public void RemoveBackButtonAct(ViewType viewType, string name) =>
        _backActs.RemoveAll(entry => entry.Type == viewType && entry.ActName == name);

    public void BlockBackButton(bool isBlocked) => _isBlocked = isBlocked;

    /// <summary>Makes the oldest entry the current one, if there is any.</summary>
    public BackButtonModel? GetCurrentBackAction() => _currentBackAct = _backActs.FirstOrDefault() ?? _currentBackAct;

    /// <summary>Handles one press. Always false, which keeps the UI stack from hiding the handler's node.</summary>
    public bool BackButtonAction()
    {
        if (!_canBack || _isBlocked || isCovered() || _backActs is not [.., var latest])
            return false;

        _currentBackAct = latest;
        if (CountPress(latest.PressLimit))
            Run(latest);
        return false;
    }

    private static void AfterDelay(Action callback) => QDX.Scheduler.WaitForSeconds(Delay, callback, isRealtime: true);

    /// <summary>Whether this press is the last one needed.</summary>
    private bool CountPress(int pressLimit)
    {
        if (pressLimit <= 1)
            return true;

        AfterDelay(() => _pressCounter = 0);
        return ++_pressCounter == pressLimit;
    }

    private void Run(BackButtonModel latest)
    {
        // An action that stays registered sinks to the bottom, so the next press reaches the one below it.
        _backActs.RemoveAt(_backActs.Count - 1);
        _backActs.Insert(0, latest);
        latest.Act?.Invoke();

        _canBack = false;
        AfterDelay(() => (_canBack, _pressCounter) = (true, 0));
    }
}
