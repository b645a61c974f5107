/*
 * Carries out a power-up that has been accepted. StartPowerUp marks the controller busy and hands
 * over to the hint, the firework or the shuffle. Hint and firework pick hidden cells, launch a
 * flight and announce the reveal only when it lands, while a shuffle finishes within the call. A
 * run ends either in the model's PowerUpComplete, which leads to payment, or in GiveUp, which
 * costs nothing.
 */
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.Controller;

public sealed partial class PowerupController
{
    public const int MAXFIREWORKTILE = 3;

    private const float FireworkRest = 0.5f;

    /// <summary>The hint's letter has landed on this cell.</summary>
    public event Action<Point>? OnHintPowerUpComplete;

    /// <summary>The fireworks have landed on these cells.</summary>
    public event Action<Point[]>? OnFireWorkPowerUpComplete;

    /// <summary>Follows <see cref="OnFireWorkPowerUpComplete"/>, before the payment.</summary>
    public event Action? OnFireWorkComplete;
    public event Action? OnShufflePowerUpComplete;

    /// <summary>
    /// Makes no checks of its own, so callers test _isEnable first. The busy flag goes up before
    /// the effect starts because a shuffle lowers it again within this same call.
    /// </summary>
    private void StartPowerUp(PowerUpModel model)
    {
        _isBusy = true;
        Header.Instance.BlockBackButton(true);
        OnPowerUpStart?.Invoke(model.PowerUpType);

        if (model.PowerUpType == PowerUpType.LUV)
            RunHint(model);
        else if (model.PowerUpType == PowerUpType.FIREWORK)
            RunFirework(model);
        else
            RunShuffle(model);
    }

    private void RunHint(PowerUpModel model)
    {
        if (GetHintPoint() is not { } point || GetHiddenTile(point) is not { } tile)
        {
            GiveUp();
            return;
        }

        // Runs only once there is a tile to fly to, so a hint that gives up leaves the button's
        // action alone.
        model.PrePowerUpAction?.Invoke();
        Bar.Hint.SpawnHint(tile.GetLetterText(), tile, OnThisBoard(Land));

        void Land()
        {
            tile.ShakeTile();
            _isBusy = false;
            // Must come before the payment, because PayingCurrency reads the present stock: with
            // one free hint left it answers Hint here, but Gold once that hint is spent.
            ReportHint(model);
            OnHintPowerUpComplete?.Invoke(point);
            model.PowerUpComplete();
        }
    }

    private void RunFirework(PowerUpModel model)
    {
        var points = _boardModel.IsAllWordCompleted() ? [] : GetFireworkTiles();
        // Cells without a view are dropped and a view shared by two cells gets one rocket. Of
        // three points with one lacking a view, two rockets fly, yet Land still passes on all
        // three points.
        var targets = points.Select(GetHiddenTile).OfType<TileView>().Distinct().ToArray();
        if (targets.Length == 0)
        {
            GiveUp();
            return;
        }

        model.PrePowerUpAction?.Invoke();
        Bar.FireWork.SpawnFireWork(targets, OnThisBoard(Land));

        void Land()
        {
            ReportFirework(model);
            OnFireWorkPowerUpComplete?.Invoke(points);
            OnFireWorkComplete?.Invoke();
            model.PowerUpComplete();
            // Has to follow PowerUpComplete: it turns UseCost back on, and the payment would then
            // charge for the free early firework.
            EndEarlyFirework();
            // The controller stays busy for this rest, so another tap can't start a power-up
            // straight after the landing.
            QDX.Scheduler.WaitForSeconds(FireworkRest, Reset);
        }
    }

    private void RunShuffle(PowerUpModel model)
    {
        model.PrePowerUpAction?.Invoke();
        _isBusy = false;
        ReportShuffle();
        OnShufflePowerUpComplete?.Invoke();
        model.PowerUpComplete();
    }

    /// <summary>Ends an effect that has nothing to reveal, free of charge.</summary>
    private void GiveUp()
    {
        _isBusy = false;
        ReleaseBackButton();
        EndEarlyFirework();
    }

    /// <summary>A flight that outlives its level must not reveal the same cells of the next.</summary>
    private Action OnThisBoard(Action landing)
    {
        // Remembers the board at launch. If SetPowerUpData has brought in another by the time of
        // landing, GiveUp runs instead and nothing is revealed or paid.
        var board = _boardModel;
        return () => (board == _boardModel ? landing : GiveUp)();
    }

    private Point? GetHintPoint() => PickHidden(_boardModel.FocusedWord?.GetTilePoints() ?? []).FirstOrDefault();

    private Point[] GetFireworkTiles() => [.. PickHidden(_boardModel.GetAllPoints()).Take(MAXFIREWORKTILE)];

    private IEnumerable<Point> PickHidden(Point[] points) => ShuffleUtil.Shuffle(points).Where(IsHidden);

    private bool IsHidden(Point point) => !_boardModel.IsSelectedPointRevealed(point);

    /// <summary>
    /// Null both for a revealed cell and for one that has no view in the map.
    /// </summary>
    private TileView? GetHiddenTile(Point point) => IsHidden(point) ? _allTilesMap.GetValueOrDefault(point) : null;
}
