/*
 * Builds a debug tab that tries out the account package with the vendor chosen in the dropdown.
 * Init has to be pressed first, since until then the manager has no vendors and its requests
 * return false. Once the player is logged in, the profile and picture can be fetched. OnProfile
 * and OnPicture store the answers in fields, which the inspectors and the image viewer read
 * through getters.
 */
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Account.Example;

/// <summary>Logs in with a vendor, and fetches the player's profile and picture.</summary>
public sealed class AccountExample() : PackageExample("Example/Account")
{
    private const int PictureSide = 320;

    /// <summary>
    /// Starts empty and gains a vendor's entry with its first answer.
    /// </summary>
    private readonly Dictionary<Vendor, AccountProfile> _profiles = [];
    private Vendor _vendor = Vendor.Facebook;
    /// <summary>
    /// One picture for every vendor: it stays when the dropdown changes, until the next answer
    /// replaces it.
    /// </summary>
    private Sprite? _picture;

    protected override void OnStart()
    {
        var account = QDX.Account;
        Panel.AddButton("Init", TabName, account.Init);
        Panel.AddEnumDropdown("Vendor Name", TabName, () => _vendor, vendor => _vendor = vendor);
        Panel.AddInspector("Is Logged In", TabName, () => account.IsLoggedIn(_vendor));
        Panel.AddInspector("Has Logged In", TabName, () => account.HasLoggedIn(_vendor));
        Panel.AddInspector("Account ID", TabName, () => account.GetAccountId(_vendor));
        // The result is dropped, so pressing this for a vendor that is not enabled shows nothing
        // and OnLoggedIn is not called.
        Panel.AddButton("Login", TabName, () => account.Login(_vendor, OnLoggedIn));
        Panel.AddButton(
            "Logout",
            TabName,
            () => account.Logout(_vendor, vendor => QDX.Log($"{vendor} Logout Success"))
        );
        // While the vendor is logged out the manager only logs the reason, and OnProfile is not
        // called.
        Panel.AddButton("Get Account Profile", TabName, () => account.GetAccountProfile(_vendor, OnProfile));
        Panel.AddButton(
            "Get Account Picture",
            TabName,
            () => account.GetAccountPicture(_vendor, PictureSide, PictureSide, OnPicture)
        );
        Panel.AddImageViewer("Account Picture", TabName, () => _picture);
        // Gives null until the chosen vendor has answered, which AddProfile's rows allow for.
        AccountDebug.AddProfile($"{TabName}/Profile", () => _profiles.GetValueOrDefault(_vendor));
    }

    private static void OnLoggedIn(
        Vendor vendor,
        bool isLoggedIn,
        string accountID,
        IDictionary<string, object?>? extra
    ) => QDX.Log(isLoggedIn ? $"{vendor} Login Success. Account ID : {accountID}" : $"{vendor} Login Failed");

    private void OnProfile(Vendor vendor, bool isSuccess, AccountProfile profile)
    {
        // Stored whatever the outcome, so a failed fetch replaces the profile shown before.
        _profiles[vendor] = profile;
        QDX.Log(
            isSuccess
                ? $"{vendor} Get Profile Success. Name : {profile.Name} Email : {profile.Email}"
                : $"{vendor} Get Profile Failed"
        );
    }

    private void OnPicture(Vendor vendor, bool isSuccess, Sprite? picture)
    {
        // Stored whatever the outcome; if a failure brings null, the earlier picture is gone.
        _picture = picture;
        QDX.Log(isSuccess ? $"{vendor} Get Picture Success" : $"{vendor} Get Picture Failed");
    }
}
