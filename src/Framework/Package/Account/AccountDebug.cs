using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Account;

internal sealed class AccountDebug(AccountManager manager)
{
    private const string StateTab = "QDX/Package/Account/State";
    private const string ProfileTab = "QDX/Package/Account/Profile";
    private const int PictureSide = 100;

    private readonly Dictionary<Vendor, AccountProfile> _profiles = Enum.GetValues<Vendor>()
        .ToDictionary(vendor => vendor, _ => new AccountProfile());
    private Vendor _vendor;

    private AccountProfile Profile => _profiles[_vendor];

    public void Init()
    {
        var panel = QDX.Debug;
        panel.AddDropdown(
            "Vendor Name",
            StateTab,
            () => (int)_vendor,
            i => _vendor = (Vendor)i,
            Enum.GetNames<Vendor>()
        );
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

        panel.AddInspector("Id", ProfileTab, () => Profile.Id);
        panel.AddInspector("Name", ProfileTab, () => Profile.Name);
        panel.AddInspector("First Name", ProfileTab, () => Profile.FirstName);
        panel.AddInspector("Last Name", ProfileTab, () => Profile.LastName);
        panel.AddInspector("Age", ProfileTab, () => Profile.Age);
        panel.AddInspector("Gender", ProfileTab, () => Profile.Gender);
        panel.AddInspector("Email", ProfileTab, () => Profile.Email);
        panel.AddInspector("Picture", ProfileTab, () => Profile.Picture);
    }

    private void Keep(Vendor vendor, bool isSuccess, AccountProfile profile) => _profiles[vendor] = profile;
}
