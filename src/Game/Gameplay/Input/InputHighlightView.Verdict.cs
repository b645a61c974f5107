/*
 * Plays the animation for a right or a wrong answer on the row, then raises the matching event.
 * AnimateSuccess and Failed each build one timed sequence, kept in _verdict, that ends in
 * FinishVerdict. That resets the row, clears the typed letters and reports last. DeactivateAtOnce
 * shares the reset in StopVerdict, which kills a running sequence, so no end is reported.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Casual.KWX.Gameplay.View;

public sealed partial class InputHighlightView
{
    private const float SuccessAnimationTime = 0.4f;
    private const float SuccessGridMoveTime = 0.175f;
    /// <summary>
    /// Comes to 0.14 s, so a cell takes off 0.035 s before the one ahead of it lands.
    /// </summary>
    private const float TakeOffInterval = 0.8f * SuccessGridMoveTime;
    private const float RestPerCell = 0.2f * SuccessGridMoveTime;
    private const float SwellScale = 1.2f;
    private const float SwellTime = 0.15f;
    private const float FailedAnimationTime = 0.4f;
    private const int ShakeVibrato = 100;

    private static readonly Vector2 FlashSize = new(1.18f, 1.635f);
    private static readonly Vector2 ShakeStrength = new(70, 0);

    private Tween? _verdict;

    public event Action? OnDoneAnimationComplete;

    public event Action? OnDoneAnimationFailed;

    /// <summary>Flashes green, then flies the cells one by one onto the tiles that the word has now.</summary>
    public void AnimateSuccess()
    {
        UIStaticFunction.PlaySfx(Constants.RIGHT_ANSWER_SFX);
        var tiles = (BaseModel as InputModel)?.TileViews ?? [];
        // Pairs stop at the shorter list: 8 cells and 5 tiles give 5 flights, and FreeCells hides
        // the other three. With no tiles nothing flies, but the end is still reported.
        var flights = _activeGrid.Zip(tiles).ToList();
        foreach (var (cell, _) in flights)
            cell.ShowCorrect();

        // The swell takes 0.3 s, so it is over before the cells are freed at 0.4 s.
        var sequence = this.Sequence()
            .Insert(
                0,
                Tween.InOrder(_gridContainer.ScaleTo(SwellScale, SwellTime), _gridContainer.ScaleTo(1, SwellTime))
            )
            .Insert(0, Flash())
            .InsertCallback(SuccessAnimationTime, () => FreeCells(flights.Count));

        var takeOff = SuccessAnimationTime;
        foreach (var (cell, tile) in flights)
        {
            sequence
                .InsertCallback(takeOff, () => cell.SetTarget(tile, SuccessGridMoveTime))
                .InsertCallback(takeOff + SuccessGridMoveTime, () => Land(cell, tile));
            takeOff += TakeOffInterval;
        }

        // With 5 cells and 5 tiles, takeOff has reached 1.1 s and the rest adds 0.175 s, so the
        // end comes at 1.275 s, after the last landing at 1.135 s.
        _verdict = sequence.InsertCallback(
            takeOff + RestPerCell * _activeGrid.Count,
            () => FinishVerdict(OnDoneAnimationComplete)
        );
    }

    /// <summary>Shakes the row while its letters, and then the row itself, fade.</summary>
    public void Failed()
    {
        UIStaticFunction.PlaySfx(Constants.WRONG_ANSWER_SFX);
        // The fade-in from Activate may still be running and would work against the fade-out
        // below.
        _fade?.Kill();
        Node.Alpha = 1;
        _background.Color = Palette.Coral.Darker(0.12f);
        foreach (var cell in _activeGrid)
            cell.AnimateFail(FailedAnimationTime);

        // The shake lasts until 0.2 s and the row fades from 0.32 s to 0.4 s, after its letters
        // have gone.
        _verdict = this.Sequence()
            .Insert(0, _gridContainer.ShakePosition(ShakeStrength, FailedAnimationTime * 0.5f, ShakeVibrato))
            .Insert(FailedAnimationTime * 0.8f, this.FadeTo(0, FailedAnimationTime * 0.2f))
            .OnComplete(() => FinishVerdict(OnDoneAnimationFailed));
    }

    /// <summary>
    /// The cell disappears in the same step that completes the tile, so the tile takes over the
    /// letter.
    /// </summary>
    private static void Land(InputHighlightGridView cell, TileView tile)
    {
        UIStaticFunction.PlaySfx(Constants.ANSWER_ANIMATION_DONE_SFX);
        cell.RemoveTarget();
        cell.SetActive(false);
        tile.CompleteTile();
    }

    private Sequence Flash()
    {
        // The flash is sized from the row, so the layout has to be up to date first.
        _gridContainer.Rebuild();
        _flash.Node.Size = _gridContainer.Node.Size * FlashSize;
        _flash.Faded(0).SetActive(true);
        // Brightens until 0.16 s, holds, and fades from 0.32 s to 0.4 s, when the cells are freed.
        return _flash
            .Sequence()
            .Insert(0, _flash.FadeTo(0.6f, SuccessAnimationTime * 0.4f))
            .Insert(SuccessAnimationTime * 0.8f, _flash.FadeTo(0, SuccessAnimationTime * 0.2f));
    }

    /// <summary>Stops laying the cells out, and hides the blanks that have no tile to fly to.</summary>
    private void FreeCells(int flying)
    {
        _background.SetActive(false);
        // An active layout would compete with the flights for the cells' positions.
        _gridContainer.IsEnabled = false;
        foreach (var cell in _activeGrid.Skip(flying))
            cell.SetActive(false);
    }

    private void FinishVerdict(Action? report)
    {
        // Forgotten first, so StopVerdict doesn't kill the sequence whose callback is running.
        _verdict = null;
        StopVerdict();
        _background.SetActive(false);
        SetWord("");
        // Comes last because a listener may hide the row or set the next word at once.
        report?.Invoke();
    }

    private void StopVerdict()
    {
        _verdict?.Kill();
        _gridContainer.Scaled(1).IsEnabled = true;
        _background.Color = BackdropColor;
        _flash.SetActive(false);
        foreach (var cell in _activeGrid)
            cell.RemoveTarget();
    }
}
