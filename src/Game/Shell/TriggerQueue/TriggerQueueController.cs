using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>Holds back pop-ups and other deferred work until nothing that they must not interrupt is going on.</summary>
public sealed class TriggerQueueController : Singleton<TriggerQueueController>
{
    private readonly List<Trigger> _triggerList = [];
    private TriggerLock _lockState;
    private int _handOvers;

    /// <summary>Raised with the new state by every lock and unlock, also one that changes nothing.</summary>
    public event Action<TriggerLock>? OnTriggerLockChanged;

    /// <summary>
    /// Queues a callback to run once none of the flags in <paramref name="requiredLock"/> is raised, which may be
    /// at once. A name that is already waiting is ignored.
    /// </summary>
    public void Add(string name, Action callback, TriggerPriority priority, TriggerLock requiredLock)
    {
        if (IsOnQueue(name))
            return;

        var position = _triggerList.FindLastIndex(queued => queued.Priority >= priority) + 1;
        _triggerList.Insert(position, new Trigger(name, callback, priority, requiredLock));
        Execute();
    }

    public bool IsOnQueue(string name) => _triggerList.Exists(trigger => trigger.Name == name);

    /// <summary>Whether any of the flags is raised.</summary>
    public bool IsLocked(TriggerLock flags) => TriggerLockUtil.IsContain(_lockState, flags);

    public void Lock(TriggerLock flags) => SetLockState(TriggerLockUtil.AddLock(_lockState, flags));

    public void Unlock(TriggerLock flags)
    {
        SetLockState(TriggerLockUtil.RemoveLock(_lockState, flags));
        Execute();
    }

    /// <summary>
    /// Runs the step with nothing started from the queue until it returns, so that a pop-up which closes and opens
    /// the next one leaves no moment in which a queued one slips in between.
    /// </summary>
    public void HandOver(Action step)
    {
        _handOvers++;
        try
        {
            step();
        }
        finally
        {
            _handOvers--;
        }
        Execute();
    }

    /// <summary>Runs every trigger that is free to run.</summary>
    public void Execute()
    {
        if (_handOvers > 0)
            return;

        // A callback may lock, unlock or add, so each search starts again from the front.
        while (_triggerList.FindIndex(trigger => !IsLocked(trigger.Lock)) is var index and >= 0)
        {
            var trigger = _triggerList[index];
            _triggerList.RemoveAt(index);
            trigger.Callback();
        }
    }

    /// <summary>Drops every waiting trigger and every lock, telling no one.</summary>
    public void ClearAll()
    {
        _triggerList.Clear();
        _lockState = TriggerLock.None;
    }

    private void SetLockState(TriggerLock state)
    {
        _lockState = state;
        OnTriggerLockChanged?.Invoke(state);
    }
}
