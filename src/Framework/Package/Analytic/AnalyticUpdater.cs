/*
 * Keeps the three callbacks that the session clock hands over and runs the one that fits each
 * notification. Until Init sets them, notifications have no effect.
 */
using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Analytic;

/// <summary>Passes frames, pauses and resumes to the session clock.</summary>
public sealed class AnalyticUpdater : PersistentSingletonBehaviour<AnalyticUpdater>
{
    private Action? _onUpdate;
    private Action? _onPause;
    private Action? _onResume;

    /// <summary>
    /// Replaces all three callbacks, so there is one listener at a time.
    /// </summary>
    public void Init(Action? onUpdate, Action? onPause, Action? onResume) =>
        (_onUpdate, _onPause, _onResume) = (onUpdate, onPause, onResume);

    protected override void OnUpdate() => _onUpdate?.Invoke();

    protected override void OnPause(bool paused) => (paused ? _onPause : _onResume)?.Invoke();
}
