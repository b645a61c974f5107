using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.CloudSave.Config;
using Halvyn.Framework.CloudSave.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave;

/// <summary>
/// Keeps a copy of the player's data for the device and for each account. A target is first loaded from, and is saved
/// to only once it proved empty or the handler has decided between its document and the local data.
/// </summary>
public sealed partial class CloudSaveManager : BaseManager<CloudSaveManager>, ICloudSaveManager
{
    private readonly CloudSaveProgress _progress = new();
    private readonly CloudSaveStorage _storage = new();
    private readonly CloudSaveIntegrator _integrator;
    private readonly ReadyGate _loads;
    private readonly ReadyGate _saves;

    /// <summary>The checks after start-up and logins, which are never dropped in favour of a waiting request.</summary>
    private readonly ReadyGate _checks;

    public CloudSaveManager()
    {
        _integrator = new CloudSaveIntegrator(this, _progress, _storage);
        (_loads, _saves, _checks) = (new(() => State), new(() => State), new(() => State));
    }

    public event OnStateChange? OnStateChanged;

    public event OnBindStateChange? OnBindStateChanged;

    public event OnBindStateChange? OnOverwriteStateChanged;

    /// <summary>Raised once per save, after its last target was written.</summary>
    public event OnAutoSave? OnAutoSaved;

    public bool IsInitialized { get; private set; }

    public CloudSaveState State => _integrator.State;

    /// <summary>A load is under way or waits for its turn. The pause before a retry doesn't count.</summary>
    public bool IsLoadPending => _loads.IsWaiting || _checks.IsWaiting || State == CloudSaveState.Loading;

    private static CloudSaveConfig Config => CloudSaveConfig.Instance;

    public void Init(ICloudSaveHandler? handler)
    {
        if (IsInitialized)
            return;

        _handler = handler;
        IsInitialized = true;
        _progress.Init();
        _storage.Init();

        _integrator.OnStateChanged += SetState;
        _integrator.OnBindStateChanged += SetBindState;
        _integrator.OnAutoSaved += NotifyAutoSaved;
        _integrator.Init(Config);

        CloudSaveTracker.Init(this);
        new CloudSaveDebug(this, _progress).Init();

        Log("Initializing AutoSave & AutoLoad");
        _checks.CallWhenReady(LoadOrSaveOnInit);

        QDX.Account.Init();
        QDX.Account.OnLogin += DetectLogin;
        QDX.Account.OnLogout += DetectLogout;
    }

    /// <summary>Schedules a load from the first target that still needs one.</summary>
    public void AutoLoad() => Schedule(_loads, nameof(AutoLoad), () => _integrator.AutoLoad());

    /// <summary>Schedules a save to every target that is open.</summary>
    public void AutoSave() => Schedule(_saves, nameof(AutoSave), () => _integrator.AutoSave());

    /// <summary>
    /// Some available target has not been checked, so it is not saved to: an account's, say, once the targets were
    /// closed. One load checks one target.
    /// </summary>
    public bool HasTargetToCheck => IsInitialized && _integrator.HasLoadTarget;

    /// <summary>Has every target loaded from again before it is saved to, as on a new device.</summary>
    public void CloseTargets()
    {
        foreach (var target in Enum.GetValues<CloudSaveBind>().Where(_progress.IsAllowOverwrite))
            SetAllowOverwrite(target, false);
    }

    /// <summary>The device time of the last complete save, or 0.</summary>
    public long GetLastSaveTime() => _progress.LastSaveTime;

    public bool IsDataBindTo(CloudSaveBind bind) => _progress.IsDataBound(bind);

    private void Schedule(ReadyGate gate, string name, Action request)
    {
        if (gate.IsWaiting)
        {
            Log($"{name} already Scheduled");
            return;
        }

        Log($"Preparing {name}");
        gate.CallWhenReady(request);
    }

    private void LoadOrSaveOnInit()
    {
        var isLoading = Config.enableAutoLoadOnInit && _integrator.AutoLoad();
        if (!isLoading && Config.enableAutoSaveOnInit)
            _integrator.AutoSave();
    }

    private void DetectLogin(Vendor vendor)
    {
        Log("Detecting Login, Checking AutoLoad & AutoSave");
        if (Config.enableAutoLoadOnLogin)
            _checks.CallWhenReady(() => _integrator.AutoLoad());
    }

    private void DetectLogout(Vendor vendor)
    {
        if (TargetOf(vendor) is not { } target)
            return;

        // What was decided about this account's document must not open the target for whoever logs in next.
        if (_bindMode == target)
            _bindMode = null;
        SetAllowOverwrite(target, false);
        SetBindState(target, false);
    }

    private static CloudSaveBind? TargetOf(Vendor vendor) =>
        vendor switch
        {
            Vendor.Halvyn => CloudSaveBind.BindToHalvyn,
            Vendor.Facebook => CloudSaveBind.BindToFacebook,
            Vendor.GooglePlay => CloudSaveBind.BindToGooglePlay,
            _ => null,
        };

    private void SetState(CloudSaveState state)
    {
        Log($"State changed to {state}");
        Guard.Run(() => OnStateChanged?.Invoke(state));
    }

    private void SetAllowOverwrite(CloudSaveBind bind, bool isOverwrite)
    {
        _progress.SetAllowOverwrite(bind, isOverwrite);
        Log($"{bind} AllowOverwrite set to {isOverwrite}");
        OnOverwriteStateChanged?.Invoke(bind, isOverwrite);
    }

    private void SetBindState(CloudSaveBind bind, bool isBound)
    {
        _progress.SetBoundStatus(bind, isBound);
        Log($"{bind} BindState set to {isBound}");
        Guard.Run(() => OnBindStateChanged?.Invoke(bind, isBound));
    }

    private void NotifyAutoSaved() => OnAutoSaved?.Invoke();

    private void Log(string message) => Log(PackageType.CloudSave, message);
}
