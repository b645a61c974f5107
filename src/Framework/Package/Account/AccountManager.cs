using Halvyn.Framework.Account.Config;
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Account;

/// <summary>
/// The front for every login vendor. A request to one that is not enabled returns false, and no callback follows.
/// </summary>
public sealed class AccountManager : BaseManager<AccountManager>
{
    private readonly Dictionary<Vendor, AccountIntegrator> vendorMap = [];
    private readonly AccountProgress _progress = new();

    /// <summary>Raised after the callback of a successful login.</summary>
    public event OnLoginEvent? OnLogin;

    public event OnLoginEvent? OnLogout;

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        var config = AccountConfig.Instance;
        _progress.Init();
        AccountTracker.Init(this);
        foreach (var vendor in Enum.GetValues<Vendor>())
        {
            if (AccountVendor.GetVendorConfig(vendor, config) is { isEnabled: true })
                AddVendor(vendor, config);
        }
        new AccountDebug(this).Init();
    }

    public bool Login(Vendor vendor, OnLoggedIn? onLoggedIn)
    {
        if (!vendorMap.TryGetValue(vendor, out var integrator))
            return false;

        integrator.Login(onLoggedIn);
        Log($"Logging in to {vendor}");
        return true;
    }

    public bool Logout(Vendor vendor, OnLoggedOut? onLoggedOut)
    {
        if (!vendorMap.TryGetValue(vendor, out var integrator))
            return false;

        integrator.Logout(onLoggedOut);
        Log($"Logging out from {vendor}");
        return true;
    }

    /// <summary>What the vendor says at this moment.</summary>
    public bool IsLoggedIn(Vendor vendor) => vendorMap.GetValueOrDefault(vendor)?.IsLoggedIn() ?? false;

    /// <summary>Whether a login succeeded and no logout followed, in this run or an earlier one.</summary>
    public bool HasLoggedIn(Vendor vendor) => _progress.IsLoggedIn(vendor);

    public string GetAccountId(Vendor vendor) => _progress.GetAccountId(vendor);

    /// <summary>Calls back only while <see cref="IsLoggedIn"/>.</summary>
    public bool GetAccountProfile(Vendor vendor, OnProfileResult? onProfileResult) =>
        Fetch(vendor, "Profile", integrator => integrator.GetAccountProfile(onProfileResult));

    /// <summary>Calls back only while <see cref="IsLoggedIn"/>.</summary>
    public bool GetAccountPicture(Vendor vendor, int width, int height, OnPictureResult? onPictureResult) =>
        Fetch(vendor, "Picture", integrator => integrator.GetAccountPicture(width, height, onPictureResult));

    /// <summary>Does nothing: only a logout forgets an account.</summary>
    public void ResetProgress() { }

    private void AddVendor(Vendor vendor, AccountConfig config)
    {
        var integrator = AccountVendor.GetVendorIntegrator(vendor);
        integrator.Init(vendor, config, _progress);
        integrator.OnLogin += NotifyLogin;
        integrator.OnLogout += NotifyLogout;
        vendorMap[vendor] = integrator;
        Log($"Initialize Account Vendor {vendor}");
    }

    private bool Fetch(Vendor vendor, string subject, Action<AccountIntegrator> request)
    {
        if (!vendorMap.TryGetValue(vendor, out var integrator))
            return false;

        if (integrator.IsLoggedIn())
        {
            request(integrator);
            Log($"Getting Account {subject} from {vendor}");
        }
        else
        {
            Log($"Failed to get {subject} from {vendor} because user is not logged in");
        }
        return true;
    }

    private void NotifyLogin(Vendor vendor) => OnLogin?.Invoke(vendor);

    private void NotifyLogout(Vendor vendor) => OnLogout?.Invoke(vendor);

    private void Log(string message) => Log(PackageType.Account, message);
}
