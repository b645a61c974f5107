/*
 * Plays the ways to gain gold without buying it: watching a video and converting gems at 20 gold
 * each. The gem tests prepare a save, then play a level in which the conversion may be offered.
 * Some play a second level from the same Playthrough to show that a restart neither pays again nor
 * loses what was left.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class FreeGoldTests
{
    [Fact]
    public void OnlyAVideoWatchedToItsEndPays() =>
        PowerUpRun.Play(game =>
        {
            game.Tap("WatchVideo");
            game.Tap("CloseAd");
            game.Wait(2);
            Assert.Equal(0, Gold);
            Assert.False(game.Sees<ShopPurchaseResultView>());

            // The video closed early left no gold and no result view. This one is collected and
            // pays 50, and the totals of 1 show that the closed one was not counted.
            game.Tap("WatchVideo");
            game.Tap("CollectReward");
            game.CollectBag();
            Assert.Equal(50, ShownGold);
            Assert.Equal(
                (1, 1),
                (Global.UserProgress.VideoAd.VideoWatchedTotal, Global.UserProgress.VideoAd.VideoWatchedToday)
            );
        });

    [Fact]
    public void EachGemIsConvertedOnce()
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.AddCurrency(CurrencyType.Gem, 15);
            progress.Currency.SpendCurrency(CurrencyType.Gem, 5);
        });
        playthrough.PlayLevel(game =>
        {
            // Back is pressed twice while the offer is open: it must neither close the offer nor
            // open the settings behind it.
            game.BackAndWait();
            game.BackAndWait();
            Assert.True(game.Sees<GemConversionView>());
            Assert.False(Header.Instance.SettingController.IsOpen);

            game.ConvertGemsIfAsked();
            // Ten gems are held and five were spent earlier; together 15 gems at 20 gold give 300.
            Assert.Equal((300, 0), (ShownGold, Balance(CurrencyType.Gem)));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
            Give(CurrencyType.Gem, 2);
            // Ends the frame so that the two new gems are saved. The next level pays only for
            // them: 300 + 40 = 340.
            game.Step();
        });
        playthrough.PlayLevel(game =>
        {
            game.ConvertGemsIfAsked();
            Assert.Equal(340, Gold);
        });
    }

    [Fact]
    public void GemsThatLeftWhileOfferedAreNotPaidFor()
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress => progress.Currency.AddCurrency(CurrencyType.Gem, 10));
        playthrough.PlayLevel(game =>
        {
            Assert.True(game.Sees<GemConversionView>());
            // As a stored progress taken meanwhile from the cloud would.
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gem, 4);
            game.ConvertGemsIfAsked();
            // Payment follows the balance at the moment of converting: 4 gems give 80, not the 200
            // that the ten first offered would have given.
            Assert.Equal((80, 0), (Gold, Balance(CurrencyType.Gem)));
        });
    }

    /// <summary>
    /// Only whole gems that fit below int.MaxValue are converted. From 0 gold, 107,374,182 gems
    /// give 2,147,483,640 and the rest stay; with room for 45, two of five gems are converted; with
    /// room for 19, none.
    /// </summary>
    [Theory]
    [InlineData(0, 200_000_000, 2_147_483_640, 92_625_818)]
    [InlineData(int.MaxValue - 45, 5, int.MaxValue - 5, 3)]
    [InlineData(int.MaxValue - 19, 4, int.MaxValue - 19, 4)]
    public void GoldNeverWrapsAndKeepsTheGemsItCannotPayFor(int gold, int gems, int goldAfter, int gemsAfter)
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.SetCurrency(CurrencyType.Gold, gold);
            progress.Currency.SetCurrency(CurrencyType.Gem, gems);
            progress.Currency.RefreshCachedCurrency();
        });
        playthrough.PlayLevel(game =>
        {
            // When not even one gem can be paid for, the offer must not appear at all.
            Assert.Equal(gold != goldAfter, game.Sees<GemConversionView>());
            game.ConvertGemsIfAsked();
            Assert.Equal((goldAfter, gemsAfter), (Gold, Balance(CurrencyType.Gem)));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
        });
        // The gems left over remain in the save, and a new start must not convert them either.
        playthrough.PlayLevel(game =>
        {
            game.ConvertGemsIfAsked();
            Assert.Equal((goldAfter, gemsAfter), (Gold, Balance(CurrencyType.Gem)));
        });
    }
}
