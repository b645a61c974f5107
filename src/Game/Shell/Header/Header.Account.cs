using Halvyn.Casual.KWX.Account.Controller;
using Halvyn.Casual.KWX.CloudSave.Controller;

namespace Halvyn.Casual.KWX;

// The account and its cloud save.
public sealed partial class Header
{
    private readonly CloudSaveController _cloudSaveController = new();
    private readonly AccountSelectController _accountSelectController;

    public void ShowAccountSelectPopup()
    {
        _accountSelectController.Init();
        _accountSelectController.Open();
    }

    public void CloseAccountSelectPopup() => _accountSelectController.Close();

    public void InitCloudStorage() => _cloudSaveController.Init(_cloudSaveParent);

    public void CloudSave() => _cloudSaveController.CloudSave();

    public void CloudLoad() => _cloudSaveController.CloudLoad();

    public bool IsCloudSaveLoadActive() => _cloudSaveController.IsPopupActive;

    public string GetCloudSavePreview() => _cloudSaveController.GetCloudSavePreview();

    /// <summary>One of the two previews of the last cloud check.</summary>
    public string GetSavePreview(bool isServer = true) =>
        isServer ? _cloudSaveController.ServerDataPrev : _cloudSaveController.LocalDataPrev;

    /// <summary>The state of cloud save, for the developer panel.</summary>
    public string GetState() => _cloudSaveController.GetState();
}
