/*
 * Fixes the rules for moving between scenes: when the curtain covers a move, in which order scenes
 * load, open and close, and how the game recovers from a scene that throws, stalls or has no
 * controller. Tests of the state alone run on a bare TestStage, those that need the real curtain
 * load a header through HeaderRun, and those about whole screens use a Playthrough. Scenes are
 * registered as templates under the name that the move asks for, so registration must come before
 * the move.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class SceneMoveTests
{
    [Theory]
    [InlineData(null, Constants.SPLASH_SCENE, false)]
    [InlineData(null, Constants.MAIN_MENU_SCENE, false)]
    [InlineData(Constants.LEVEL_SELECTION_SCENE, Constants.MAIN_MENU_SCENE, false)]
    [InlineData(Constants.GAME_SCENE, Constants.MAIN_MENU_SCENE, true)]
    [InlineData(Constants.GAME_SCENE, Constants.GAME_SCENE, true)]
    [InlineData(Constants.MAIN_MENU_SCENE, Constants.EVENT_SCENE, true)]
    public void OnlyTheQuickMovesGoWithoutTheCurtain(string? from, string to, bool expected) =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            // Moving from a scene to itself needs only one registration, as does a start with no
            // scene.
            ProbeScene.Register([], from == null || from == to ? [to] : [from, to]);
            if (from != null)
                Global.State.MoveScene(from);
            // Finishes the first move before the listener is attached, so that only the second one
            // can set wasCovered.
            stage.Step(5);

            var wasCovered = false;
            // Stands in for the curtain: the listener is handed the move as an action and must run
            // it itself for the scene to change.
            Global.State.OnScreenTransition += move =>
            {
                wasCovered = true;
                move();
            };
            Global.State.MoveSceneAdditive(to);
            stage.Step(5);

            Assert.Equal((expected, to), (wasCovered, Global.State.CurrentController?.Node.Name));
        });

    [Fact]
    public void ScenesAreKeptAndTheNewOneOpensBeforeTheOldOneCloses() =>
        HeaderRun.Play(game =>
        {
            var log = new List<string>();
            ProbeScene.Register(log, "A", "B");
            game.LoadHeader();
            Global.State.MoveScene("A");
            game.WaitUntilIdle();
            var first = Global.State.CurrentController;
            Global.State.OnLoadStart += () => log.Add("start");
            Global.State.OnLoadFinished += scene => log.Add($"finished {scene.Node.Name}");

            (string Target, string Steps)[] moves =
            [
                ("B", "start, load B, open B, close A, finished B"),
                ("B", "start, load B, open B, finished B"),
                ("A", "start, load A, open A, close B, finished A"),
            ];
            // Each move starts where the last one ended. Going from B to B loads and opens the
            // scene again but does not close it, since nothing is left behind.
            foreach (var (target, steps) in moves)
            {
                log.Clear();
                game.GoTo(target);
                Assert.Equal(steps, string.Join(", ", log));
            }
            // Coming back to A gives the controller built the first time, not a new one.
            Assert.Same(first, Global.State.CurrentController);
        });

    [Fact]
    public void WhileTheCurtainIsUpMovesAndClicksAreIgnored() =>
        HeaderRun.Play(game =>
        {
            var (log, clicks) = (new List<string>(), 0);
            ProbeScene.Register(log, "A", "B");
            // Fills the screen beneath the curtain, so any click that got through would be
            // counted.
            game.Show(new Button(() => clicks++).Stretched());
            var header = game.LoadHeader();

            Global.State.MoveSceneAdditive("A");
            // The cap of 600 frames keeps a curtain that never lifts from hanging the test.
            for (var frame = 0; frame < 600 && header.IsInTransition; frame++)
            {
                Global.State.MoveSceneAdditive("B");
                // The topmost hit at the centre belongs to the curtain's wall, not to the button
                // under it.
                Assert.Equal("TileWall", game.Stage.Input.HitTest(Screen.Center)?.Parent?.Name);
                game.Step();
            }
            game.Wait(2);
            // With the curtain gone, the same spot reaches the button, which makes the single
            // click counted below. The log shows that none of the requests for B was kept for
            // later.
            game.TapAt(Screen.Center);

            Assert.Equal(["load A", "open A"], log);
            Assert.Equal(1, clicks);
        });

    [Fact]
    public void ASceneWithoutAControllerEndsTheMoveQuietly() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            // A plain node loads as a scene but carries no SceneController.
            Templates.Register("bare", () => new Node());
            Global.State.MoveSceneAdditive("bare");
            stage.Step(5);
            Assert.True(Global.State is { IsMoving: false, CurrentController: null });
        });

    [Theory]
    [InlineData("Build")]
    [InlineData("Load")]
    [InlineData("Stall")]
    [InlineData("Open")]
    [InlineData("Close")]
    public void AFaultySceneLeavesTheGamePlayable(string fault)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayFromMenu(game =>
        {
            // The faulty scene throws with its own name as the message, which is how its errors
            // are told from unexpected ones.
            game.AllowErrors(FaultyScene.Name);
            Templates.Register(FaultyScene.Name, () => new FaultyScene(fault).Node);

            Global.State.MoveSceneAdditive(FaultyScene.Name);
            // A stalled scene never reports its load, so the move ends only once the timeout has
            // run out.
            game.Step(StateController.LoadTimeoutFrames);
            game.Wait(5);
            // A scene that fails on opening has already become current. One that fails on closing
            // has not failed yet; it throws during the move to level selection below.
            Assert.Equal(fault is "Open" or "Close", Global.State.CurrentController is FaultyScene);
            Assert.False(Global.State.IsMoving);

            game.GoTo(Constants.LEVEL_SELECTION_SCENE);
            Assert.IsType<LevelSelectionSceneController>(Global.State.CurrentController);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMoveFromAPopUpClosesThePanelUnderIt(bool isShop)
    {
        using var playthrough = new Playthrough(LaunchOptions.Global);
        playthrough.PlayFromMenu(game =>
        {
            const string levelID = "kebunraya_1";
            game.StartLevel(levelID);
            game.Tap(isShop ? "HudShop" : "HudFirst");
            // Puts a pop-up over the open shop or settings panel; confirming it leads to the main
            // menu.
            Header.Instance.AnnounceEvent("layangan");
            game.Tap("Confirm");
            game.WaitForMenu();
            Assert.False(game.Sees<ShopPopupView>() || game.Sees<SettingView>());

            // A second start shows that the level's own buttons are back and no leftover panel is
            // in the way.
            game.StartLevel(levelID);
            Assert.True(game.Sees("HudShop"));
        });
    }

    private sealed class FaultyScene : SceneController
    {
        public const string Name = "faulty";

        private readonly string _fault;

        public FaultyScene(string fault)
        {
            // Must be set before FailAt, which compares against it; otherwise a "Build" fault
            // would not be thrown.
            _fault = fault;
            FailAt("Build");
        }

        public override void Load()
        {
            FailAt("Load");
            // "Stall" throws nothing; it only withholds the signal that the move waits for.
            if (_fault != "Stall")
                OnFinishLoad?.Invoke(this);
        }

        public override void Open() => FailAt("Open");

        public override void Close() => FailAt("Close");

        private void FailAt(string step)
        {
            if (step == _fault)
                throw new InvalidOperationException(Name);
        }
    }
}
