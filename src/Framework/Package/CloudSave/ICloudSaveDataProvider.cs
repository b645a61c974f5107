namespace Halvyn.Framework.CloudSave;

/// <summary>A record whose text travels in the cloud-save document beside the game's own data.</summary>
public interface ICloudSaveDataProvider
{
    /// <summary>The name under which the document holds this provider's text.</summary>
    string GetProviderID();

    string GetCloudSaveData();

    /// <summary>Takes over what was downloaded.</summary>
    void SetCloudSaveData(string cloudSaveData);
}
