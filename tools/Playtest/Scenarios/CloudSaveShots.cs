/*
 * Plays twice within one playthrough. The first session sends the prepared progress, four levels
 * and 1240 gold, to the cloud; the second starts without local preferences, so it must offer the
 * stored save, which is then chosen, confirmed and restored.
 */
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Playtest;

/// <summary>A reinstall finds the stored progress, and the player takes it back.</summary>
public sealed class CloudSaveShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.CompleteFirstLevels(4);
        playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 1240));
        playthrough.PlayFromMenu(game => game.WaitForCloud());
        // This must follow the first session's wait for the cloud, or there might be no stored
        // progress to find.
        playthrough.DeletePreferences();
        playthrough.Now += TimeSpan.FromDays(3);

        playthrough.Play(game =>
        {
            game.WaitFor<CloudSaveChooseView>();
            game.WaitUntilIdle();
            game.Shot("cloud-conflict");
            game.Tap("StoredCard");
            game.Shot("cloud-conflict-chosen");
            game.Tap("Choose");
            game.Shot("cloud-confirm");
            game.Tap("CloudSave/Confirm");
            game.WaitForCloud();
            game.WaitUntilIdle();
            game.Shot("cloud-restored");
        });
    }
}
