namespace Halvyn.Framework.CloudSave.Integrator;

public sealed partial class CloudSaveIntegrator
{
    /// <summary>The targets still to be written. One that failed stays first, so the retry begins with it.</summary>
    private readonly List<CloudSaveBinder> _bindSaveQueue = [];

    /// <summary>Starts writing one document to every open target in turn, and says whether there is any.</summary>
    public bool AutoSave()
    {
        if (State != CloudSaveState.Ready)
            return Refuse("Cannot Save Data because integrator is not ready");

        Log("Checking AutoSave");
        _bindSaveQueue.AddRange([.. _binderList.Values.Where(IsOpen).Except(_bindSaveQueue)]);
        if (NextTarget() is not { } first)
            return Refuse("Cannot Save Data because no valid save target");

        Log($"Start Saving Data to Server. Bind Account : {first.BindMode}");
        Save(first, manager.RetrieveCloudData());
        return true;
    }

    private bool IsOpen(CloudSaveBinder binder) =>
        progress.IsAllowOverwrite(binder.BindMode) && binder.IsBindAvailable();

    private CloudSaveBinder? NextTarget()
    {
        // An account may have logged out, or given way to another, since its target was queued.
        _bindSaveQueue.RemoveAll(binder => !IsOpen(binder));
        return _bindSaveQueue.FirstOrDefault();
    }

    /// <summary>Every target of a save gets the same document, whose bytes are made once.</summary>
    private void Save(CloudSaveBinder binder, PendingDocument data)
    {
        storage.Upload(binder.GetFilePath(), data, () => FinishSave(binder, data), FailedToSave);
        SetState(CloudSaveState.Saving);
    }

    private void FinishSave(CloudSaveBinder binder, PendingDocument data)
    {
        if (!Expect(CloudSaveState.Saving))
            return;

        Log("Finish Save Data to Server");
        SetState(CloudSaveState.SaveSuccess);
        if (IsOpen(binder) && !progress.IsDataBound(binder.BindMode))
            OnBindStateChanged?.Invoke(binder.BindMode, true);

        _bindSaveQueue.Remove(binder);
        if (NextTarget() is { } next)
        {
            Log($"Continue Saving Data to Server. Bind Account : {next.BindMode}");
            Save(next, data);
            return;
        }

        progress.MarkLastSaved();
        SetStateReadyNextFrame();
        OnAutoSaved?.Invoke();
    }

    private void FailedToSave()
    {
        if (!Expect(CloudSaveState.Saving))
            return;

        Log("Failed To Save Data to Server");
        Fail(CloudSaveState.FailedToSave, _config.saveRetryInterval, AutoSave);
    }
}
