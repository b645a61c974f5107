/*
 * Connects the account pop-up to the account and cloud save services. A tap logs in if the kind is
 * unbound and asks before logging out if it is bound; the result comes back through
 * AccountController's events, not from the tap. While the pop-up listens, a login, a logout or an
 * automatic save makes CheckAccountStatus read the whole state again.
 */
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.Account.View;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Framework.Core;
using Halvyn.Services.Device;

namespace Halvyn.Casual.KWX.Account.Controller;

/// <summary>The account pop-up, which the settings open.</summary>
[Template("Prefab_Account")]
public sealed class AccountSelectController : BaseControllerMonoBehavior
{
    private readonly AccountSelectPopUpView _view;

    public AccountSelectController() =>
        this.Stretched().With(_view = new AccountSelectPopUpView(FbLogin, GoogleLogin, Close));

    public void Init()
    {
        _view.SetDeviceId(DeviceInfo.Id);
        CheckAccountStatus();
    }

    public void Open()
    {
        // The back key hides the view without closing it, and leaves it listening.
        StopListening();
        // The failed events are not needed here, since a failed login or logout leaves the
        // bindings, and so the buttons, as they were.
        AccountController.OnLoginEventSuccess += OnBindingChanged;
        AccountController.OnLogoutEventSuccess += OnBindingChanged;
        QDX.CloudSave.OnAutoSaved += CheckAccountStatus;
        _view.Activate();
        // Bindings and the save time may have changed while nothing was listening, so the view is
        // refreshed on opening as well.
        CheckAccountStatus();
    }

    public void Close()
    {
        _view.Deactivate();
        StopListening();
    }

    private static void FbLogin()
    {
        if (Global.Account.IsFbConnected())
            ConfirmLogout(Global.Account.FbLogout);
        else
            Global.Account.FBLogin();
    }

    private static void GoogleLogin()
    {
        if (Global.Account.IsGoogleConnected())
            ConfirmLogout(Global.Account.GooglePlayLogout);
        else
            Global.Account.GooglePlayLogin();
    }

    /// <summary>
    /// Only the second button carries the logout; the first is made without an action.
    /// </summary>
    private static void ConfirmLogout(Action logout) =>
        Header.Instance.ShowChoicePopup("logout", "logout", [ButtonData.Plain(), ButtonData.Plain(logout)]);

    private void StopListening()
    {
        AccountController.OnLoginEventSuccess -= OnBindingChanged;
        AccountController.OnLogoutEventSuccess -= OnBindingChanged;
        QDX.CloudSave.OnAutoSaved -= CheckAccountStatus;
    }

    /// <summary>
    /// A named method and not a lambda, so that StopListening can remove the same handler. The kind
    /// is dropped because both buttons are refreshed anyway.
    /// </summary>
    private void OnBindingChanged(AccountType accountType) => CheckAccountStatus();

    private void CheckAccountStatus()
    {
        QDX.Log("Check Account status");
        _view.SetFBAccountStatus(Global.Account.IsFbConnected());
        _view.SetGoogleAccountStatus(Global.Account.IsGoogleConnected());
        _view.SetSyncTime(QDX.CloudSave.GetLastSaveTime());
    }
}
