using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void TheLatestActionRunsAndASceneStartsANewStack() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            game.BackAndWait();
            Assert.False(game.Stage.IsQuitting);

            var ran = "";
            header.RegisterBackButtonAction(ViewType.POPUP, "stale", () => ran += "x");
            header.RegisterBackButtonAction(ViewType.SCENE, "scene", () => ran += "s");
            header.RegisterBackButtonAction(ViewType.POPUP, "a", () => ran += "x");
            header.RegisterBackButtonAction(ViewType.POPUP, "b", () => ran += "b");
            header.RegisterBackButtonAction(ViewType.POPUP, "a", () => ran += "a");

            game.Back();
            game.BackAndWait();
            Assert.Equal("a", ran);

            for (var i = 0; i < 3; i++)
                game.BackAndWait();
            Assert.Equal("absa", ran);
        });

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.6f, 0)]
    public void ADoublePressMustBeQuick(float gap, int expected) =>
        HeaderRun.Play(game =>
        {
            var runs = 0;
            game.LoadHeader().RegisterBackButtonAction(ViewType.SCENE, "scene", () => runs++, pressLimit: 2);
            game.Back();
            game.Wait(gap);
            game.Back();
            Assert.Equal(expected, runs);
        });

    [Fact]
    public void TheLoadingCoverTakesTheKeyAndClicksWhileEitherLockIsHeld() =>
        HeaderRun.Play(game =>
        {
            var runs = 0;
            game.LoadHeader().RegisterBackButtonAction(ViewType.SCENE, "scene", () => runs++);
            game.Show(Kit.Button("Under", onClick: () => runs++));

            Global.TriggerQueue.Lock(TriggerLock.OnIAP | TriggerLock.OnSDK);
            Global.TriggerQueue.Unlock(TriggerLock.OnIAP);
            game.BackAndWait();
            game.TapAt(Screen.Center);
            Assert.True(game.Sees<LoadingCover>());
            Assert.Equal(0, runs);

            Global.TriggerQueue.Unlock(TriggerLock.OnSDK);
            game.Back();
            game.TapAt(Screen.Center);
            Assert.Equal(2, runs);
        });

    /// <summary>A pop-up's lock, taken or let go while a screen keeps the key from the player, leaves it kept.</summary>
    [Fact]
    public void OnlyTheCoverItselfUnblocksTheKey() =>
        HeaderRun.Play(game =>
        {
            var runs = 0;
            var header = game.LoadHeader();
            header.RegisterBackButtonAction(ViewType.SCENE, "scene", () => runs++);
            header.BlockBackButton(true);

            var holder = new object();
            Global.TriggerQueue.Lock(TriggerLock.OnPopup, holder);
            Global.TriggerQueue.Unlock(TriggerLock.OnPopup, holder);
            game.BackAndWait();
            Assert.Equal(0, runs);

            Global.TriggerQueue.Lock(TriggerLock.OnSDK);
            Global.TriggerQueue.Unlock(TriggerLock.OnSDK);
            game.BackAndWait();
            Assert.Equal(1, runs);
        });

    [Fact]
    public void TheCurtainRefusesTheKeyAndFurtherMoves() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            Templates.Register("First", () => new EmptyScene());
            Templates.Register("Second", () => new EmptyScene());
            var runs = 0;
            header.RegisterBackButtonAction(ViewType.SCENE, "scene", () => runs++);

            Global.State.MoveSceneAdditive("First");
            Global.State.MoveSceneAdditive("Second");
            game.Back();
            game.WaitUntil(() => !header.IsInTransition);

            Assert.Equal(0, runs);
            Assert.Equal("First", Global.State.CurrentController?.Node.Name);
            game.Back();
            Assert.Equal(1, runs);
        });

    [Fact]
    public void TheCurtainLingersOverTheFirstBoardOnly() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var board = new EmptyScene();
            Templates.Register("Board", () => board);
            board.OnStartLoad = _ => board.Named(Constants.GAME_SCENE);

            Assert.InRange(SecondsToMove() - SecondsToMove(), 1.4, 1.7);

            double SecondsToMove()
            {
                var start = game.Now;
                Global.State.MoveSceneAdditive("Board");
                game.WaitUntil(() => !header.IsInTransition);
                return (game.Now - start).TotalSeconds;
            }
        });

    private sealed class EmptyScene : SceneController
    {
        public override void Load()
        {
            OnStartLoad?.Invoke(this);
            OnFinishLoad?.Invoke(this);
        }
    }
}
