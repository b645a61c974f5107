namespace Halvyn.Casual.KWX.LevelSelection.Controller;

// The celebration of newly opened maps: the carousel glides to each in turn and breaks its lock.
public sealed partial class LevelSelectionMapSelectController : ILevelSelectionRewardController
{
    private readonly Queue<int> _unlockedIndex = [];
    private Tween? _unlockGlide;
    private bool _isCelebrating;

    public Action? FinishAction { get; set; }

    public void StartAnimate()
    {
        _isCelebrating = true;
        Global.UI_Input.DeactivateInput();
        _unlockedIndex.Clear();
        foreach (var (index, view) in _activeMapViews.Index())
        {
            if (view.NeedAnimated())
                _unlockedIndex.Enqueue(index);
        }
        CelebrateNext();
    }

    /// <summary>Breaks off without finishing. Maps that were not reached keep their celebration for the next visit.</summary>
    public void StopAnimate()
    {
        if (!_isCelebrating)
            return;
        _unlockGlide?.Kill();
        _activeMapViews.ForEach(view => view.StopAllRoutines());
        EndCelebration();
    }

    private void CelebrateNext()
    {
        if (_unlockedIndex.TryDequeue(out var index))
        {
            _unlockGlide = _swipeView.LerpTo(index, () => BreakLock(index));
            return;
        }

        // Input first: what follows may be a lesson, which switches it off again.
        EndCelebration();
        FinishAction?.Invoke();
    }

    private void BreakLock(int index)
    {
        RecordOf(_mapModels[index]).AnimateUnlock();
        _activeMapViews[index].UnlockMap(CelebrateNext);
    }

    private void EndCelebration()
    {
        _isCelebrating = false;
        Global.UI_Input.ActivateInput();
    }
}
