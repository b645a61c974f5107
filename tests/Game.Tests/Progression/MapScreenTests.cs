/*
 * Plays the map screen as a user would, by tapping named nodes, pressing Back and waiting for game
 * time to pass, then checks what is shown and recorded. Most scenarios go through OnMap, which
 * prepares a number of completed levels and runs the script from the map. Ten levels make an area
 * here, so 13 means kebunraya is finished and kawahputih has three levels done. Whether a finished
 * area still has its celebration to show is set separately, through owesCelebration. CanPlay reads
 * the state of the PlayArea button and stands for an open area being selected.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Collection.Controller;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class MapScreenTests
{
    /// <summary>
    /// With 9 levels kebunraya is still unfinished, 10 opens kawahputih, and 50 finishes the five
    /// areas of jabar, so the focus moves on to jateng. At 150 no area is left to select, and the
    /// play button cannot be tapped.
    /// </summary>
    [Theory]
    [InlineData(9, "jabar", "kebunraya", 1)]
    [InlineData(10, "jabar", "kawahputih", 2)]
    [InlineData(50, "jateng", "lawangsewu", 1)]
    [InlineData(150, "bali", null, 5)]
    public void OpensOnTheNextAreaWithoutStartingIt(int levels, string map, string? area, int openAreas) =>
        OnMap(
            levels,
            game =>
            {
                game.Wait(3);
                // After three idle seconds the map is still the current scene, so selecting the
                // area did not start it.
                Assert.IsType<LevelSelectionSceneController>(Global.State.CurrentController);
                Assert.Equal((map, area), (game.FocusedMap?.MapID, game.SelectedArea));
                Assert.Equal(openAreas, game.FocusedMap?.LevelSelectionAreaModels.Count(model => model.IsUnlocked));
                Assert.Equal(area != null, CanPlay(game));
            }
        );

    /// <summary>
    /// At 39 the fourth area lacks one level. At 40 the fifth and last area opens, still unplayed,
    /// and the next map opens with it.
    /// </summary>
    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void AMapOpensWithTheLastAreaOfTheOneBefore(int levels, bool isOpen) =>
        OnMap(
            levels,
            game =>
            {
                game.Tap("NextMap");
                game.Wait(1);
                Assert.Equal((!isOpen, isOpen, isOpen), (game.Sees("Padlock"), game.Sees("lawangsewu"), CanPlay(game)));
            }
        );

    [Fact]
    public void OnlyASecondTapOnAnOpenAreaStartsIt() =>
        OnMap(
            13,
            game =>
            {
                // Gedungsate is closed at 13 levels because kawahputih is not finished, so even a
                // second tap must not make it playable.
                game.Tap("gedungsate");
                game.Tap("gedungsate");
                Assert.False(CanPlay(game));
                game.Tap("kawahputih");
                // The first tap on an open area only selects it; no scene change may be under way.
                Assert.False(Global.State.IsMoving);

                game.Tap("kawahputih");
                game.WaitForLevel();
                // Three of this area's levels are done (13 less the 10 of kebunraya), so play
                // resumes at the fourth.
                Assert.Equal("kawahputih_4", Global.Gameflow.SelectedLevel?.LevelID);
            }
        );

    [Fact]
    public void AReviewShowsTheAnswersAndAReplayStartsEmptyAndPaysNoCompletion() =>
        OnMap(
            10,
            game =>
            {
                // For a completed level Cancel opens the review and Confirm the replay.
                Choose("Cancel");
                Assert.Equal(LevelType.REVIEW, Global.Gameflow.LevelType);
                Assert.All(game.All<TileView>(), tile => Assert.True(tile.IsRevealed()));

                game.GoTo(Constants.LEVEL_SELECTION_SCENE);
                // The level list was open when the level started, but must not be open again on
                // return.
                Assert.False(game.Sees<LevelSelectionLevelPageView>());
                Choose("Confirm");
                Assert.Equal(LevelType.REPLAY, Global.Gameflow.LevelType);
                Assert.DoesNotContain(game.All<TileView>(), tile => tile.IsRevealed());
                game.SolveLevel();
                // The replayed level is already among the 10, so solving it again must not make
                // 11.
                Assert.Equal(10, Global.UserProgress.World.LevelCompletedCount);

                void Choose(string button)
                {
                    // With 10 levels done the map opens on kawahputih, so kebunraya has to be
                    // selected first. As a finished area it offers its level list instead of
                    // starting a level.
                    game.Tap("kebunraya");
                    game.Tap("PlayArea");
                    game.Tap("kebunraya_2");
                    game.Tap(button);
                    game.WaitFor<TileView>();
                    game.Wait(4);
                }
            }
        );

    [Fact]
    public void NextAfterReplayingAnAreasLastLevelKeepsItsSolvedGrid() =>
        OnMap(
            10,
            game =>
            {
                game.Tap("kebunraya");
                game.Tap("PlayArea");
                game.Tap("kebunraya_10");
                game.Tap("Confirm");
                game.WaitForLevel();
                game.SolveLevel();
                game.WaitForResult();
                game.Tap("Next");
                // After an area's last level, Next leads to the map and not to another level.
                game.WaitForScene<LevelSelectionSceneController>();

                var level = Global.Database.LevelData.GetLevelModel("kebunraya_10")!;
                var record = Global.UserProgress.World.GetLevel("jabar", "kebunraya", "kebunraya_10")!;
                Assert.True(record.IsCompleted);
                // The replay began with an empty grid, so these checks show that the record ends
                // up full again.
                Assert.Equal(level.Words.Count, record.GetCompletedWords().Length);
                Assert.Equal(
                    level.Words.SelectMany(word => word.GetTilePoints()).Distinct().Count(),
                    record.GetRevealedLetters().Length
                );
            }
        );

    [Fact]
    public void BackClosesTheLevelListAndThenTheMap() =>
        OnMap(
            10,
            game =>
            {
                game.Tap("kebunraya");
                // The second tap on a finished area opens the list of its ten levels.
                game.Tap("kebunraya");
                game.Wait(1);
                Assert.Equal(10, game.All<LevelSelectionLevelButtonView>().Count);
                game.BackAndWait();
                // The first Back closes only the list: the area is still selected and the map's
                // own controls are in view.
                Assert.True(CanPlay(game) && game.Sees("HudFirst"));
                game.Back();
                game.WaitForMenu();
            }
        );

    [Fact]
    public void ACelebrationIgnoresEarlyTapsAndLeavesTheBackKeyWorking() =>
        OnMap(
            10,
            owesCelebration: true,
            script: game =>
            {
                game.WaitFor("ShareRow");
                // Both this tap and the Back after it come too early and must be ignored; two
                // seconds later the celebration is still up.
                game.Tap("Celebration/Continue");
                game.BackAndWait();
                game.Wait(2);
                Assert.True(game.Sees("ShareRow"));

                game.Tap("Celebration/Continue");
                game.WaitUntil(() => game.SelectedArea == "kawahputih");
                game.Back();
                game.WaitForMenu();

                game.GoTo(Constants.LEVEL_SELECTION_SCENE);
                // The selection must hold after a trip to the menu, not just right after the
                // celebration.
                Assert.Equal("kawahputih", game.SelectedArea);
            }
        );

    [Theory]
    [InlineData(13)]
    [InlineData(10)]
    public void LeavingDuringTheIntroStartsNothingOverTheMenu(int levels) =>
        OnMap(
            levels,
            owesCelebration: true,
            script: game =>
            {
                var wasReady = false;
                LevelSelectionSceneController.OnLevelSelectReady += () => wasReady = true;
                game.Back();
                // Eight seconds give any delayed step of the intro time to fire over the menu,
                // where it would set wasReady or leave input disabled.
                game.Wait(8);

                Assert.IsType<MainMenuController>(Global.State.CurrentController);
                Assert.True(Input.IsEnabled);
                Assert.False(wasReady);
                // With 10 levels the celebration had still to be shown, so leaving must keep it
                // unmarked for the next visit. With 13 the player is already in the following area
                // and it counts as shown.
                Assert.Equal(
                    levels > 10,
                    Global.UserProgress.World.GetOrAddArea("jabar", "kebunraya").CompleteAnimated
                );
            }
        );

    [Fact]
    public void AMapsUnlockingFollowsTheAreasCelebrationAndWaitsIfThePlayerLeaves() =>
        OnMap(
            40,
            owesCelebration: true,
            script: game =>
            {
                var record = Global.UserProgress.World.GetOrAddMap("jateng");
                game.WaitFor("ShareRow");
                game.Wait(1.5f);
                // This Back closes the area's celebration. Input going off afterwards marks the
                // start of the map's unlocking, and the next Back leaves in the middle of that.
                game.Back();
                game.WaitUntil(() => !Input.IsEnabled);
                game.Back();
                game.WaitForMenu();
                // An interrupted unlocking must not be recorded as shown, since that record is
                // what lets it play on the next visit.
                Assert.False(record.IsUnlockAnimated);

                game.Tap("Play");
                // Input coming back on is part of the condition because lawangsewu may be in view
                // before the animation is over.
                game.WaitUntil(() => game.Sees("lawangsewu") && Input.IsEnabled);
                Assert.True(record.IsUnlockAnimated);
                Assert.Equal("lawangsewu", game.SelectedArea);
            }
        );

    [Fact]
    public void TheLevelListKeepsNoHoldOnTheBackKeyInItsLevel() =>
        OnMap(
            10,
            game =>
            {
                game.Tap("kebunraya");
                game.Tap("PlayArea");
                game.Tap("kebunraya_2");
                game.Tap("Confirm");
                game.WaitForLevel();
                // If the list still held the Back key, this press would go to it and the level's
                // menu would not open.
                game.BackAndWait();
                Assert.True(game.Sees("HudFirst") && game.Sees("Menu"));
            }
        );

    [Fact]
    public void TheArrowsStopAtBothEnds() =>
        OnMap(
            13,
            game =>
            {
                Assert.False(CanTap(game, "PreviousMap"));
                // Three steps lead from jabar by way of jateng and bali to sumatra, the last page.
                for (var page = 1; page <= 3; page++)
                {
                    game.Tap("NextMap");
                    game.Wait(1);
                }
                Assert.Equal(("sumatra", false), (game.FocusedMap?.MapID, CanTap(game, "NextMap")));

                game.GoTo(Constants.MAIN_MENU_SCENE);
                game.GoTo(Constants.LEVEL_SELECTION_SCENE);
                // The map reopens where the player's progress is, on the first page, and not on
                // the page last looked at.
                Assert.Equal((false, true), (CanTap(game, "PreviousMap"), CanTap(game, "NextMap")));
            }
        );

    [Fact]
    public void TheStickerIsSharedAndTheGalleryAndTheShopLeadBackToTheMap() =>
        OnMap(
            10,
            owesCelebration: true,
            script: game =>
            {
                game.Tap("ShareRow/Share");
                var picture = game.WaitForSharedPicture();
                // The shared picture has to be square.
                Assert.Equal(picture.Size.X, picture.Size.Y);
                game.Wait(2);
                game.Tap("Celebration/Continue");
                game.WaitUntil(() => game.SelectedArea == "kawahputih");

                game.Tap("Stickers");
                game.WaitForScene<CollectionSceneController>();
                game.Back();
                game.WaitForScene<LevelSelectionSceneController>();

                game.Tap("Controls/Shop");
                game.WaitFor<ShopPopupView>();
                game.Wait(1);
                game.BackAndWait();
                // The shop lies over the map as a popup, so one Back closes it and leaves the map
                // playable; only the next one goes to the menu.
                Assert.True(CanPlay(game) && game.Sees("HudFirst"));
                game.Back();
                game.WaitForMenu();
            }
        );

    [Fact]
    public void GivenACounterTheStarFliesFirstAndTheCounterIsPutBack() =>
        OnMap(
            13,
            game =>
            {
                var (screen, pins) = (game.WaitFor<LevelSelectionView>(), game.WaitFor("Pins"));
                game.Wait(2);
                // Parent and position are noted before the celebration starts, because it moves
                // the counter to another parent while the star flies.
                var (home, place, isOver) = (pins.Parent, pins.Position, false);
                var celebration = new LevelSelectionSceneAreaCompleteController(screen.AreaCompletionParent, null)
                {
                    FinishAction = () => isOver = true,
                };
                game.Wait(1);
                // StartAnimate is handed to Init as its callback, so the animation starts from
                // there and not from this method.
                celebration.Init(new("jabar", "kebunraya", pins, screen.GetStickerPanel()), celebration.StartAnimate);
                game.Wait(1);
                // While the star is flying the counter is away from home and the share buttons
                // must not have appeared yet.
                Assert.True(pins.Parent != home && !game.Sees("ShareRow"));

                game.WaitFor("ShareRow");
                game.Wait(1.5f);
                game.Back();
                // FinishAction sets isOver, so the counter is checked only once the celebration
                // has ended.
                game.WaitUntil(() => isOver);
                Assert.Equal((home, place), (pins.Parent, pins.Position));
            }
        );

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AnAreaOpensForGemsOnlyAtItsFullPrice(int missing, bool opens)
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(13, owesCelebration: false);
        // The price is written into the playthrough's data folder before the game starts, so the
        // area costs 30 whatever the bundled content says.
        AtomicFile.WriteText(
            Path.Combine(playthrough.DataFolder, "Database", "AreaConfig.json"),
            """[{ "AreaID": "gedungsate", "UnlockPriceNormal": 30 }]"""
        );
        playthrough.PlayFromMap(game =>
        {
            var flight = new LevelSelectionFlightController(new Node("Unshown"), null);
            game.Wait(2);
            var map = game.FocusedMap!;
            // Index 2 is gedungsate, the third area of jabar, still closed at 13 levels.
            var area = map.LevelSelectionAreaModels[2];
            // Gives exactly 30 gems, or 29 when one is missing.
            var gems = 30 - missing;
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gem, gems);

            flight.PopUpRequirement(new(map, area));
            if (opens)
            {
                game.WaitForText(" 30 permata");
                game.Tap("Confirm");
            }
            game.Wait(1);

            // A purchase takes the whole price and leaves 0; a refusal leaves all 29.
            Assert.Equal(opens ? 0 : gems, Global.Currency.GetCurrency(CurrencyType.Gem));
            Assert.Equal(opens, Global.UserProgress.World.GetOrAddArea(map.MapID, area.AreaID).IsUnlocked);
            // The model on screen must agree with the saved record, and the "not enough" text may
            // appear only on refusal.
            Assert.Equal((opens, !opens), (area.IsUnlocked, game.SeesText("tidak cukup")));
        });
    }

    [Fact]
    public void ANewPlayerGetsThroughTheFirstAreaAndOnToTheNext()
    {
        using var playthrough = new Playthrough();
        List<string> completed = [];
        Campaign.Play(playthrough, 11, completed);
        // Ten levels fill the first area, so the eleventh completed has to be the first of the
        // next.
        Assert.Equal("kawahputih_1", completed[^1]);
    }

    private static bool CanPlay(Driver game) => CanTap(game, "PlayArea");

    /// <summary>
    /// False covers both a button that is absent and one that is there but cannot be tapped.
    /// </summary>
    private static bool CanTap(Driver game, string name) => game.Tappable().Exists(node => node.Name == name);

    /// <summary>
    /// Progress has to be set before the game starts from the map, and the playthrough is disposed
    /// once the script returns.
    /// </summary>
    private static void OnMap(int levels, Action<Driver> script, bool owesCelebration = false)
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(levels, owesCelebration);

        playthrough.PlayFromMap(script);
    }
}
