namespace Halvyn.Framework.CloudSave;

/// <summary>The game's side of cloud save.</summary>
public interface ICloudSaveHandler
{
    string GetCloudSavePreview();

    string GetCloudSaveData();

    /// <summary>
    /// The data as it is now, for <see cref="GetCloudSaveData"/>'s text to be made from later, at most once and on any
    /// thread, so that the frame pays only for taking it. What it reads must be the handler's alone from now on.
    /// </summary>
    Func<string> TakeCloudSaveData()
    {
        var text = GetCloudSaveData();
        return () => text;
    }

    /// <summary>
    /// Nothing is saved to the target until this is answered with <see cref="CloudSaveManager.ApplyServerData"/> or
    /// <see cref="CloudSaveManager.OverwriteServerData"/>.
    /// </summary>
    void OnReceiveAutoLoadData(CloudSaveData serverData, CloudSaveBind bindMode);

    /// <summary>Needs no answer: a save to the target follows.</summary>
    void OnCloudDataNotFound(CloudSaveBind bindMode);

    /// <summary>A document that is refused here is set aside in storage, and its target counts as empty.</summary>
    bool CanRead(CloudSaveData serverData) => true;
}
