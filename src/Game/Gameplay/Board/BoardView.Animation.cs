using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Gameplay.Views;

public sealed partial class BoardView
{
    private const float SpawnPause = 0.5f;
    private const float ColumnInterval = 0.1f;
    private const float PopScale = 1.5f;
    private const float PopDuration = 0.1f;
    private const float SolvedScale = 1.15f;
    private const float SolvedDuration = 0.2f;
    private const float DespawnDuration = 0.1f;
    private const float PaneFadeDuration = 0.35f;
    private const float RippleInterval = 0.03f;

    private Routine? _spawning;
    private bool _isSpawned;

    /// <summary>
    /// Brings the pane in while the screen arrives, and then the tiles. A board that is there already is complete at
    /// once, so that its word is in the clue and the wheel before they come in.
    /// </summary>
    public void AnimateSpawnRunner(float delay)
    {
        if (_isSpawned)
        {
            FinishSpawn();
            return;
        }

        FadePane(1).Delayed(delay);
        ContinueSpawnAfter(delay + SpawnPause, AnimateSpawn);
    }

    /// <summary>Shows the pane and the tiles, letters and all, at once, and lets the level's arrival skip the spawn.</summary>
    public void ShowSpawned()
    {
        StopAnimations();
        _pane.Faded(1);
        foreach (var tile in _tileViewMap.Values)
        {
            tile.Scaled(1);
            tile.SetTextVisibility(true);
        }
        _isSpawned = true;
    }

    /// <summary>Pops the tiles in, column by column from the left.</summary>
    public void AnimateSpawn()
    {
        var columns = _tileViewMap.Values.GroupBy(tile => tile.Cell.X).OrderBy(column => column.Key).ToList();
        foreach (var (index, column) in columns.Index())
        {
            foreach (var tile in column)
            {
                tile.SetTextVisibility(false);
                tile.PingPongScale(PopScale, PopDuration, index * ColumnInterval);
            }
        }
        ContinueSpawnAfter(columns.Count * ColumnInterval, FinishSpawn);
    }

    /// <summary>Shrinks every tile away, and returns how long that takes.</summary>
    public float AnimateDeSpawn()
    {
        foreach (var tile in _tileViewMap.Values)
            tile.ScaleTile(0, DespawnDuration, 0);
        FadePane(0);
        return DespawnDuration;
    }

    public void CompleteWordAnimate(Point[] cells)
    {
        foreach (var tile in ViewsAt(cells))
            tile.PingPongScale(SolvedScale, SolvedDuration, 0);
    }

    private void FinishSpawn()
    {
        foreach (var tile in _tileViewMap.Values)
            tile.SetTextVisibility(true);
        _onSpawnComplete?.Invoke();
    }

    /// <summary>Runs along the focused word, which also shows which way it reads.</summary>
    private void RippleFocus()
    {
        foreach (var (index, tile) in ViewsAt(_focusedTile).Where(tile => !tile.IsOnDailyLevel).Index())
            tile.Nudge(index * RippleInterval);
    }

    private void ContinueSpawnAfter(float seconds, Action step) =>
        _spawning = QDX.Scheduler.WaitForSeconds(seconds, step, isRealtime: true);

    private Tween FadePane(float alpha)
    {
        _pane.KillTweens();
        return _pane.FadeTo(alpha, PaneFadeDuration);
    }

    private void StopAnimations()
    {
        _isSpawned = false;
        _spawning?.Stop();
        _pane.KillTweens();
        _pane.Faded(0);
    }
}
