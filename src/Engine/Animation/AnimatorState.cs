namespace Halvyn.Engine;

/// <summary>One state of an <see cref="Animator"/>: its clip, its hooks and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Func<Tween>? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    internal Func<Tween>? Clip { get; }
    internal Action? Entered { get; private set; }
    internal Action? Exited { get; private set; }
    internal Action? Ended { get; private set; }
    internal string? Next { get; private set; }
    internal List<string> EntryTriggers { get; } = [];
    internal Dictionary<string, string> TriggerExits { get; } = [];
    internal List<(Func<Animator, bool> Holds, string Target)> ConditionExits { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>The trigger leads here from any state, this one included.</summary>
    public AnimatorState EnteredBy(string trigger)
    {
        EntryTriggers.Add(trigger);
        return this;
    }

    /// <summary>Leaves for <paramref name="target"/> when the clip has ended.</summary>
    public AnimatorState Then(string target)
    {
        Next = target;
        return this;
    }

    /// <summary>Leaves for <paramref name="target"/> on a trigger, also one set before this state was entered.</summary>
    public AnimatorState On(string trigger, string target)
    {
        TriggerExits[trigger] = target;
        return this;
    }

    /// <summary>Leaves for <paramref name="target"/> as soon as a bool has the given value.</summary>
    public AnimatorState When(string flag, bool value, string target) =>
        When(animator => animator.GetBool(flag) == value, target);

    /// <summary>Leaves for <paramref name="target"/> as soon as an int has the given value.</summary>
    public AnimatorState When(string number, int value, string target) =>
        When(animator => animator.GetInt(number) == value, target);

    public AnimatorState When(Func<Animator, bool> condition, string target)
    {
        ConditionExits.Add((condition, target));
        return this;
    }

    /// <summary>Runs on entry, before the clip is built: also the place to set a pose.</summary>
    public AnimatorState OnEnter(Action action)
    {
        Entered += action;
        return this;
    }

    /// <summary>Runs when another state takes over, but not when the node is hidden.</summary>
    public AnimatorState OnExit(Action action)
    {
        Exited += action;
        return this;
    }

    /// <summary>Runs when the clip has played to its end.</summary>
    public AnimatorState OnEnd(Action action)
    {
        Ended += action;
        return this;
    }

    /// <summary>A clip event: runs once, this many seconds into the state, which lasts at least that long.</summary>
    public AnimatorState At(float seconds, Action action)
    {
        Events.Add((seconds, action));
        return this;
    }
}
