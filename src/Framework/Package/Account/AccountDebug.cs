/*
 * Puts the account manager's state and actions in the debug panel, for one vendor at a time. The
 * dropdown sets the current vendor, and the inspectors and buttons read it when they run, so one
 * set of controls serves each vendor. A fetched profile comes back through Keep, and the profile
 * tab shows the current vendor's entry. The manager calls Init at the end of its own Init.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Account;

internal sealed class AccountDebug(AccountManager manager)
{
    private const string StateTab = "QDX/Package/Account/State";
    private const string ProfileTab = "QDX/Package/Account/Profile";
    private const int PictureSide = 100;

    /// <summary>
    /// Filled for each vendor up front, so that the Profile lookup finds an entry even before the
    /// first fetch.
    /// </summary>
    private readonly Dictionary<Vendor, AccountProfile> _profiles = Enum.GetValues<Vendor>()
        .ToDictionary(vendor => vendor, _ => new AccountProfile());
    private Vendor _vendor;

    private AccountProfile Profile => _profiles[_vendor];

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddEnumDropdown("Vendor Name", StateTab, () => _vendor, value => _vendor = value);
        panel.AddInspector("Is Logged In", StateTab, () => manager.IsLoggedIn(_vendor));
        panel.AddInspector("Has Logged In", StateTab, () => manager.HasLoggedIn(_vendor));
        panel.AddInspector("Account ID", StateTab, () => manager.GetAccountId(_vendor));
        panel.AddButton("Login", StateTab, () => manager.Login(_vendor, null));
        panel.AddButton("Logout", StateTab, () => manager.Logout(_vendor, null));
        panel.AddButton("Get Profile", StateTab, () => manager.GetAccountProfile(_vendor, Keep));
        panel.AddButton(
            "Get Picture",
            StateTab,
            () => manager.GetAccountPicture(_vendor, PictureSide, PictureSide, null)
        );

        // Passed as a getter, because both the chosen vendor and its stored record are replaced
        // later.
        AddProfile(ProfileTab, () => Profile);
    }

    /// <summary>
    /// Shared with the account example. The getter may return null while no profile has been
    /// fetched, and each row then yields null.
    /// </summary>
    public static void AddProfile(string tab, Func<AccountProfile?> profile)
    {
        var panel = QDX.Debug;
        panel.AddInspector("Id", tab, () => profile()?.Id);
        panel.AddInspector("Name", tab, () => profile()?.Name);
        panel.AddInspector("First Name", tab, () => profile()?.FirstName);
        panel.AddInspector("Last Name", tab, () => profile()?.LastName);
        panel.AddInspector("Age", tab, () => profile()?.Age);
        panel.AddInspector("Gender", tab, () => profile()?.Gender);
        panel.AddInspector("Email", tab, () => profile()?.Email);
        panel.AddInspector("Picture", tab, () => profile()?.Picture);
    }

    /// <summary>
    /// Files the answer under the vendor that gave it, which need not be the one selected by then.
    /// A failed fetch replaces the earlier profile too.
    /// </summary>
    private void Keep(Vendor vendor, bool isSuccess, AccountProfile profile) => _profiles[vendor] = profile;
}
