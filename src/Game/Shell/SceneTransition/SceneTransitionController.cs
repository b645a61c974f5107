using Halvyn.Casual.KWX.TriggerQueue.Controller;

namespace Halvyn.Casual.KWX.SceneTransition;

/// <summary>The curtain that hides a scene move. It stays drawn until it is told to close.</summary>
[Template("prefab_UI_General_ScreenTransition")]
public sealed class SceneTransitionController : Component
{
    private const string EndTrigger = "end";

    /// <summary>Above everything else that the header shows.</summary>
    private const int Order = CanvasOrder.Header + 90;

    private readonly Animator _animator = new() { UsesRealTime = true };
    private Action? _onIdle;
    private Action? _onClose;

    public SceneTransitionController()
    {
        var wall = new TileWall();
        var idle = new LoadingAnimatorStateIdleBehavior();
        var close = new LoadingAnimatorStateCloseBehavior();
        _animator.State("open", wall.Build).Then("idle");
        _animator.State("idle").OnEnter(idle.OnStateEnter).On(EndTrigger, "close");
        _animator.State("close", wall.Clear).Then("closed").OnExit(close.OnStateExit);
        _animator.State("closed");

        // A pop-up queued by the screen being left would open under the curtain, and stay over the next screen.
        this.Stretched()
            .Having(new Canvas(Order))
            .Having(_animator)
            .Having(idle)
            .Having(close)
            .Having(new HoldsBackPopUps())
            .With(wall);
    }

    public void Activate(bool isActive) => Node.IsActive = isActive;

    /// <param name="onOpen">Runs at once.</param>
    /// <param name="onIdle">Runs when the screen is covered.</param>
    public void PlayNewSequence(Action? onOpen, Action? onIdle)
    {
        Activate(true);
        onOpen?.Invoke();
        _onIdle = onIdle;
    }

    /// <param name="onClose">Runs when the screen is uncovered.</param>
    public void CloseSequence(Action? onClose)
    {
        _onClose = onClose;
        _animator.SetTrigger(EndTrigger);
    }

    public void OnIdleStart() => _onIdle?.Invoke();

    /// <summary>What the curtain held back opens once the screen has been told that it is uncovered.</summary>
    public void OnCloseEnd() =>
        Global.TriggerQueue.HandOver(() =>
        {
            Activate(false);
            _onClose?.Invoke();
        });

    protected override void OnWake() => Activate(false);
}
