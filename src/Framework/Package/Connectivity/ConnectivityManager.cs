using Halvyn.Framework.Core;

namespace Halvyn.Framework.Connectivity;

/// <summary>Tells whether the device has a network, which is not to say that any server can be reached.</summary>
public sealed class ConnectivityManager : BaseManager<ConnectivityManager>
{
    private readonly ConnectivityHandler _handler = new();

    public delegate void OnConnectivityStateChange(ConnectivityState state);

    public event OnConnectivityStateChange? OnConnectivityStateChanged;

    public bool IsInitialized { get; private set; }

    public ConnectivityState State { get; private set; }

    public bool IsConnected => State == ConnectivityState.Connected;

    /// <summary>Starts watching. The state is known when this returns.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        ConnectivityUpdater.Instance.Init(RefreshConnectivityState);
        ConnectivityDebug.Init();
        RefreshConnectivityState();
    }

    public void RefreshConnectivityState()
    {
        var state = _handler.IsConnectedToNetwork() ? ConnectivityState.Connected : ConnectivityState.NotConnected;
        if (state == State)
            return;

        Log(PackageType.Connectivity, $"Connectivity Status Updated to {state}");
        State = state;
        OnConnectivityStateChanged?.Invoke(state);
    }
}
