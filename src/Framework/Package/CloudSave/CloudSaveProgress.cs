using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.CloudSave;

/// <summary>
/// Two flags per target. A target that may be overwritten is only saved to, and one that may not is only loaded from.
/// It is bound once a save to it has succeeded.
/// </summary>
public sealed class CloudSaveProgress : BaseProgress
{
    [JsonProperty]
    private bool allowOverwriteDevice,
        allowOverwriteFacebook,
        allowOverwriteGooglePlay,
        allowOverwriteHalvyn;

    [JsonProperty]
    private bool boundToDevice,
        boundToFacebook,
        boundToGooglePlay,
        boundToHalvyn;

    [JsonProperty]
    private long lastSaveTime;

    public override string KEYWORD => "_CloudSaveProgress_";

    public override bool SyncWithCloudSave => false;

    /// <summary>The device time of the last complete save, or 0.</summary>
    public long LastSaveTime => lastSaveTime;

    public bool IsAllowOverwrite(CloudSaveBind bind) => Enum.IsDefined(bind) && AllowOverwrite(bind);

    public bool IsDataBound(CloudSaveBind bind) => Enum.IsDefined(bind) && Bound(bind);

    public void SetAllowOverwrite(CloudSaveBind bind, bool val)
    {
        if (Enum.IsDefined(bind))
            AllowOverwrite(bind) = val;
        Save();
    }

    public void SetBoundStatus(CloudSaveBind bind, bool val)
    {
        if (Enum.IsDefined(bind))
            Bound(bind) = val;
        Save();
    }

    public void MarkLastSaved()
    {
        lastSaveTime = GeneralUtility.GetCurrentDeviceTime();

        // Waiting for the disk here would stall the frame after every cloud save; a kill before the write only
        // leaves an older time on the accounts screen.
        SaveSoon();
    }

    private ref bool AllowOverwrite(CloudSaveBind bind) =>
        ref bind == CloudSaveBind.BindToDevice
            ? ref allowOverwriteDevice
            : ref bind == CloudSaveBind.BindToGooglePlay
                ? ref allowOverwriteGooglePlay
                : ref bind == CloudSaveBind.BindToFacebook ? ref allowOverwriteFacebook : ref allowOverwriteHalvyn;

    private ref bool Bound(CloudSaveBind bind) =>
        ref bind == CloudSaveBind.BindToDevice
            ? ref boundToDevice
            : ref bind == CloudSaveBind.BindToGooglePlay
                ? ref boundToGooglePlay
                : ref bind == CloudSaveBind.BindToFacebook ? ref boundToFacebook : ref boundToHalvyn;
}
