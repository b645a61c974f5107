/*
 * Exercises QDX.Account from login to logout, including what a second run of the game finds and
 * how a profile and picture are fetched. Each Fresh.Run body is one run, and two bodies given the
 * same folder share stored state. Logins finish only as the stage advances, so a test asks, runs
 * the stage and then compares what its callbacks collected.
 */
using Halvyn.Framework.Account;
using Halvyn.Framework.Account.Config;
using Halvyn.Framework.Account.Integrator;
using Halvyn.Framework.Core;
using Halvyn.Services;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Tests;

public sealed class AccountTests
{
    [Fact]
    public void ALoginIsStoredBeforeItsCallbackAndOutlastsTheRun()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            stage =>
            {
                var seen = new List<string>();
                QDX.Account.Init();
                QDX.Account.OnLogin += vendor => seen.Add($"event {vendor}");

                // Halvyn is refused on the spot and raises no OnLogin, since the list checked
                // below holds only the entries of the GooglePlay login.
                Assert.False(QDX.Account.Login(Vendor.Halvyn, null));
                QDX.Account.Login(Vendor.GooglePlay, (vendor, _, _, _) => seen.Add(QDX.Account.GetAccountId(vendor)));
                stage.Run(1.1f);

                // The callback looks the id up through GetAccountId, so "test_id" in first place
                // shows that the account was stored before the callback ran, and that OnLogin came
                // after both.
                Assert.Equal(["test_id", "event GooglePlay"], seen);
                Assert.Contains("qdx.account.login.google", EngineAnalytics.Journal.Names());
                Assert.Equal(
                    """{"halvyn":{"isLoggedIn":false,"accountID":""},"facebook":{"isLoggedIn":false,"accountID":""},"googlePlay":{"isLoggedIn":true,"accountID":"test_id"}}""",
                    Prefs.GetString("_Account_Progress_")
                );
            },
            folder.Path
        );
        Fresh.Run(
            stage =>
            {
                QDX.Account.Init();
                Assert.True(QDX.Account.HasLoggedIn(Vendor.GooglePlay));
                // HasLoggedIn answers from the stored record, IsLoggedIn for the present run, so
                // they differ after a restart.
                Assert.False(QDX.Account.IsLoggedIn(Vendor.GooglePlay));

                // Null to begin with, so the empty string expected below can only come from the
                // logout callback, which runs once the id is cleared.
                string? idAtLogout = null;
                QDX.Account.GetAccountProfile(Vendor.GooglePlay, (_, _, _) => Assert.Fail("Nobody is logged in."));
                QDX.Account.Logout(Vendor.GooglePlay, vendor => idAtLogout = QDX.Account.GetAccountId(vendor));
                stage.Run(1.1f);
                Assert.Equal("", idAtLogout);
            },
            folder.Path
        );
    }

    [Fact]
    public void TheSocialLoginCanBeCancelledAndThenGivesProfileAndPicture() =>
        Fresh.Run(stage =>
        {
            AccountConfig.Instance.facebookAccount.loginPermissions = ["email", "friends"];
            QDX.Account.Init();
            var logins = new List<string>();
            OnLoggedIn note = (_, isIn, id, extra) => logins.Add($"{isIn} {id} {extra?["permissions"]}".Trim());

            QDX.Account.Login(Vendor.Facebook, note);
            stage.Run(1);
            // Escape dismisses the sheet and the login reports false with no id and no extras,
            // which Trim shortens to "False".
            stage.Press(Key.Escape);
            stage.Run(1);
            Assert.False(QDX.Account.HasLoggedIn(Vendor.Facebook));

            QDX.Account.Login(Vendor.Facebook, note);
            stage.AcceptLogin();
            Assert.Equal(["False", "True local_profile public_profile,email,friends"], logins);

            var profiles = new List<(bool, string, string)>();
            var pictures = new List<(bool, float?)>();
            // The same two requests are made online and then offline: the second pass still gets
            // its callbacks, with false, empty texts and no picture.
            foreach (var isOffline in new[] { false, true })
            {
                Launch.Offline = isOffline;
                QDX.Account.GetAccountProfile(Vendor.Facebook, (_, ok, p) => profiles.Add((ok, p.Name, p.Gender)));
                QDX.Account.GetAccountPicture(Vendor.Facebook, 64, 48, (_, ok, p) => pictures.Add((ok, p?.Size.Y)));
                stage.Step(2);
            }
            Assert.Equal([(true, "Sari Kelana", ""), (false, "", "")], profiles);
            Assert.Equal([(true, 48), (false, null)], pictures);
        });
}
