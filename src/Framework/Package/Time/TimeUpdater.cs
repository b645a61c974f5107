using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Time;

/// <summary>Passes frames to the time package, and tells it when the player leaves and comes back.</summary>
public sealed class TimeUpdater : PersistentSingletonBehaviour<TimeUpdater>
{
    private Action? _updateMethod;
    private Action? _pauseCallback;
    private Action? _resumeCallback;

    public void SetMethod(Action? onUpdateCallback, Action? onPauseCallback, Action? onResumeCallback) =>
        (_updateMethod, _pauseCallback, _resumeCallback) = (onUpdateCallback, onPauseCallback, onResumeCallback);

    protected override void OnUpdate() => _updateMethod?.Invoke();

    protected override void OnPause(bool paused) => (paused ? _pauseCallback : _resumeCallback)?.Invoke();

    protected override void OnFocus(bool focused) => OnPause(!focused);
}
