namespace Halvyn.Engine;

public sealed partial class Animator
{
    private readonly List<(string Name, long Frame)> _triggers = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, int> _ints = [];

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        _triggers.Add((name, Clock.Frame));
    }

    public void ResetTrigger(string name) => _triggers.RemoveAll(trigger => trigger.Name == name);

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    public void SetInt(string name, int value) => _ints[name] = value;

    public int GetInt(string name) => _ints.GetValueOrDefault(name);

    private void ClearParameters()
    {
        _triggers.Clear();
        _bools.Clear();
        _ints.Clear();
    }

    /// <summary>A trigger set just before showing is meant for this showing; an older one is not.</summary>
    private void DropStaleTriggers() => _triggers.RemoveAll(static trigger => trigger.Frame < Clock.Frame - 1);

    /// <summary>Uses up the oldest trigger that leads somewhere, so of "out" then "in" it is "in" that stays.</summary>
    private AnimatorState? TakeTrigger(AnimatorState from)
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (TargetOf(_triggers[i].Name, from) is { } target)
            {
                _triggers.RemoveAt(i);
                return target;
            }
        }
        return null;
    }

    private AnimatorState? TargetOf(string trigger, AnimatorState from)
    {
        if (from.TriggerExits.TryGetValue(trigger, out var name))
            return GetState(name);
        foreach (var state in _states.Values)
        {
            if (state.EntryTriggers.Contains(trigger))
                return state;
        }
        return null;
    }
}
