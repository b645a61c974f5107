/*
 * Checks what the power-up buttons cost, when they pay, when they refuse a tap and when they draw
 * attention to themselves. Each test runs through PowerUpRun.Play, which hands it a started level,
 * and then gives itself the exact stock or gold it needs. Most checks compare balances and
 * revealed cells at set moments, so the waits are part of what is tested.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.PowerUp.View;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.PowerUpRun;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class PowerUpTests
{
    [Fact]
    public void AHintTakesStockThenGoldAndIsPaidWhenItLands() =>
        Play(game =>
        {
            Give(CurrencyType.Hint, 1);
            // With hints at 75 gold, 149 is one short of two. The stocked hint goes first, the
            // second leaves 149 - 75 = 74, and the third cannot be paid.
            Give(CurrencyType.Gold, 149);
            List<CurrencyType> paidWith = [];
            GameplayController.OnLevelPowerupEventUsed += (_, _, _, currency) => paidWith.Add(currency);
            var word = game.FocusedWord;

            Assert.False(game.Sees("Hint/Price"));
            game.Tap(HintButton);
            game.Wait(0.1f);
            // A tenth of a second after the tap the hint is still on its way, so no cell is open
            // and the stock is untouched. By a quarter of a second both have changed together.
            Assert.Equal((0, 1), (game.RevealedCells().Length, Balance(CurrencyType.Hint)));
            game.Wait(0.15f);
            Assert.Equal((1, 0, 149), (game.RevealedCells().Length, Balance(CurrencyType.Hint), Gold));
            Assert.Equal("75", game.WaitFor("Hint/Price").Caption.Text);

            game.Tap(HintButton);
            game.Wait(0.3f);
            Assert.Equal((74, 74), (Gold, ShownGold));
            Assert.Equal([CurrencyType.Hint, CurrencyType.Gold], paidWith);

            var failures = game.Listen(Constants.BUTTON_FAILED_SFX);
            game.Tap(HintButton);
            game.Wait(0.3f);
            // The word was captured before the first tap, so the intersection shows that both
            // hints landed in it and that the refused tap opened nothing.
            Assert.Equal((2, 74), (game.RevealedCells().Intersect(word.GetTilePoints()).Count(), Gold));
            Assert.Single(failures);
        });

    [Fact]
    public void AFireworkRevealsThreeTilesAndKeepsOtherPowerUpsWaiting() =>
        Play(game =>
        {
            // A firework costs 225, which leaves 75, just enough for the hint that is tried
            // afterwards.
            Give(CurrencyType.Gold, 300);
            var hint = game.WaitFor(HintButton).WorldPosition;

            game.Tap(FireworkButton);
            // This tap falls while the firework is in flight. Had it counted, more than three
            // cells would be open or less than 75 gold left.
            game.TapAt(hint);
            game.Wait(0.7f);
            Assert.Equal((3, 0, 300), (game.All<PowerFireworkUtil>().Count, game.RevealedCells().Length, Gold));
            game.Wait(0.2f);
            Assert.Equal((0, 3, 75), (game.All<PowerFireworkUtil>().Count, game.RevealedCells().Length, Gold));

            // The hint stays locked for a moment after the tiles open, and the same tap works half
            // a second later.
            game.TapAt(hint);
            Assert.False(game.Sees<HintLetter>());
            game.Wait(0.5f);
            game.TapAt(hint);
            Assert.True(game.Sees<HintLetter>());
            game.WaitUntilGone<PowerUpSmoke>(seconds: 2);
        });

    [Fact]
    public void AFireworkWithoutATargetCostsNothingAndLocksNothing() =>
        Play(game =>
        {
            Give(CurrencyType.Gold, 300);
            var tiles = game.Gameplay.Board.BoardModel.GetAllTiles();
            // Marking each tile as revealed leaves a firework nothing to aim at, whether it is
            // bought or comes from the early rocket below.
            foreach (var tile in tiles)
                tile.Revealed = true;

            game.Tap(FireworkButton);
            game.Tap(HintButton);
            Global.Buff.ActivateEarlyRocket();
            Global.Buff.CheckForStartEarlyRocket(Level);
            game.Wait(0.5f);
            Assert.Equal((300, true), (Gold, Input.IsEnabled));
            game.BackAndWait();
            game.Tap("Close");

            // Two hidden tiles get two fireworks instead of three, at the full price. A total
            // spend of 225 also proves that the earlier tap without a target was not charged.
            tiles[0].Revealed = tiles[1].Revealed = false;
            game.Tap(FireworkButton);
            Assert.Equal(2, game.All<PowerFireworkUtil>().Count);
            game.Wait(0.9f);
            Assert.Equal(225, Global.UserProgress.Currency.GetCurrenySpent(CurrencyType.Gold));
        });

    [Fact]
    public void ShufflesAreFreeAndReportedInBatches() =>
        Play(game =>
        {
            List<int> batches = [];
            GameplayController.OnLevelPowerupEventUsed += (_, type, answers, _) =>
                batches.Add(type == PowerUpType.SHUFFLE ? answers.Count : 0);

            for (var i = 0; i < 3; i++)
                game.Tap("PowerUps/Shuffle");
            // The first tap is reported at once and the next two are held back. After a second's
            // pause the fourth tap sends them with itself, 2 + 1 = 3.
            Assert.Equal([1], batches);
            game.Wait(1);
            game.Tap("PowerUps/Shuffle");
            Assert.Equal([1, 3], batches);
            game.Wait(1);
            game.SolveWord();
        });

    [Fact]
    public void IdlingAndEveryThirdWrongAnswerBringATease() =>
        Play(game =>
        {
            var teases = game.Listen(Constants.INGAME_POWERUP_NOTIF_SFX);
            for (var answer = 1; answer <= 6; answer++)
            {
                game.AnswerWrongly();
                game.Wait(1.2f);
                // Integer division gives 0, 0, 1, 1, 1, 2 for the six answers, so a tease is due
                // on the third and the sixth.
                Assert.Equal(answer / 3, teases.Count);
            }

            game.Wait(20);
            teases.Clear();
            // Swiping a single letter restarts the idle time. Teases are then expected 30 and 65
            // seconds later, and the 66 second wait covers both.
            game.Swipe(game.LettersOf(game.FocusedWord.Answer[..1]));
            var swiped = Clock.Time;
            game.Wait(66);
            Assert.Equal([30, 65], teases.Select(time => Math.Round(time - swiped)));

            game.Tap("HudFirst");
            game.Wait(40);
            // Thirty idle seconds were enough for a tease before, so 40 without a third show that
            // none comes after this tap.
            Assert.Equal(2, teases.Count);
        });

    [Fact]
    public void ButtonsAreMissingFromAReviewLeaveWithTheLevelAndComeBack() =>
        Play(game =>
        {
            Global.Gameflow.SetLevelType(LevelType.REVIEW);
            Global.Gameflow.Playlevel(Global.Gameflow.GetLevelDataModel("kebunraya_4"));
            game.Step();
            game.WaitForLevel();
            Assert.Empty(PressableButtons(game));

            game.StartLevel(Level);
            game.SolveLevel();
            game.WaitUntilGone<PowerUpView>(seconds: 0.2f);

            game.StartLevel("kebunraya_4");
            Assert.Equal(["AskFriend", "Firework", "Hint", "Shuffle"], PressableButtons(game));
        });

    /// <summary>
    /// Waits for the bar to settle, then lists the buttons inside it that can be pressed. Sorting
    /// by name keeps the comparison free of their order on screen.
    /// </summary>
    private static string[] PressableButtons(Driver game)
    {
        game.Wait(2);
        var bar = game.WaitFor<PowerUpView>().Node;
        return [.. game.Tappable().Where(node => node.IsWithin(bar)).Select(node => node.Name).Order()];
    }
}
