using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.CloudSave.Controller;

// Choosing between the stored progress and the local one.
public sealed partial class CloudSaveController
{
    private const float TakeServerDelay = 1;
    private const float TakeServerCoverTime = 2;
    private const float KeepLocalCoverTime = 1;

    private string? _storedText;

    /// <summary>Takes up what was read into the live records, and saves them.</summary>
    public void ApplyDataToCurrent() => Global.UserProgress.LoadData(_dataModel);

    private static void TimedLock(float duration, float delay, Action onUnlock) =>
        QDX.Scheduler.WaitForSeconds(
            delay,
            () =>
            {
                Global.TriggerQueue.Lock(TriggerLock.OnSDK, ServiceWait);
                QDX.Scheduler.WaitForSeconds(duration, Unlock + onUnlock, isRealtime: true);
            },
            isRealtime: true
        );

    private void ShowLoadedData(string? storedText)
    {
        _storedText = storedText;
        Unlock();
        if (CloudSaveDataModel.Read(storedText) is not { } stored || _popupParent is not { } parent)
            return;

        var model = new CloudSaveModel(_dataModel, stored);
        if (!model.IsNeedChoose())
        {
            ApplyData(takeServer: false, useLoadingCover: false);
            return;
        }

        _popUp.Init(parent, model, ApplyDataBySelectPopup, SetPopupCloudSaveActive);
        _popUp.Open();
    }

    private void ApplyDataBySelectPopup(bool takeServer)
    {
        Global.TriggerQueue.Lock(TriggerLock.OnSDK, ServiceWait);
        ApplyData(takeServer, useLoadingCover: true);
    }

    private void ApplyData(bool takeServer, bool useLoadingCover)
    {
        if (takeServer)
            TakeServerData(useLoadingCover);
        else
            KeepLocalData(useLoadingCover);

        Header.Instance.CloseAccountSelectPopup();
        HasSynced = true;
        OnCloudSaveDataApply?.Invoke(takeServer);
        MarkAlreadyLoad();
        OnCloudSaveChecked?.Invoke();

        // Only once this choice is settled, so that the pop-up is free and the next copy meets the chosen progress.
        if (!useLoadingCover)
            CheckNextTarget();
    }

    private void TakeServerData(bool useLoadingCover)
    {
        // The local save changes before the target opens, so a crash between the two can't cost the stored progress.
        _dataModel.Overwrite(_storedText);
        ApplyDataToCurrent();
        QDX.CloudSave.ApplyServerData();
        if (useLoadingCover)
            TimedLock(
                TakeServerCoverTime,
                TakeServerDelay,
                ClosePopUp + (Action)Global.Gameflow.PlayUpdatedData + CheckNextTarget
            );

        Global.LevelUnlock.TempLockAreas();
        Global.LevelUnlock.CheckUnlockMap();
        Global.UserProgress.World.RecountUnlockedAreas();
        Global.UserProgress.TrackedData.InitBackwardCompatibility();
        // The copy may have been taken while a reward was still flying to its counter.
        Global.Currency.RefreshCachedCurrency();
    }

    private void KeepLocalData(bool useLoadingCover)
    {
        QDX.CloudSave.OverwriteServerData();
        if (useLoadingCover)
            TimedLock(KeepLocalCoverTime, delay: 0, ClosePopUp + (Action)CheckNextTarget);
    }

    private void ClosePopUp()
    {
        // Another check may have opened it again meanwhile.
        if (!IsPopupActive)
            _popUp.Close();
    }
}
