/*
 * Drives the debug panel of a development build and checks what its cheats do to currency,
 * stickers, the event timer, the tutorial, boards and world progress. A test hands a callback to
 * Play or PlayFromMenu; inside it the driver opens a tab, sets an input with Enter, Pick or Slide,
 * presses buttons by label with Use, and then reads the outcome from the global game state. Inputs
 * must be set before the button that reads them. Runs within one test share the playthrough and so
 * its saved progress.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;
using Halvyn.Playtest;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class CheatTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no progress passes from one
    /// test to another through this field.
    /// </summary>
    private readonly Playthrough _playthrough = new() { Options = new() { BuildMode = BuildMode.Development } };

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void AReleaseBuildHasNoPanel()
    {
        // Swaps the Development options for the defaults, and does so ahead of the run that is to
        // use them.
        _playthrough.Options = new();
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            // Inactive nodes are searched too, so a panel that exists but is merely hidden also
            // fails the test.
            Assert.Null(game.Stage.Root.GetInChildren<DebugPanel>(includeInactive: true));
        });
    }

    [Fact]
    public void CurrencyStickersAndTheEventTimerChange() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenEvent();
            game.OpenTab("Game/Currency");
            // The balance is emptied first, so the 1000 comes from Add Currency alone, with Value
            // not yet touched.
            game.Use("Empty Currency", "Add Currency");
            Assert.Equal(1000, ShownGold);
            // 1000 + int.MaxValue doesn't fit an int and would wrap to a negative number; the
            // balance has to stop at 999,999,999 instead.
            game.Enter("Value", $"{int.MaxValue}");
            game.Use("Add Currency");
            Assert.Equal(999_999_999, Gold);

            game.OpenTab("Game/Sticker");
            game.Pick("Sticker ID", "jabar");
            game.Use("Collect Sticker", "Collect Event Sticker");
            Assert.Equal(["jabar"], Global.UserProgress.Collection.GetAllCollectedStickerIDs());
            Assert.Equal(["layangan"], Global.UserProgress.Collection.GetAllCollectedStickerEvents());

            var pack = Global.Quest.AssignedQuestPack!;
            game.OpenTab("Game/Quest");
            game.Slide("Timer Cheat", 0.5f);
            game.Use("Apply Cheat Timer");
            // Half the slider leaves half the time limit, give or take 2 for the time the steps
            // take: a limit of 600 must leave 298 to 302.
            Assert.InRange(pack.GetTimeRemaining() - pack.TimeLimitInSecond / 2, -2, 2);
            game.Slide("Timer Cheat", 0);
            game.Use("Apply Cheat Timer");
            Assert.True(pack.IsTimerEnd());
        });

    [Fact]
    public void TheTutorialCanBeEndedMidLessonAndTheBoardCompleted() =>
        _playthrough.Play(game =>
        {
            // Waiting for the dimmed screen makes sure that a lesson is under way, so the cheat
            // interrupts it.
            game.WaitUntil(() => game.IsDimmed);
            game.OpenTab("Game/Tutorial");
            game.Use("Complete Tutorial");
            game.ClosePanel();
            game.Wait(1);
            Assert.False(Global.Tutorial.IsTutorial || game.IsDimmed);

            game.OpenTab("Game/Board");
            // Pressed twice on purpose: the count below must still be 1, so the second press may
            // not complete the level again.
            game.Use("Complete All Board", "Complete All Board");
            game.ClosePanel();
            game.Wait(10);
            Assert.Equal(1, Global.UserProgress.World.LevelCompletedCount);
        });

    [Fact]
    public void CompletingTheAreaInPlayAlsoFinishesItsBoard() =>
        _playthrough.Play(game =>
        {
            // The cheat waits for a board that is ready, as the test is about an area completed
            // while one of its levels is being played.
            game.WaitUntil(() => Global.State.CurrentController is GameplayController { IsGameplayReady: true });
            game.Wait(3);
            game.OpenTab("Game/Area");
            game.Use("Complete Area");
            game.Wait(15);
            Assert.True(Global.UserProgress.World.GetArea("jabar", "kebunraya")!.IsCompleted);
        });

    [Fact]
    public void LevelsAreasAndMapsCompleteOutOfOrderAndStayComplete()
    {
        // The level, the area and the map belong to three different maps, jabar, bali and jateng,
        // so none of the completions can be a side effect of another.
        _playthrough.PlayFromMenu(game =>
        {
            game.OpenTab("Game/Level");
            game.Use("LevelCheat");
            game.Pick("Select Level", "kebunraya_3");
            game.Use("Complete Level");
            game.OpenTab("Game/Area");
            game.Pick("Select Area", "sanur");
            game.Use("Complete Area");
            game.OpenTab("Game/Map");
            game.Pick("Select Map", "jateng");
            game.Use("Complete Map");
            game.ClosePanel();
        });
        // A second run on the same playthrough has to load the progress again, which shows that
        // the cheats reached the save and not just memory.
        _playthrough.Play(game =>
        {
            game.WaitForMenu();
            var world = Global.UserProgress.World;
            Assert.True(world.GetLevel("jabar", "kebunraya", "kebunraya_3")!.IsCompleted);
            Assert.True(world.GetArea("bali", "sanur")!.IsCompleted);
            Assert.True(world.GetMap("jateng")!.IsCompleted);
            Assert.Equal(7, Global.UserProgress.Collection.GetAllCollectedStickerIDs().Length);
            // Opens the level selection over the menu to show that it can be built from progress
            // with gaps in it.
            Global.State.MoveSceneAdditive(Constants.LEVEL_SELECTION_SCENE);
            game.WaitForScene<LevelSelectionSceneController>();
        });
    }

    [Fact]
    public void EveryEntryOfEveryTabWorksInTheRunningGame() =>
        _playthrough.PlayFromMenu(game =>
        {
            game.AllowErrors("Triggered from");
            game.OpenTab("Game");
            Assert.Contains("Game/Level/Complete Level", game.WorkEveryEntry());
            game.Panel.Open("QDX");
            Assert.Contains(
                "QDX/Package/Time/Cheat/Add Cheat Time",
                game.WorkEveryEntry("Disable Debug Panel", "Reset Data")
            );

            // This comes last because the button quits the game. Single also demands that the page
            // holds exactly one button.
            game.Panel.Open("QDX/Package/UserData");
            game.Entries.OfType<DebugButton>().Single().Click();
            Assert.True(game.Stage.IsQuitting);
        });
}
