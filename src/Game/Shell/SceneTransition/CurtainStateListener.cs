namespace Halvyn.Casual.KWX.SceneTransition;

/// <summary>Reports a moment of the curtain's animation to the curtain, once each time it is shown.</summary>
public abstract class CurtainStateListener : Component
{
    private bool _hasReported;

    protected override void OnEnable() => _hasReported = false;

    protected void Report(Action<SceneTransitionController> report)
    {
        if (_hasReported)
            return;

        _hasReported = true;
        if (Node.Get<SceneTransitionController>() is { } curtain)
            report(curtain);
    }
}

public sealed class LoadingAnimatorStateIdleBehavior : CurtainStateListener
{
    public void OnStateEnter() => Report(curtain => curtain.OnIdleStart());
}

public sealed class LoadingAnimatorStateCloseBehavior : CurtainStateListener
{
    public void OnStateExit() => Report(curtain => curtain.OnCloseEnd());
}
