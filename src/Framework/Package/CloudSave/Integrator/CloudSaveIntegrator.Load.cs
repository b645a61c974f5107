/*
 * Downloads one target's document at a time, to settle whether that target may be saved to.
 * AutoLoad picks an available target that is still closed, and StartLoad asks the storage for its
 * file. The answer reaches FinishLoad, which hands it to the manager, or FailedToLoad, which plans
 * another AutoLoad. Either one stops at once unless the state is still Loading.
 */
namespace Halvyn.Framework.CloudSave.Integrator;

public sealed partial class CloudSaveIntegrator
{
    /// <summary>Begins the next download that is due. False when none is.</summary>
    public bool AutoLoad()
    {
        if (State != CloudSaveState.Ready)
            return Refuse("Cannot Load because state is not ready");

        Log("Checking AutoLoad");
        // Goes in the order of the enum's values, in which Init filled the list.
        if (_binderList.Values.FirstOrDefault(NeedsLoad) is not { } binder)
            return Refuse("Cannot Load because there are no valid Load Target");

        StartLoad(binder);
        return true;
    }

    /// <summary>An available target still waits for the load that opens it for saving.</summary>
    public bool HasLoadTarget => _binderList.Values.Any(IsClosed);

    private bool NeedsLoad(CloudSaveBinder binder)
    {
        Log($"Is allow overwrite:{progress.IsAllowOverwrite(binder.BindMode)}-{binder.IsBindAvailable()}");
        return IsClosed(binder);
    }

    private bool IsClosed(CloudSaveBinder binder) =>
        !progress.IsAllowOverwrite(binder.BindMode) && binder.IsBindAvailable();

    private void StartLoad(CloudSaveBinder binder)
    {
        var filePath = binder.GetFilePath();
        storage.Download(filePath, manager.CanRead, result => FinishLoad(binder, filePath, result), FailedToLoad);
        SetState(CloudSaveState.Loading);
    }

    private void FinishLoad(CloudSaveBinder binder, string filePath, CloudSaveData? result)
    {
        if (!Expect(CloudSaveState.Loading))
            return;

        Log("Finish Load Data From Server");
        // If the account logged out or changed during the download, the document is dropped, as
        // the manager would otherwise take it for the present account's. The load still ends as a
        // success.
        if (IsStillAt(binder, filePath))
            Guard.Run(() => manager.ReceiveCloudData(result, binder.BindMode));
        SetState(CloudSaveState.LoadSuccess);
        SetStateReadyNextFrame();
    }

    private void FailedToLoad()
    {
        if (!Expect(CloudSaveState.Loading))
            return;

        Log("Failed To Load From Server");
        // The retry is AutoLoad, not this binder's load, so the target is chosen afresh after the
        // wait.
        Fail(CloudSaveState.FailedToLoad, _config.loadRetryInterval, AutoLoad);
    }
}
