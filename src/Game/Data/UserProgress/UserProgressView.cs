namespace Halvyn.Casual.KWX.UserProgress.View;

/// <summary>Turns any number of save requests in a frame into one save at its end.</summary>
public sealed class UserProgressView : Component
{
    private Action? _saveAction;
    private bool _isSavePending;

    public void SetSaveAction(Action action) => _saveAction = action;

    public void PrepareSave()
    {
        if (_isSavePending)
            return;

        _isSavePending = true;
        StartRoutine(SaveTimer());
    }

    private IEnumerable<Wait> SaveTimer()
    {
        yield return Wait.EndOfFrame;

        // Cleared first, so that one failed save does not block all later ones.
        _isSavePending = false;
        _saveAction?.Invoke();
    }
}
