namespace Halvyn.Casual.KWX;

// The account and its cloud save.
public sealed partial class Header
{
    private const string NoPreview = "No Data Found";

    public void ShowAccountSelectPopup()
    {
        // PENDING: AccountSelectController (Init, then Open)
    }

    public void CloseAccountSelectPopup()
    {
        // PENDING: AccountSelectController (Close)
    }

    public void InitCloudStorage()
    {
        // PENDING: CloudSaveController (Init(_cloudSaveParent))
    }

    public void CloudSave()
    {
        // PENDING: CloudSaveController (CloudSave)
    }

    public void CloudLoad()
    {
        // PENDING: CloudSaveController (CloudLoad)
    }

    // PENDING: CloudSaveController (IsPopupActive)
    public bool IsCloudSaveLoadActive() => false;

    // PENDING: CloudSaveController (GetCloudSavePreview)
    public string GetCloudSavePreview() => NoPreview;

    // PENDING: CloudSaveController (its server or local preview text; and GetState(), which forwards to its GetState)
    public string GetSavePreview(bool isServer = true) => NoPreview;
}
