using Halvyn.Framework.Core;
using Halvyn.Framework.RemoteData.Config;

namespace Halvyn.Framework.RemoteData.Implementor;

/// <summary>One fetch from one vendor, racing a time-out that delivers an empty item.</summary>
public abstract class RemoteDataImplementor
{
    private IRemoteDataHandler? _handler;
    private RemoteDataItem? _item;

    public event OnRemoteDataStateChanged? OnStateChanged;

    public RemoteDataState State { get; private set; }

    public void Init(IRemoteDataHandler handler, RemoteDataConfig config)
    {
        _handler = handler;
        SetState(RemoteDataState.Initializing);
        InitSDK();
        GeneralCoroutine.WaitForSeconds(config.timeoutDuration, Timeout, isRealtime: true);
    }

    public RemoteDataItem? GetRemoteDataItem() => _item;

    protected abstract void InitSDK();

    protected abstract void FetchRemoteData();

    protected abstract Dictionary<string, string>? GetRemoteData();

    protected virtual void InitializeSuccess() => Fetch();

    protected virtual void InitializeFailed() => SetState(RemoteDataState.InitializeFailed);

    // This also leaves the Timeout state, which is how a backend that started late still delivers.
    protected virtual void Fetch()
    {
        SetState(RemoteDataState.FetchingData);
        FetchRemoteData();
    }

    protected virtual void FetchDataSuccess()
    {
        if (State == RemoteDataState.Timeout)
            return;

        SetState(RemoteDataState.DataReady);
        SetRemoteData();
    }

    protected virtual void FetchDataFailed() => SetState(RemoteDataState.FetchDataFailed);

    protected virtual void SetRemoteData() => Deliver(new RemoteDataItem(GetRemoteData()));

    protected virtual void SetState(RemoteDataState state)
    {
        State = state;
        OnStateChanged?.Invoke(state);
    }

    protected virtual void Timeout()
    {
        if (State == RemoteDataState.DataReady)
            return;

        SetState(RemoteDataState.Timeout);
        Deliver(new RemoteDataItem());
    }

    private void Deliver(RemoteDataItem item)
    {
        _item = item;
        _handler?.OnReceiveRemoteData(item);
    }
}
