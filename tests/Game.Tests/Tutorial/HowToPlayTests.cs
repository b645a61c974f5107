/*
 * Checks that the hand in the how-to-play demonstration never covers the caption while it moves.
 * The test opens the page from the menu, measures the caption once, then steps frame by frame and
 * compares the hand's corners with the text's bounds. The hand may be rotated, so Meets does not
 * compare upright boxes but looks for an axis, taken from the edges of either shape, on which the
 * two lie apart.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class HowToPlayTests
{
    /// <summary>Longer than one pass of the hand, from appearing to vanishing.</summary>
    private const float Pass = 5;

    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheDemonstrationsHandStaysOffItsCaptionThroughoutItsPass(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.PlayFromMenu(game =>
        {
            Header.Instance.OpenSettingTutorial();
            var page = game.WaitFor("swipe");
            // Get yields null for children without a label, and OfType drops those; Single then
            // insists on one caption.
            var caption = page.Children.Select(child => child.Get<Label>()).OfType<Label>().Single();
            var hand = game.WaitFor<TutorialHand>().Node.GetAllInChildren<Image>().Single();
            game.Wait(1);

            var text = TextBounds(caption);
            List<string> overlaps = [];
            // Overlaps are collected over the whole pass, so a failure lists every time at which
            // the hand was in the way. Frames in which the hand is hidden do not count.
            for (var time = 0f; time < Pass; time += TestStage.FrameTime)
            {
                game.Step();
                if (hand.Node.IsActiveInTree && Meets(Corners(hand.Node), text))
                    overlaps.Add($"{time:0.00} s");
            }
            Assert.True(overlaps.Count == 0, $"The hand covers \"{caption.Text}\" at {string.Join(", ", overlaps)}");
        });
    }

    /// <summary>The lines of an upright label that centres its text.</summary>
    private static Rect TextBounds(Label label)
    {
        // Taken from the text's own size, since the label's rectangle can be larger than what is
        // written in it.
        var size = label.TextSize * label.Node.WorldScale;
        return new(label.Node.WorldRect.Center - size / 2, size);
    }

    private static Vector2[] Corners(Node node)
    {
        var (min, max) = (node.LocalRect.Min, node.LocalRect.Max);
        // Corners go round the rectangle in order, as Axes takes neighbouring points for edges,
        // and ToWorld keeps any rotation.
        return [.. new Vector2[] { min, new(max.X, min.Y), max, new(min.X, max.Y) }.Select(node.ToWorld)];
    }

    /// <summary>Whether a convex quadrilateral meets an upright rectangle: no edge of either parts them.</summary>
    private static bool Meets(Vector2[] quad, Rect rect)
    {
        Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
        return !Axes(quad).Concat(Axes(box)).Any(Parts);

        bool Parts(Vector2 axis)
        {
            var (a, b) = (
                quad.Select(point => Vector2.Dot(point, axis)),
                box.Select(point => Vector2.Dot(point, axis))
            );
            // Shapes that only touch count as apart: the spans 0 to 5 and 5 to 9 do not overlap.
            return a.Max() <= b.Min() || b.Max() <= a.Min();
        }
    }

    /// <summary>
    /// Turns each edge by a right angle, with the last point joined to the first: the edge (4, 0)
    /// gives the axis (0, 4). The length does not matter, because both shapes are projected on the
    /// same axis.
    /// </summary>
    private static IEnumerable<Vector2> Axes(Vector2[] polygon) =>
        polygon
            .Select((point, index) => polygon[(index + 1) % polygon.Length] - point)
            .Select(edge => new Vector2(-edge.Y, edge.X));
}
