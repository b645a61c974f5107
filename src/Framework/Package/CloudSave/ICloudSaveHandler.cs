namespace Halvyn.Framework.CloudSave;

/// <summary>The game's side of cloud save.</summary>
public interface ICloudSaveHandler
{
    string GetCloudSavePreview();

    string GetCloudSaveData();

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
