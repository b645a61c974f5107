/*
 * Checks that binding an account neither blocks the game nor replaces progress without asking. The
 * tests drive the account pop-up through logins, logouts and restarts, then compare the game's own
 * state with the saved files. LogIn and SaveGold wait for the cloud before they return, so the
 * files can be read straight after them. IsCovered reads the lock that holds the game back while
 * an account call is under way.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Account.Model;
using Halvyn.Casual.KWX.Account.View;
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Account.Config;
using Halvyn.Framework.CloudSave.Config;
using Halvyn.Playtest;
using Halvyn.Services.Social;
using Halvyn.Services.Storage;

namespace Halvyn.Game.Tests;

public sealed class AccountBindingTests
{
    private static bool IsCovered => Global.TriggerQueue.IsLocked(TriggerLock.OnSDK);

    [Theory]
    [InlineData("Social", CloudFiles.Social)]
    [InlineData("Games", CloudFiles.Games)]
    public void LoginLogoutAndLoginAgainNeitherHangNorOverwriteUnasked(string account, string file)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game =>
        {
            SaveGold(game, 100);
            game.OpenAccounts();
            LogIn(game, account);
            Assert.Equal(100, CloudFiles.Gold(file));

            // The same progress on both sides settles itself, and closes the account pop-up.
            game.LogOutOf(account);
            LogIn(game, account);
            Assert.False(game.Sees<AccountSelectPopUpView>() || game.Sees<CloudSaveView>());

            game.OpenAccounts();
            game.LogOutOf(account);
            // Saved while logged out, this gold reaches only the device. The account's file still
            // holds 100, so the next login finds two different saves and has to ask.
            SaveGold(game, 200);
            LogIn(game, account);
            game.WaitFor<CloudSaveChooseView>();
            // A save made while the question is open must stay on the device too, or it would
            // overwrite the progress the player may be about to choose.
            SaveGold(game, 200);
            Assert.Equal((100, 200), (CloudFiles.Gold(file), CloudFiles.Gold(CloudFiles.Device)));

            game.ChooseProgress(stored: true);
            // Taking the stored side brings both the running game and the device's file from 200
            // back to 100.
            Assert.Equal((100, 100), (Global.UserProgress.Currency.Gold, CloudFiles.Gold(CloudFiles.Device)));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
        });
    }

    /// <summary>The spinner waits for the login, not for the player who is reading the login's sheet.</summary>
    [Fact]
    public void NoSpinnerSitsUnderTheLoginSheet()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            game.OpenAccounts();
            game.Tap("Social");
            game.WaitFor<LoginSheet>();
            // Half a second gives a wrongly shown spinner time to appear. The cover is up all the
            // while, so the two have to be checked apart.
            game.Wait(0.5f);
            Assert.True(IsCovered);
            Assert.False(game.Sees("Waiting"));

            game.Tap("ConfirmLogin");
            game.WaitUntil(() => game.Sees("Waiting"), seconds: 1, what: "the spinner, once the sheet has gone");
            Assert.True(IsCovered);
            game.WaitForCloud();
            Assert.False(game.Sees("Waiting"));
        });
    }

    [Fact]
    public void ABindingAndItsProfileOutlastARestartUntilTheLogoutIsConfirmed()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            game.OpenAccounts();
            game.Tap("Social");
            // Backing out of the sheet must still end the call, so the test waits for the cloud
            // before it checks that nothing was bound.
            game.Tap("CancelLogin");
            game.WaitForCloud();
            Assert.False(Global.Account.IsFbConnected());

            game.LogInToSocial();
            Assert.True(game.SeesText("Linked") && game.SeesText("Not linked"));
            // The profile is fetched before this run ends, because the next run reads it back
            // after the restart.
            Global.Account.GetAccountProfile(AccountType.FACEBOOK, null);
            game.Step(3);
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            Assert.Equal("Robin", Global.Account.GetAccountDetail(AccountType.FACEBOOK)?.FirstName);
            game.OpenAccounts();
            Assert.True(game.SeesText("Last backup: A moment ago"));
            game.Tap("Social");
            // Tapping a bound account asks before logging out, and cancelling there keeps the
            // binding.
            game.Tap("Cancel");
            Assert.True(Global.Account.IsFbConnected());

            game.LogOutOf("Social");
            var saved = Global.UserProgress.Account.GetAccount(AccountType.FACEBOOK)!;
            // The logout keeps the account's record but empties it: no ID, not bound, sync time
            // zero and no name.
            Assert.Equal(("", false, 0L, ""), (saved.AccountId, saved.IsBinded, saved.LastSyncTime, saved.Detail.Name));
            game.Back();
            game.WaitUntilGone<AccountSelectPopUpView>();
        });
    }

    [Theory]
    [InlineData("vendor disabled", false)]
    [InlineData("no check", true)]
    [InlineData("check fails", true)]
    public void TheCoverComesDownWhenNoCheckReports(string trouble, bool isBound)
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.PlayUnlaunched(game =>
        {
            // The settings have to be in place before Launch, which is why this runs unlaunched.
            // Only a disabled vendor prevents the binding. With the check switched off, or with
            // the Games file out of reach, the account is bound all the same.
            AccountConfig.Instance.googleAccount.isEnabled = trouble != "vendor disabled";
            CloudSaveConfig.Instance.enableAutoLoadOnLogin = trouble != "no check";
            FileBucket.Outage = path => trouble == "check fails" && path == CloudFiles.Games;
            game.Launch();
            game.WaitForMenu();
            game.OpenAccounts();
            game.Tap("Games");
            // A fixed wait is used here, since the point is that the cover lifts without a check
            // reporting back.
            game.Wait(2);

            Assert.False(IsCovered);
            Assert.Equal(isBound, Global.Account.IsGoogleConnected());
        });
    }

    private static void LogIn(Driver game, string account)
    {
        game.Tap(account);
        // The cover must be up as soon as the button is tapped, before the sheet is confirmed.
        // Only the Social login has a sheet.
        Assert.True(IsCovered);
        if (account == "Social")
            game.Tap("ConfirmLogin");
        game.WaitForCloud();
    }

    private static void SaveGold(Driver game, int gold)
    {
        Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, gold);
        // Setting the currency alone does not wait for a file, so the save is asked for and then
        // awaited.
        Header.Instance.CloudSave();
        game.WaitForCloud();
    }
}
