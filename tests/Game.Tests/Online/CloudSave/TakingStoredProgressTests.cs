/*
 * Checks that a running game adjusts when the stored progress replaces the local one: lessons,
 * buffs, converted gems and a payment still open. The tests build two differing sides through the
 * order of their steps. What is prepared before StoreAndReinstall ends up in the cloud copy, and
 * what is prepared after it exists only on the device. The last run then makes the choice and
 * looks at the live game state.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>What the running game makes of a progress that is replaced under it.</summary>
public sealed class TakingStoredProgressTests : IDisposable
{
    private readonly Playthrough _playthrough = new();

    public void Dispose() => _playthrough.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALessonUnderThePopUpGoesOnOrGivesWayToTheStoredOne(bool takeStored)
    {
        _playthrough.ReachTutorialLevel(3);
        // The copy at tutorial level 3 goes to the cloud, and the device starts again from the
        // first level, so a lesson of its own runs beneath the pop-up.
        StoreAndReinstall();
        _playthrough.Play(game =>
        {
            game.WaitFor<CloudSaveChooseView>();
            game.WaitUntil(() => game.IsDimmed);
            game.ChooseProgress(takeStored);
            game.WaitForLevel();
            // Keeping the local side must let the interrupted lesson carry on; taking the stored
            // side moves play to kebunraya_3 instead.
            if (!takeStored)
                game.WaitForLesson("answer_tiles");

            Assert.Equal(takeStored ? "kebunraya_3" : "kebunraya_1", Global.Gameflow.SelectedLevel?.LevelID);
            game.SolveLevel();
            game.WaitForResult();
            // Whichever side won, neither the dimming nor the tutorial lock of the interrupted
            // lesson may be left behind.
            Assert.False(game.IsDimmed || Global.TriggerQueue.IsLocked(TriggerLock.OnTutorial));
        });
    }

    [Fact]
    public void ACopyFromInsideTheTutorialBringsItsLessonsBack()
    {
        _playthrough.ReachTutorialLevel(3);
        StoreAndReinstall();
        // The device now counts as past the tutorial, so the "firework" lesson can only come from
        // the stored progress.
        _playthrough.SkipTutorial();
        _playthrough.Play(game =>
        {
            game.ChooseProgress(stored: true);
            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson("firework");
            game.SolveLevel();
            game.WaitForResult();
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABuffBoughtOnEitherSideIsActiveAtOnce(bool isInStored)
    {
        // The stored side is chosen in both cases. With false the buff is bought after the upload
        // and is known only to the device, so it must survive the replacement.
        _playthrough.SkipTutorial();
        if (isInStored)
            OwnBuff();
        StoreAndReinstall();
        _playthrough.SkipTutorial();
        if (!isInStored)
            OwnBuff();

        _playthrough.Play(game =>
        {
            game.ChooseProgress(stored: true);
            // No waiting in between: the live buff and the saved flag must both be set as soon as
            // the choice is made.
            Assert.True(Global.Buff.IsEarlyRocketActive && Global.UserProgress.Buff.IsEarlyRocket);
        });

        void OwnBuff() =>
            _playthrough.PrepareSave(progress =>
            {
                progress.Shop.AddPurchaseCount("buff2");
                progress.Shop.ClaimFirstTopupBonus();
                progress.Buff.SetEarlyRocket(true);
            });
    }

    [Fact]
    public void GemsConvertedOnThisDeviceAreNotOwedAgain()
    {
        _playthrough.SkipTutorial();
        StoreAndReinstall();
        _playthrough.SkipTutorial();
        _playthrough.PrepareSave(progress =>
        {
            // Eight gems come in, are spent and are recorded as converted, on the device only. The
            // stored progress knows nothing of them, and taking it must not turn them into a debt.
            progress.Currency.AddCurrency(CurrencyType.Gem, 8);
            progress.Currency.SpendCurrency(CurrencyType.Gem, 8);
            progress.Currency.AddConvertedGems(8);
        });

        _playthrough.Play(game =>
        {
            game.ChooseProgress(stored: true);
            Assert.Equal(0, Global.UserProgress.Currency.GetUnconvertedGems());
        });
    }

    [Fact]
    public void APaymentLeftOverWaitsForTheChoice()
    {
        _playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 777));
        _playthrough.PlayShop(game =>
        {
            game.TapPack("coin1");
            // The run ends a second after a purchase confirmed with the game's input off and its
            // bag uncollected, which leaves the payment over for the next start.
            Global.UI_Input.DeactivateInput();
            game.Tap("ConfirmPurchase");
            game.Wait(1);
        });
        _playthrough.DeletePreferences();
        _playthrough.SkipTutorial();

        _playthrough.Play(game =>
        {
            game.WaitFor<CloudSaveChooseView>();
            game.Wait(5);
            game.ChooseProgress(stored: true);
            game.Wait(3);
            // Exactly one purchase must be counted on the progress that was taken: the payment is
            // neither lost with the deleted preferences nor delivered twice.
            Assert.Equal(1, Global.UserProgress.Shop.GetPurchaseCount("coin1"));
            game.CollectBag();
        });
    }

    /// <summary>
    /// Uploads the progress prepared so far and then deletes the local one. The 777 gold sets the
    /// copy apart from a fresh profile. As the deletion also undoes a skipped tutorial, callers
    /// that need it skipped must do so again.
    /// </summary>
    private void StoreAndReinstall()
    {
        _playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 777));
        _playthrough.Play(game =>
        {
            game.Wait(2);
            game.WaitForCloud();
        });
        _playthrough.DeletePreferences();
    }
}
