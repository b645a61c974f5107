namespace Halvyn.Casual.KWX.Util;

/// <summary>Passes an animation's events on to actions that are supplied later, by whoever plays it.</summary>
public sealed class AnimationCallback : Component
{
    private Action?[] _actions = [];
    private Action? _onAnimComplete;

    public void Init(Action? onAnimComplete) => _onAnimComplete = onAnimComplete;

    public void Init(Action? onAnimComplete, IEnumerable<Action?> actions)
    {
        _actions = [.. actions];
        Init(onAnimComplete);
    }

    public void DoAction(int actIdx) => _actions.ElementAtOrDefault(actIdx)?.Invoke();

    public void OnAnimationComplete() => _onAnimComplete?.Invoke();
}
