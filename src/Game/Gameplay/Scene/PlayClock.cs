using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Adds up the time spent in a level, over all its runs, and keeps it in the level's record.</summary>
public sealed class PlayClock
{
    private ILevelProgress? _currentLevelProgress;
    private float _gameTime;

    public bool IsRunning { get; private set; }

    /// <summary>Takes up a level's record, without running yet.</summary>
    public void Begin(ILevelProgress progress)
    {
        End();
        _currentLevelProgress = progress;
    }

    /// <summary>Runs on from the stored time. Between levels there is nothing to resume.</summary>
    public void Resume()
    {
        if (IsRunning || _currentLevelProgress == null)
            return;

        _gameTime = _currentLevelProgress.GetGamePlayTime();
        IsRunning = true;
    }

    public void Tick(float seconds)
    {
        if (IsRunning)
            _gameTime += seconds;
    }

    public void Store()
    {
        if (IsRunning)
            _currentLevelProgress?.SetGameplayTime(_gameTime);
    }

    public void Pause()
    {
        Store();
        IsRunning = false;
    }

    public void End()
    {
        Pause();
        _currentLevelProgress = null;
    }
}
