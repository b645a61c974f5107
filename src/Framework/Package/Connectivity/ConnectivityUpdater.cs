using Halvyn.Framework.Pattern;

namespace Halvyn.Framework.Connectivity;

/// <summary>Asks for a new probe every few seconds, and whenever the player leaves or comes back.</summary>
public sealed class ConnectivityUpdater : PersistentSingletonBehaviour<ConnectivityUpdater>
{
    private const float PollSeconds = 3;

    private Action? _refreshCallback;

    public void Init(Action? callback)
    {
        _refreshCallback = callback;
        StartRoutine(CheckStatus());
    }

    protected override void OnPause(bool paused) => _refreshCallback?.Invoke();

    protected override void OnFocus(bool focused) => _refreshCallback?.Invoke();

    private IEnumerable<Wait> CheckStatus()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            _refreshCallback?.Invoke();
        }
    }
}
