/*
 * Drives the letter wheel with simulated fingers on a BoardRig and checks the chain, the answer
 * row, the drawn line and the order of reports. Most tests load the Square level, where CAT has
 * the focus and the wheel holds C, A, T, X and Y. A held finger builds the chain, and releasing it
 * ends in a landed word, a wrong answer or a cancelled swipe, each with its own log entries.
 * Timings are in game seconds, so changing the animations changes the numbers here.
 */
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Playtest;
using SkiaSharp;
using static Halvyn.Game.Tests.BoardRig;

namespace Halvyn.Game.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// Going back to the letter before the last drops the last one, so CATA leaves CA. In CATC the
    /// C is not that neighbour and is ignored, and in CATXY the chain is already as long as the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("CATA", "CA")]
    [InlineData("CATAC", "C")]
    [InlineData("CATC", "CAT")]
    [InlineData("CATXY", "CAT")]
    [InlineData("CXCA", "CA")]
    public void TheChainGrowsToTheAnswersLengthAndShrinksByGoingBack(string touched, string chain) =>
        Play(rig =>
        {
            rig.Load();
            var wheel = rig.Game.Wheel;
            Vector2 At(char c) => wheel.Letters.Single(letter => letter.Letter[0] == c).Node.WorldPosition;
            // The finger returns to the hub before each letter, so no straight move crosses a
            // letter that is not meant.
            rig.Game.Hold([.. touched.SelectMany(c => new[] { wheel.Node.WorldPosition, At(c) })]);

            Assert.Equal(chain, wheel.Chain);
            Assert.Equal(chain, string.Concat(rig.Row.Cells.Select(cell => cell.Letter)));
            // The line has one point more than the chain has letters until the chain is full: CA
            // gives 3 points and CAT also 3.
            Assert.Equal(Math.Min(chain.Length + 1, 3), rig.Game.WaitFor<Polyline>().Points.Count);
        });

    [Fact]
    public void ASwipeShowsInTheVeryNextFrame() =>
        Play(rig =>
        {
            rig.Load();
            var (stage, wheel) = (rig.Game.Stage, rig.Game.Wheel);
            var (letter, hub) = (wheel.Letters[0].Node.WorldPosition, wheel.Node.WorldPosition);
            var between = Vector2.Lerp(letter, hub, 0.6f);
            using var window = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
            using var pixels = window.PeekPixels();
            SKColor NextFrame()
            {
                stage.Tick(TestStage.FrameTime, window.Canvas, new(1, Vector2.Zero), keepsPixels: true);
                // World y points up and bitmap rows count down, hence the flip.
                return pixels.GetPixelColor((int)between.X, (int)(Screen.Height - between.Y));
            }

            rig.Game.Hold(letter);
            Assert.NotEqual(rig.Game.WaitFor<Polyline>().Color.ToSkia(), NextFrame());
            stage.Input.MovePointer(hub);
            Assert.Equal(rig.Game.WaitFor<Polyline>().Color.ToSkia(), NextFrame());
        });

    /// <summary>
    /// Three letters and six extra ones make nine places. Places 8 and 1 lie on either side of
    /// place 0, which the straight move passes closely but must not pick up.
    /// </summary>
    [Fact]
    public void AStraightSwipeSkipsANeighbourOnAFullWheel() =>
        Play(rig =>
        {
            var level = Square();
            level.Words[0].Input = "UVWXYZ";
            rig.Load(level: level);
            var letters = rig.Game.Wheel.Letters;
            rig.Game.Hold(letters[8].Node.WorldPosition, letters[1].Node.WorldPosition);
            Assert.Equal(letters[8].Letter + letters[1].Letter, rig.Game.Wheel.Chain);
        });

    [Fact]
    public void ARightAnswerLandsLetterByLetterWithInputOff() =>
        Play(rig =>
        {
            rig.Load();
            rig.Game.SwipeWord("CAT");
            // At 0.64 seconds only the first tile has landed, at 0.88 input is still off, and at
            // 0.96 it is back on.
            rig.Game.Wait(0.64f);
            Assert.Equal([true, false, false], new[] { -1, 0, 1 }.Select(x => rig.Tile(x, 1).IsRevealed()));
            rig.Game.Wait(0.24f);
            Assert.False(Input.IsEnabled);

            rig.Game.Wait(0.08f);
            Assert.True(Input.IsEnabled);
            Assert.Equal(["solved 1", $"landed {Cat}"], rig.Log);
            Assert.Equal(TileState.ONCOMPLETE, rig.Tile(0, 1).CurrentState);

            // The focus is now on TEN, whose T was opened by CAT. The swiped letter still goes
            // into the first cell, although that cell counts as revealed.
            rig.Game.HoldWord("E");
            Assert.Equal(["E", "", ""], rig.Row.Cells.Select(cell => cell.Letter));
            Assert.Equal([true, false, false], rig.Row.Cells.Select(cell => cell.Revealed));
        });

    [Fact]
    public void AShortChainIsDroppedAndAWrongOneFails() =>
        Play(rig =>
        {
            rig.Load();
            // A tap on the hub touches no letter and logs nothing; both entries below come from
            // CA.
            rig.Game.TapAt(rig.Game.Wheel.Node.WorldPosition);
            rig.Game.SwipeWord("CA");
            Assert.Equal([$"closed {Cat} True", $"cancel {Cat}"], rig.Log);

            rig.Log.Clear();
            rig.Game.AnswerWrongly();
            // The reported text is the word asked for, not the chain that was swiped.
            Assert.Equal(["not CAT", $"closed {Cat} False"], rig.Log);
            Assert.Equal("CAT", rig.Game.SolveWord());
        });

    /// <summary>
    /// The pair false and true is left out because nothing would interrupt that swipe, and
    /// releasing it would solve CAT.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AnInterruptionCancelsTheSwipeAndLeavesTheInputSwitchAlone(bool losesFocus, bool isInputOn) =>
        Play(rig =>
        {
            rig.Load();
            var finger = rig.Game.HoldWord("CAT");
            Input.IsEnabled = isInputOn;
            rig.Game.Stage.SetFocused(!losesFocus);
            rig.Game.Release(finger);

            Assert.Equal([$"closed {Cat} True", $"cancel {Cat}"], rig.Log);
            Assert.Equal(("", isInputOn), (rig.Game.Wheel.Chain, Input.IsEnabled));
        });

    [Fact]
    public void AFocusChangeUnderTheFingerDropsTheRestOfTheSwipe() =>
        Play(rig =>
        {
            rig.Load();
            rig.Game.HoldWord("CA");
            rig.Board.FocusWord(rig.Board.BoardModel.GetWord(Ten));
            rig.Game.Release(rig.Game.Wheel.Letters[1].Node.WorldPosition);

            // The cancelled swipe is reported under CAT, where it began, although TEN has the
            // focus by then.
            Assert.Equal([$"closed {Cat} True", $"cancel {Cat}"], rig.Log);
            Assert.Equal("TEN", rig.Game.SolveWord());
        });

    [Fact]
    public void FramesInWhichTheFingerRestsAllocateNothing() =>
        Play(rig =>
        {
            rig.Load();
            // Solving a word, starting a swipe and waiting lets one-time allocations and running
            // animations finish before measuring. The counter covers the current thread only.
            rig.Game.SolveWord();
            rig.Game.HoldWord("TE");
            rig.Game.Wait(2);

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
                rig.Game.Stage.Tick(TestStage.FrameTime);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void ShufflingPutsEachLetterOnAPlaceOfItsOwn() =>
        Play(rig =>
        {
            rig.Load();
            var orders = new HashSet<string>();
            for (var i = 0; i < 5; i++)
            {
                rig.Entry.AnimateShuffleWord();
                rig.Game.WaitForWheel();
                var letters = rig.Game.Wheel.Letters;
                orders.Add(string.Concat(letters.Select(letter => letter.Letter)));
                Assert.Equal([0, 72, 144, 216, 288], letters.Select(letter => ClockAngle(letter.Node.Position)));
            }
            // A shuffle may return the order it started from, so five tries need only produce two
            // different ones.
            Assert.True(orders.Count > 1);

            // Swapping x and y in Atan2 measures clockwise from the top. Adding 360 before the
            // remainder turns -72 into 288; five letters stand 72 degrees apart.
            static int ClockAngle(Vector2 p) =>
                (int)Math.Round(double.RadiansToDegrees(Math.Atan2(p.X, p.Y)) + 360) % 360;
        });
}
