using Halvyn.Framework.Core;
using Halvyn.Framework.RemoteData.Config;
using Halvyn.Framework.RemoteData.Implementor;

namespace Halvyn.Framework.RemoteData;

/// <summary>Fetches the remote configuration once per run, and answers from its cache when nothing comes in time.</summary>
public sealed class RemoteDataManager : BaseManager<RemoteDataManager>, IRemoteDataHandler
{
    private readonly RemoteDataDefault _default = new();
    private readonly RemoteDataCache _cache = new();
    private RemoteDataDebug? _debug;
    private IRemoteDataHandler? _handler;
    private RemoteDataItem? _item;

    public event OnRemoteDataStateChanged? OnStateChanged;

    public bool IsInitialized { get; private set; }

    public RemoteDataState State { get; private set; }

    public void Init(IRemoteDataHandler? handler)
    {
        if (IsInitialized)
            return;

        _handler = handler;
        IsInitialized = true;
        _debug = new RemoteDataDebug(this);
        _debug.Init();

        var config = RemoteDataConfig.Instance;
        var implementor = RemoteDataVendor.GetVendorIntegrator(config.vendorUsed);
        implementor.OnStateChanged += ChangeState;
        implementor.Init(this, config);
    }

    /// <summary>Null before the first delivery.</summary>
    public RemoteDataItem? GetRemoteData() => _item;

    public bool IsUnderMaintenance() => _default.status.IsMaintenance;

    public bool ShouldUpdateGame() => _default.status.ShouldUpdateGame();

    public bool IsNewVersionAvailable() => _default.status.IsNewVersionAvailale();

    public string GetLatestVersion() => _default.status.LatestVersion;

    public void ClearCache() => _cache.Clear();

    public void OnReceiveRemoteData(RemoteDataItem remoteData)
    {
        Log("Remote Data received");
        _item = Process(remoteData);
        LogValues(_item);
        _default.Init(_item);
        _debug?.ShowData();
        _handler?.OnReceiveRemoteData(_item);
    }

    private RemoteDataItem Process(RemoteDataItem received)
    {
        if (!received.IsEmpty)
        {
            Log("Saving Data to Cache");
            _cache.Save(received);
            return received;
        }

        if (!RemoteDataConfig.Instance.enableCache)
        {
            Log("No Config found and cache disabled. No config processed");
            return received;
        }

        Log("No Config found. try to load it from cache instead");
        var cached = _cache.Load();
        if (!cached.IsEmpty)
            Log("Load Data from Cache");
        return cached;
    }

    private void ChangeState(RemoteDataState state)
    {
        Log($"State changed to {state}");
        State = state;
        OnStateChanged?.Invoke(state);
    }

    private void LogValues(RemoteDataItem item)
    {
        var keys = item.GetKeys();
        Log($"{keys.Length} Config Found");
        foreach (var key in keys)
            Log($"{key} => {item.GetValue(key)}");
    }

    private void Log(string message) => Log(PackageType.RemoteData, message);
}
