namespace Halvyn.Framework.CloudSave;

/// <summary>What the integrator asks of the manager.</summary>
public interface ICloudSaveManager
{
    /// <summary>A document of the data as it is now, made into bytes off the frame thread.</summary>
    PendingDocument RetrieveCloudData();

    /// <summary>A load has ended; the document is null when the target holds none.</summary>
    void ReceiveCloudData(CloudSaveData? cloudData, CloudSaveBind bindMode);

    bool CanRead(CloudSaveData cloudData);
}
