/*
 * Carries requests and results between the account manager and one vendor's own code. A public
 * method stores the caller's callback and then calls its abstract counterpart, which a subclass
 * implements. The subclass reports the outcome through the matching Finish method, which logs it
 * and calls the stored callback. For a login or logout it also updates the saved progress before
 * the callback and raises the event after it. Init must come before any request, because it
 * supplies the vendor, the config and the progress.
 */
using Halvyn.Framework.Account.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Account.Integrator;

/// <summary>Base of the login vendors. It keeps one callback of each kind, which the next such request replaces.</summary>
public abstract class AccountIntegrator
{
    private OnLoggedIn? _onLoggedInCallback;
    private OnLoggedOut? _onLoggedOutCallback;
    private OnProfileResult? _onProfileResultCallback;
    private OnPictureResult? _onPictureResultCallback;

    protected Vendor _vendor;
    protected AccountConfig _config = new();
    /// <summary>
    /// Only keeps the field from being null: Init replaces it with the manager's own instance,
    /// which the vendors share and the manager reads.
    /// </summary>
    protected AccountProgress _progress = new();

    public event OnLoginEvent? OnLogin;

    public event OnLoginEvent? OnLogout;

    public void Init(Vendor vendor, AccountConfig config, AccountProgress progress)
    {
        (_vendor, _config, _progress) = (vendor, config, progress);
        // Comes after the fields are set, so that a subclass can already read them while starting
        // its SDK.
        InitSDK();
    }

    /// <summary>
    /// The vendor's state at this moment, not the saved one. The manager passes on profile and
    /// picture requests only while this is true.
    /// </summary>
    public abstract bool IsLoggedIn();

    public void Login(OnLoggedIn? onLoginCallback)
    {
        // Stored before the vendor is asked, because a subclass may finish within the call to
        // Login.
        _onLoggedInCallback = onLoginCallback;
        Login();
    }

    public void Logout(OnLoggedOut? onLogoutCallback)
    {
        _onLoggedOutCallback = onLogoutCallback;
        Logout();
    }

    public void GetAccountProfile(OnProfileResult? onProfileResultCallback)
    {
        _onProfileResultCallback = onProfileResultCallback;
        FetchAccountProfile();
    }

    public void GetAccountPicture(int width, int height, OnPictureResult? onPictureResultCallback)
    {
        _onPictureResultCallback = onPictureResultCallback;
        FetchAccountPicture(width, height);
    }

    protected static void Log(string message) => QDX.Log(PackageType.Account, message);

    protected abstract void InitSDK();

    protected abstract void Login();

    protected abstract void Logout();

    protected abstract void FetchAccountProfile();

    protected abstract void FetchAccountPicture(int width, int height);

    /// <summary>
    /// For the subclass to call once the vendor has answered. A failed login reaches the callback,
    /// but it saves nothing and raises no event, so the account remembered from an earlier login
    /// stays.
    /// </summary>
    protected void FinishLogin(bool isSuccess, string accountID, IDictionary<string, object?>? extraInfo = null)
    {
        // Saved first, so that the callback and the listeners of OnLogin already find the new
        // account id.
        if (isSuccess)
            _progress.SetData(_vendor, accountID);

        Log(isSuccess ? $"Login to {_vendor} Success. Account ID : {accountID}" : $"Login to {_vendor} Failed.");
        if (extraInfo is not null)
        {
            // Only the keys: a value may be a secret.
            Log("Extra Data : ");
            foreach (var key in extraInfo.Keys)
                Log(key);
        }

        // Guarded, so that an exception in the callback doesn't keep OnLogin from being raised.
        Guard.Run(() => _onLoggedInCallback?.Invoke(_vendor, isSuccess, accountID, extraInfo));
        if (isSuccess)
            OnLogin?.Invoke(_vendor);
    }

    protected void FinishLogout()
    {
        Log($"Logout from {_vendor} Success.");
        // Cleared before anyone is told, so that the callback and the listeners see the vendor as
        // logged out.
        _progress.ClearData(_vendor);
        // Guarded, because cloud save must hear of the logout whatever the callback does.
        Guard.Run(() => _onLoggedOutCallback?.Invoke(_vendor));
        OnLogout?.Invoke(_vendor);
    }

    /// <summary>
    /// Changes no saved progress and raises no event: the callback alone receives the profile, and
    /// it is the last step.
    /// </summary>
    protected void FinishGettingProfile(bool isSuccess, AccountProfile profile)
    {
        Log(
            isSuccess
                ? $"Finished Getting Account Profile\n{profile.GetProfileString()}"
                : "Failed to Get Account Profile"
        );
        _onProfileResultCallback?.Invoke(_vendor, isSuccess, profile);
    }

    protected void FinishGettingPicture(bool isSuccess, Sprite? picture)
    {
        // Width times height, cut to a whole number for the log: a picture of 320 by 320 gives
        // 102400, and no picture gives 0.
        var pixels = picture is null ? 0 : (int)(picture.Size.X * picture.Size.Y);
        Log(isSuccess ? $"Finished Getting Account Picture. Size : {pixels} pixels" : "Failed to Get Account Picture");
        _onPictureResultCallback?.Invoke(_vendor, isSuccess, picture);
    }
}
