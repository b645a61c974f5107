/*
 * Plays whole sessions to check the reminders scheduled on the device and the gifts pushed to the
 * game. A Playthrough carries its save and clock from one Play to the next, so a later session
 * shows what an earlier one left: reminders replaced rather than added, a gift paid once, a
 * payment that outlives a crash.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Playtest;
using Halvyn.Services.Device;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void EveryStartReplacesTheFourReminders()
    {
        // Half an hour before midnight, the 11:00 reminder of day 1 is only eleven and a half
        // hours off, so days must be counted by calendar date and not as spans of 24 hours.
        using var playthrough = new Playthrough { Now = new(2026, 3, 2, 23, 30, 0, TimeSpan.FromHours(7)) };
        playthrough.PlayFromMenu(game => ExpectReminders(game));
        playthrough.Play(game => ExpectReminders(game));
        playthrough.Now += TimeSpan.FromDays(2);
        playthrough.Play(game => ExpectReminders(game));

        static void ExpectReminders(Driver game)
        {
            game.WaitForMenu();
            var reminders = LocalNotifications.All.OrderBy(reminder => reminder.Id).ToList();
            Assert.Equal([0, 1, 2, 3], reminders.Select(reminder => reminder.Id));
            // Each pair is the days after today and the earliest hour: from 2 March, (3, 11) must
            // fall on 5 March at 11:00 or 12:00 sharp.
            foreach (var (reminder, (day, hour)) in reminders.Zip([(1, 11), (1, 18), (3, 11), (7, 18)]))
            {
                // The delay is cut to whole seconds.
                var due = reminder.Due.ToOffset(game.Now.Offset).AddSeconds(1);
                Assert.Equal((game.Now.Date.AddDays(day), 0), (due.Date, due.Minute));
                Assert.InRange(due.Hour, hour, hour + 1);
                Assert.False(reminder.Title == "" || reminder.Message == "");
            }
        }
    }

    [Fact]
    public void APushedGiftPaysItsValidAmountsOnce()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        var before = playthrough.Play(game => Balances(game));
        // Text that is no number and a negative amount leave their balances alone, while a quoted
        // "2" still counts as 2.
        playthrough.PlayUnlaunched(game =>
            game.Push("""{ "giftCoin": 50, "giftHint": "many", "giftGem": -3, "giftRocket": "2" }""")
        );

        int[] expected = [before[0] + 50, before[1], before[2], before[3] + 2];
        Assert.Equal(
            expected,
            playthrough.Play(game =>
            {
                game.WaitForMenu();
                game.CollectBag();
                return Balances(game);
            })
        );
        Assert.Equal(expected, playthrough.Play(game => Balances(game)));
    }

    [Fact]
    public void APushedGiftSurvivesAKillAsSoonAsItIsPaid()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        var before = playthrough.Play(game => Balances(game))[0];
        playthrough.Play(game =>
        {
            game.Push("""{ "giftCoin": 50 }""");
            // The crash comes as soon as the gold has risen, so the payment must already be
            // written out by then.
            game.WaitUntil(() => Gold > before);
            game.Crash();
        });

        Assert.Equal(before + 50, playthrough.Play(game => Balances(game))[0]);
    }

    [Fact]
    public void AHugeGiftDoesNotWrapTheBalanceRound()
    {
        using var playthrough = new Playthrough();
        // With 5 gold held, plain int addition would give 5 + 2147483647 = -2147483644, so the sum
        // has to stop at int.MaxValue.
        playthrough.PrepareSave(progress => progress.Currency.AddCurrency(CurrencyType.Gold, 5));
        playthrough.PlayFromMenu(game =>
        {
            game.Push($$"""{ "giftCoin": {{int.MaxValue}} }""");
            game.CollectBag();
            game.Wait(3);
            Assert.Equal(int.MaxValue, Gold);
            Assert.Equal(int.MaxValue, ShownGold);
        });
    }

    /// <summary>
    /// The order of the kinds is fixed, as callers index the result: 0 is gold and 3 is rockets.
    /// </summary>
    private static int[] Balances(Driver game)
    {
        game.WaitForMenu();
        game.Wait(3);
        CurrencyType[] kinds = [CurrencyType.Gold, CurrencyType.Hint, CurrencyType.Gem, CurrencyType.Rocket];
        return [.. kinds.Select(Global.Currency.GetCurrency)];
    }
}
