using Halvyn.Casual.KWX.Account.View;
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

/// <summary>Accounts and cloud save.</summary>
public static class AccountSteps
{
    extension(Driver game)
    {
        /// <summary>From the menu, by way of the settings.</summary>
        public void OpenAccounts()
        {
            game.Tap("Setting");
            game.Tap("Account");
            game.WaitFor<AccountSelectPopUpView>();
        }

        public void LogInToSocial()
        {
            game.Tap("Social");
            game.Tap("ConfirmLogin");
            game.WaitForCloud();
        }

        /// <param name="account">The name of its button, "Social" or "Games".</param>
        public void LogOutOf(string account)
        {
            game.Tap(account);
            game.Tap("Confirm");
            game.WaitForCloud();
        }

        public void ChooseProgress(bool stored)
        {
            game.WaitFor<CloudSaveChooseView>();
            game.Tap(stored ? "StoredCard" : "LocalCard");
            game.Tap("Choose");
            game.Tap("CloudSave/Confirm");
            game.WaitForCloud();
            game.WaitUntilIdle();
        }

        /// <summary>Waits until the loading cover is down and cloud save has had nothing to do for a while.</summary>
        public void WaitForCloud()
        {
            const int QuietFrames = 10;
            var quiet = 0;
            game.WaitUntil(
                () => (quiet = IsCloudBusy ? 0 : quiet + 1) > QuietFrames,
                what: "cloud save to come to rest"
            );
        }
    }

    extension(Playthrough playthrough)
    {
        /// <summary>As after a reinstall: the device id and the stored documents stay.</summary>
        public void DeletePreferences()
        {
            foreach (var file in Directory.GetFiles(playthrough.DataFolder, "prefs*.json"))
                File.Delete(file);
        }
    }

    private static bool IsCloudBusy =>
        QDX.CloudSave.State != CloudSaveState.Ready || Global.TriggerQueue.IsLocked(TriggerLock.OnSDK);
}
