using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;

namespace Halvyn.Casual.KWX.CloudSave.Controller;

/// <summary>
/// The game's side of cloud save. It supplies the snapshot to store, and when a stored one turns up that differs from
/// the progress on this device, it lets the player choose between them.
/// </summary>
public sealed partial class CloudSaveController : BaseController, ICloudSaveHandler
{
    private const float FirstCheckDelay = 3;
    private const float FirstCheckPatience = 5;

    private readonly CloudSaveDataModel _dataModel = new();
    private readonly CloudSavePopupController _popUp = new();
    private Node? _popupParent;
    private readonly DeferredText _cloudText = new("The cloud save is written without a copy, on the frame");
    private bool _hasCheckReported;

    /// <summary>
    /// Holds the service wait for the checks and for the logins, which hand it over to the check that follows: one
    /// holder, as an answer of either may end the other's wait, but not an advert's.
    /// </summary>
    internal static readonly object ServiceWait = new();

    public delegate void CloudSaveEvent();

    public delegate void CloudSaveDataEvent(bool applyServer);

    /// <summary>A check has ended: nothing was stored, or one of the two was chosen.</summary>
    public static event CloudSaveEvent? OnCloudSaveChecked;

    /// <summary>Raised before <see cref="OnCloudSaveChecked"/>, with true if the stored progress replaced the local.</summary>
    public static event CloudSaveDataEvent? OnCloudSaveDataApply;

    /// <summary>A check in this run has found a stored progress, and one of the two was chosen.</summary>
    public bool HasSynced { get; private set; }

    public bool IsPopupActive { get; private set; }

    /// <summary>The local preview at the last check.</summary>
    public string LocalDataPrev { get; private set; } = "";

    /// <summary>The stored preview at the last check.</summary>
    public string ServerDataPrev { get; private set; } = "";

    private bool IsInitialized => _popupParent != null;

    public void Init(Node parentTransform)
    {
        if (IsInitialized)
            return;

        QDX.CloudSave.Init(this);
        _dataModel.SyncProgress();
        _popupParent = parentTransform;
        if (Global.UserProgress.Account.IsAlreadyInitialLoaded)
            return;

        // Progress that started afresh because the save was damaged must not replace the stored copy unasked.
        QDX.CloudSave.CloseTargets();
        QDX.Scheduler.WaitForSeconds(FirstCheckDelay, CoverSlowFirstCheck, isRealtime: true);
    }

    /// <summary>Asks for a save. The snapshot is taken on a later frame, so it holds whatever else this one records.</summary>
    public void CloudSave()
    {
        if (IsInitialized)
            OverwriteData(QDX.CloudSave.AutoSave);
    }

    public void OverwriteData(Action? onSyncComplete)
    {
        // While the player is choosing, this would answer in their place.
        if (HasSynced && !IsPopupActive)
            QDX.CloudSave.OverwriteServerData();
        onSyncComplete?.Invoke();
    }

    public void CloudLoad()
    {
        Global.TriggerQueue.Lock(TriggerLock.OnSDK, ServiceWait);
        if (IsInitialized)
            QDX.CloudSave.AutoLoad();
        UnlockAfterCheck();
    }

    public string GetState() => QDX.CloudSave.State.ToString();

    public void SetPopupCloudSaveActive(bool isActive) => IsPopupActive = isActive;

    public bool IsConnectivityAvailable() => QDX.Connectivity.IsConnected;

    public void MarkAlreadyLoad()
    {
        if (Global.UserProgress.Account is { IsAlreadyInitialLoaded: false } account)
            account.MarkAlreadyInitialLoad();
    }

    public string GetCloudSavePreview() => JSONParser.ToJSON(_dataModel.GetCloudSavePreview(isServerData: false));

    public string GetCloudSaveData()
    {
        _dataModel.SyncProgress();
        return JSONParser.ToJSON(_dataModel);
    }

    /// <summary>A copy of the progress as it is now, written out later on the cloud save's worker.</summary>
    public Func<string> TakeCloudSaveData()
    {
        _dataModel.SyncProgress();
        return _cloudText.Take(_dataModel, model => model.Snapshot(), model => JSONParser.ToJSON(model));
    }

    public bool CanRead(CloudSaveData serverData) => CloudSaveDataModel.Read(serverData.CloudData) != null;

    public void OnReceiveAutoLoadData(CloudSaveData serverData, CloudSaveBind bindMode)
    {
        _hasCheckReported = true;
        ServerDataPrev = serverData.CloudPreview ?? "";
        LocalDataPrev = GetCloudSavePreview();
        ShowLoadedData(serverData.CloudData);
    }

    public void OnCloudDataNotFound(CloudSaveBind bindMode)
    {
        _hasCheckReported = true;
        Unlock();
        OnCloudSaveChecked?.Invoke();
        MarkAlreadyLoad();
        CheckNextTarget();
    }

    /// <summary>Takes the loading cover away once no check is under way, also if there was none or it failed.</summary>
    /// <remarks>It starts looking at the end of the frame, because a login asks for its check after its callback.</remarks>
    internal static void UnlockAfterCheck() =>
        QDX.Scheduler.CallNextFrame(() => QDX.Scheduler.WaitUntilReady(() => !QDX.CloudSave.IsLoadPending, Unlock));

    private static void Unlock() => Global.TriggerQueue.Unlock(TriggerLock.OnSDK, ServiceWait);

    /// <summary>
    /// A load checks one target, and one that is never checked is never saved to. After a damaged save every target
    /// is closed, and an account that is still logged in would otherwise keep its old copy for good.
    /// </summary>
    private void CheckNextTarget()
    {
        if (QDX.CloudSave.HasTargetToCheck)
            CloudLoad();
    }

    private void CoverSlowFirstCheck()
    {
        if (_hasCheckReported)
            return;

        Global.TriggerQueue.Lock(TriggerLock.OnSDK, ServiceWait);
        QDX.Scheduler.WaitForSeconds(FirstCheckPatience, GiveUp, isRealtime: true);

        // A check that reported has unlocked already, and by now the lock may be someone else's.
        void GiveUp()
        {
            if (!_hasCheckReported)
                Unlock();
        }
    }
}
