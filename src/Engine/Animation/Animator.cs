namespace Halvyn.Engine;

/// <summary>
/// A state machine whose states play tweens. It starts in the first state declared, every time it is shown, and
/// changes state in the frame's animation phase, so hooks never run inside the caller of a setter.
/// </summary>
/// <example><code>
/// animator.State("open", () => curtain.FadeTo(1, 0.3f).From(0)).Then("idle");
/// animator.State("idle").OnEnter(LoadScene).On("end", "close");
/// animator.State("close", () => curtain.FadeTo(0, 0.3f)).OnEnd(Hide);
/// </code></example>
public sealed partial class Animator : Component
{
    /// <summary>Keeps states that lead to each other at once from hanging the frame.</summary>
    private const int MaxChangesPerFrame = 8;

    private readonly OrderedDictionary<string, AnimatorState> _states = [];
    private AnimatorState? _current;
    private AnimatorState? _requested;
    private Sequence? _clip;
    private bool _isBroken;

    /// <summary>Ignores the time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the state being played; none while hidden and until the first animation phase.</summary>
    public string? CurrentState => _current?.Name;

    /// <summary>Whether the current state's clip has yet to reach its end.</summary>
    public bool IsPlaying => _clip is { IsPlaying: true };

    /// <summary>Declares a state. <paramref name="clip"/> builds its tweens anew on each entry.</summary>
    public AnimatorState State(string name, Func<Tween>? clip = null)
    {
        var state = new AnimatorState(name, clip);
        _states.Add(name, state);
        return state;
    }

    /// <summary>
    /// Declares the states "closed", "opening" and "closing", which follow one bool.
    /// <paramref name="closedPose"/> sets how things look before the first opening and after each closing.
    /// </summary>
    public Animator OpensWith(string flag, Action closedPose, Func<Tween> open, Func<Tween>? close = null)
    {
        State("closed").OnEnter(closedPose).When(flag, true, "opening");
        State("opening", open).When(flag, false, "closing");
        State("closing", close).When(flag, true, "opening").Then("closed");
        return this;
    }

    /// <summary>A declared state, for adding hooks to it later.</summary>
    public AnimatorState GetState(string name) =>
        _states.TryGetValue(name, out var state)
            ? state
            : throw new ArgumentException($"The animator of '{Node.Name}' has no state '{name}'.", nameof(name));

    /// <summary>Plays a state from its start, whatever the transitions say. Ignored while hidden.</summary>
    public void Play(string state)
    {
        var target = GetState(state);
        if (IsRunning)
            _requested = target;
    }

    protected override void OnEnable()
    {
        _isBroken = false;
        DropStaleTriggers();
        Tweener.Current.Add(this);
    }

    protected override void OnDisable()
    {
        StopClip();
        _current = _requested = null;
        ClearParameters();
    }

    internal void Advance(float delta, float realDelta)
    {
        if (!IsRunning || _isBroken || _states.Count == 0)
            return;
        try
        {
            _clip?.Advance(UsesRealTime ? realDelta : delta, realDelta);
            for (var i = 0; i < MaxChangesPerFrame && IsRunning && NextState() is { } next; i++)
                Enter(next);
        }
        catch (Exception exception)
        {
            // A broken transition would fail again on every frame; showing the node again gives it another try.
            _isBroken = true;
            Logger.Exception(exception);
        }
    }

    private AnimatorState? NextState()
    {
        if (_current is null)
            return _states.GetAt(0).Value;
        if (_requested is { } requested)
        {
            _requested = null;
            return requested;
        }
        if (TakeTrigger(_current) is { } triggered)
            return triggered;
        foreach (var (holds, target) in _current.ConditionExits)
        {
            if (holds(this))
                return GetState(target);
        }
        return !IsPlaying && _current.Next is { } next ? GetState(next) : null;
    }

    /// <summary>Either hook may hide the node, which forgets the current state and so ends the change.</summary>
    private void Enter(AnimatorState state)
    {
        var previous = _current;
        StopClip();
        Guard.Run(previous?.Exited);
        if (_current != previous)
            return;

        _current = state;
        Guard.Run(state.Entered);
        if (_current != state)
            return;

        _clip = BuildClip(state);
        _clip.Advance(0, 0);
    }

    private static Sequence BuildClip(AnimatorState state)
    {
        var clip = new Sequence { IsAdopted = true };
        if (state.Clip is { } build)
            Guard.Run(() => clip.Append(build()));
        foreach (var (time, action) in state.Events)
            clip.InsertCallback(time, action);
        return clip.OnComplete(state.Ended);
    }

    private void StopClip()
    {
        _clip?.Kill();
        _clip = null;
    }
}
