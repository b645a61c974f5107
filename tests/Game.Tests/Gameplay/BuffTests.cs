/*
 * Plays through the buffs behind Global.Buff: doubled word gold, the early rocket, removed ads,
 * and the config switch that turns buffs off. Tests that need a saved state prepare it before the
 * first session, and sessions of one Playthrough share their save, so a second Play call shows
 * what survives a restart. Moving Now between sessions stands for time that passes while the game
 * is closed. The rocket tests use the running level and compare the rocket balance to tell a free
 * firework from a paid one.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Buff.Controller;
using Halvyn.Casual.KWX.Buff.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.View;
using Halvyn.Framework.Parser;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.PowerUpRun;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class BuffTests
{
    [Fact]
    public void AVideoDoublesWordGoldForHalfAnHourAlsoWhileTheGameIsClosed()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayLevel(game =>
        {
            game.Tap("DoubleCoin");
            game.Tap("Confirm");
            game.Tap("CollectReward");
            game.Tap("Confirm");
            // Matches part of the text, so any time from 29:50 to 29:59 will do.
            Assert.True(game.SeesText("29:5"));
            game.SolveWord();
            Assert.Equal(2, Gold);
        });

        // Less than a minute of the half hour is left after this, hence the "00:" below and the
        // wait of at most 60 seconds.
        playthrough.Now += TimeSpan.FromMinutes(29);
        playthrough.PlayLevel(game =>
        {
            Assert.True(game.SeesText("00:"));
            game.Tap("DoubleCoin");
            game.Wait(1);
            Assert.False(game.Sees("Confirm"));

            game.WaitUntil(() => !Global.Buff.IsDoubleCoinActive, seconds: 60);
            // The remaining time may drop below zero before the buff is seen as ended; up to six
            // seconds are accepted.
            Assert.InRange(Global.Buff.GetTimeRemaining(), -6, 0);
            Assert.True(game.SeesText("GRATIS"));
            game.SolveWord();
            // The first word paid 2 and this one pays 1, so doubling has stopped.
            Assert.Equal(3, Gold);
        });
    }

    [Fact]
    public void TheEarlyRocketIsFreeAndFiresOncePerLevel()
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress =>
        {
            progress.Buff.SetEarlyRocket(true);
            progress.Currency.SetCurrency(CurrencyType.Rocket, 1);
        });
        playthrough.PlayLevel(game =>
        {
            // The early rocket has opened three cells while the player's own rocket is still
            // there. The tapped one opens three more and uses it up.
            Assert.Equal((3, 1, true), (game.RevealedCells().Length, Balance(CurrencyType.Rocket), Input.IsEnabled));
            game.Tap(FireworkButton);
            game.Wait(1);
            Assert.Equal((6, 0), (game.RevealedCells().Length, Balance(CurrencyType.Rocket)));
        });
        // The opened cells are saved, so a second early rocket in this level would show up as more
        // than six.
        playthrough.PlayLevel(game => Assert.Equal(6, game.RevealedCells().Length));
    }

    [Fact]
    public void AnEarlyRocketThatFinishesTheBoardLeavesInputOff() =>
        Play(game =>
        {
            var board = game.Gameplay.Board;
            // Leaves out one point, so the rocket has a single tile left to open and that tile
            // finishes the board.
            board.RevealTilesImmediately(board.BoardModel.GetAllPoints()[1..]);
            game.Wait(2);

            Global.Buff.ActivateEarlyRocket();
            Global.Buff.CheckForStartEarlyRocket(Level);
            game.WaitUntil(board.BoardModel.IsAllWordCompleted);
            game.Wait(0.5f);
            Assert.False(Input.IsEnabled);
            game.SolveLevel();
        });

    /// <summary>
    /// Leaves the scene either at once or 0.6 seconds into the rocket. The later firework has to
    /// cost the one rocket given; a balance still at 1 would mean the free shot had leaked into the
    /// next level.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void LeavingDuringAnEarlyRocketLocksNothingAndMakesNoLaterFireworkFree(float seconds) =>
        Play(game =>
        {
            Global.Buff.ActivateEarlyRocket();
            Global.Buff.CheckForStartEarlyRocket(Level);
            game.Wait(seconds);
            Global.State.MoveScene(Constants.MAIN_MENU_SCENE);
            game.Wait(3);
            Assert.True(Input.IsEnabled);

            Give(CurrencyType.Rocket, 1);
            game.StartLevel(Level);
            game.Wait(2);
            Assert.False(game.Sees<PowerFireworkUtil>());
            game.Tap(FireworkButton);
            game.Wait(1);
            Assert.Equal(0, Balance(CurrencyType.Rocket));
        });

    [Fact]
    public void AClaimedTopUpBonusRemovesAdsOnceAndForGood()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game =>
        {
            var notices = 0;
            BuffController.OnPendingRemoveAds += () => notices++;
            // Without a claimed bonus the check does nothing. Of the two checks after the claim
            // only the first raises the event, so the count stays at 1.
            Global.Buff.CheckPendingPurchaseRemoveAd();
            Assert.False(Global.Ad.IsAdRemoved);

            Global.UserProgress.Shop.ClaimFirstTopupBonus();
            Global.Buff.CheckPendingPurchaseRemoveAd();
            Global.Buff.CheckPendingPurchaseRemoveAd();
            Assert.Equal((1, true), (notices, Global.Ad.IsAdRemoved));
        });
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader();
            Assert.True(Global.Buff.IsRemoveAdActive);
        });
    }

    [Fact]
    public void ABuffThatIsSwitchedOffIgnoresSavesAndPurchases()
    {
        using var playthrough = new Playthrough();
        playthrough.PrepareSave(progress => progress.Buff.MarkDoubleTimePermanent());
        playthrough.PlayUnlaunched(game =>
        {
            Assert.All(Enum.GetValues<BuffEnum>(), buff => Assert.True(BuffConfig.Instance.IsBuffEnable(buff)));
            // Has to come before LoadHeader, so that the permanent buff in the save meets the
            // changed config. The new list holds one entry, for type 0, yet no buff at all may be
            // active afterwards.
            JSONParser.FromJSONOverwrite(
                """{ "_buffStatus": [{ "Type": 0, "IsEnable": false }] }""",
                BuffConfig.Instance
            );
            game.LoadHeader();

            Global.Buff.SetNewDoubleCoin(isPermanent: false);
            Global.Buff.ActivateEarlyRocket();
            Global.Buff.ActivateRemoveAd();
            Assert.DoesNotContain(Enum.GetValues<BuffEnum>(), Global.Buff.IsBuffActive);
            Assert.False(Global.Ad.IsAdRemoved);
        });
    }
}
