/*
 * Passes login, logout and profile requests to the framework, writes the outcome into the
 * AccountModel and then tells listeners through static events. Init has to run first because it
 * creates the model; until then accounts read as unbound and lookups give null. Login and Logout
 * lock the trigger queue before they ask the vendor, and the answer arrives in OnLogin or
 * OnLogout, which see to the release. Vendors and account types are translated in both directions
 * here, so the model deals in account types alone.
 */
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Account;
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Account.Controller;

/// <summary>
/// Binds the progress to accounts. The loading cover is up from the start of a login until the cloud check that
/// follows it has ended. Offline, nothing happens.
/// </summary>
public sealed class AccountController : GlobalController<AccountController>
{
    private AccountModel? _model;
    private Action<AccountTypeModel>? _onGetAccountSuccess;

    public delegate void LoginEvent(AccountType accountType);

    public delegate void LogoutEvent(AccountType accountType);

    public static event LoginEvent? OnLoginEventSuccess;

    public static event LoginEvent? OnLoginEventFailed;

    public static event LogoutEvent? OnLogoutEventSuccess;

    /// <summary>The kind's vendor is not enabled; a logout that has started can't fail.</summary>
    public static event LogoutEvent? OnLogoutEventFailed;

    public void Init()
    {
        QDX.Connectivity.Init();
        QDX.Account.Init();
        _model = new AccountModel();
        // Comes last because it asks the account service for its logins and binds what it finds in
        // the model, so both have to exist by now.
        SyncBindDataFromFramework();
    }

    public void FBLogin() => Login(AccountType.FACEBOOK);

    public void GooglePlayLogin() => Login(AccountType.GOOGLE);

    public void FbLogout() => Logout(AccountType.FACEBOOK);

    public void GooglePlayLogout() => Logout(AccountType.GOOGLE);

    public bool IsFbConnected() => IsBound(AccountType.FACEBOOK);

    public bool IsGoogleConnected() => IsBound(AccountType.GOOGLE);

    /// <summary>
    /// A kind the model doesn't keep gives null, which fails the pattern and so reads as not
    /// fetched.
    /// </summary>
    public bool IsAccountProfileFetched(AccountType accountType) =>
        GetAccountTypeData(accountType) is { IsProfileFetched: true };

    /// <summary>Calls back only if the kind is bound and its profile arrives.</summary>
    public void GetAccountProfile(AccountType accountType, Action<AccountTypeModel>? onGetAccountComplete)
    {
        if (!IsConnectivityAvailable() || !IsBound(accountType))
            return;

        _onGetAccountSuccess = onGetAccountComplete;
        QDX.Account.GetAccountProfile(VendorOf(accountType), OnGettingProfile);
    }

    public AccountTypeModel? GetAccountTypeData(AccountType accountType) => _model?.GetAccountData(accountType);

    public AccountDetail? GetAccountDetail(AccountType accountType) => GetAccountTypeData(accountType)?.Detail;

    public bool IsConnectivityAvailable() => QDX.Connectivity.IsConnected;

    /// <summary>
    /// TypeOf is the mirror of this and the two must change together, since answers come back by
    /// vendor: GOOGLE goes out as GooglePlay and has to return as GOOGLE.
    /// </summary>
    private static Vendor VendorOf(AccountType type) =>
        type switch
        {
            AccountType.FACEBOOK => Vendor.Facebook,
            AccountType.GOOGLE => Vendor.GooglePlay,
            _ => Vendor.Halvyn,
        };

    private static AccountType TypeOf(Vendor vendor) =>
        vendor switch
        {
            Vendor.Facebook => AccountType.FACEBOOK,
            Vendor.GooglePlay => AccountType.GOOGLE,
            _ => AccountType.HALVYN,
        };

    private bool IsBound(AccountType type) => _model?.IsBinded(type) ?? false;

    /// <summary>
    /// A damaged save starts this record afresh, while the logins and the cloud copies kept under them carry on: an
    /// account that is saved to must not read as unlinked.
    /// </summary>
    private void SyncBindDataFromFramework()
    {
        QDX.Log(
            $"Framework Status :{QDX.Account.IsLoggedIn(Vendor.Facebook)}-{QDX.Account.HasLoggedIn(Vendor.Facebook)}-Local status :{IsFbConnected()}"
        );
        foreach (var type in (ReadOnlySpan<AccountType>)[AccountType.FACEBOOK, AccountType.GOOGLE])
        {
            // This only adds bindings; a kind bound in the save but unknown to the framework stays
            // bound. The IsBound check also keeps the stored sync time, which BindAccount would
            // replace with the present.
            if (QDX.Account.HasLoggedIn(VendorOf(type)) && !IsBound(type))
                _model?.BindAccount(type, QDX.Account.GetAccountId(VendorOf(type)));
        }
    }

    private void Login(AccountType type)
    {
        if (!IsConnectivityAvailable() || IsBound(type))
            return;

        // Locked before the vendor is asked, so that an answer given inside the call finds the
        // lock already there to release. The other way round, the lock would be taken after its
        // own release and stay on.
        Global.TriggerQueue.Lock(TriggerLock.OnSDK, CloudSaveController.ServiceWait);
        // A false return is treated as a failed login and sent through OnLogin by hand, so the
        // failed event and the unlocking are handled in one place.
        if (!QDX.Account.Login(VendorOf(type), OnLogin))
            OnLogin(VendorOf(type), isloggedIn: false, "", null);
    }

    private void OnLogin(
        Vendor vendor,
        bool isloggedIn,
        string accountID,
        IDictionary<string, object?>? extraInformation
    )
    {
        QDX.Log($"OnLogin status:{isloggedIn}");
        var type = TypeOf(vendor);
        if (!isloggedIn)
        {
            OnLoginEventFailed?.Invoke(type);
            Global.TriggerQueue.Unlock(TriggerLock.OnSDK, CloudSaveController.ServiceWait);
            return;
        }

        CloudSaveController.UnlockAfterCheck();
        // Bound before the event goes out, because listeners such as the account pop-up read the
        // binding again inside their handler.
        _model?.BindAccount(type, accountID);
        OnLoginEventSuccess?.Invoke(type);
    }

    private void Logout(AccountType type)
    {
        if (!IsConnectivityAvailable() || !IsBound(type))
            return;

        Global.TriggerQueue.Lock(TriggerLock.OnSDK, CloudSaveController.ServiceWait);
        // On true, the lock stays until OnLogout releases it. On false, this method has to raise
        // the failed event and release the lock itself.
        if (QDX.Account.Logout(VendorOf(type), OnLogout))
            return;

        OnLogoutEventFailed?.Invoke(type);
        Global.TriggerQueue.Unlock(TriggerLock.OnSDK, CloudSaveController.ServiceWait);
    }

    private void OnLogout(Vendor vendor)
    {
        var type = TypeOf(vendor);
        _model?.UnbindAccount(type);
        OnLogoutEventSuccess?.Invoke(type);
        Global.TriggerQueue.Unlock(TriggerLock.OnSDK, CloudSaveController.ServiceWait);
    }

    private void OnGettingProfile(Vendor vendor, bool isSuccess, AccountProfile profile)
    {
        var type = TypeOf(vendor);
        // A failed fetch ends here without a word to the caller, and so does an answer for a kind
        // the model doesn't keep.
        if (!isSuccess || GetAccountTypeData(type) is not { } account)
            return;

        _model?.UpdateProfile(
            type,
            new AccountDetail(profile.Name, profile.FirstName, profile.LastName, profile.Email)
        );
        // The account was looked up before the update, but UpdateProfile changes that same object,
        // so the callback sees the new details.
        _onGetAccountSuccess?.Invoke(account);
    }
}
