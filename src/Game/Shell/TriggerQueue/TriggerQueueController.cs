using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>Holds back pop-ups and other deferred work until nothing that they must not interrupt is going on.</summary>
public sealed class TriggerQueueController : Singleton<TriggerQueueController>
{
    private readonly List<Trigger> _triggerList = [];

    /// <summary>What holds <see cref="TriggerLock.OnPopup"/>. A plain <see cref="Lock"/> holds it as the queue itself.</summary>
    private readonly HashSet<object> _popUpHolders = [];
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

    public void Lock(TriggerLock flags)
    {
        if (TriggerLockUtil.IsContain(flags, TriggerLock.OnPopup))
            _popUpHolders.Add(this);
        SetLockState(TriggerLockUtil.AddLock(_lockState, flags));
    }

    /// <summary>Of <see cref="TriggerLock.OnPopup"/>, this releases only the plain lock: a pop-up that holds it keeps it.</summary>
    public void Unlock(TriggerLock flags)
    {
        if (TriggerLockUtil.IsContain(flags, TriggerLock.OnPopup))
            _popUpHolders.Remove(this);
        var released = _popUpHolders.Count > 0 ? flags & ~TriggerLock.OnPopup : flags;
        SetLockState(TriggerLockUtil.RemoveLock(_lockState, released));
        Execute();
    }

    /// <summary>
    /// Holds back queued pop-ups until the holder lets go. Each holder counts: with two pop-ups up, the first to close
    /// would otherwise let the next queued one open over the other.
    /// </summary>
    public void HoldPopUps(object holder)
    {
        _popUpHolders.Add(holder);
        SetLockState(TriggerLockUtil.AddLock(_lockState, TriggerLock.OnPopup));
    }

    /// <summary>Does nothing for a holder that holds nothing, so a pop-up may be closed twice.</summary>
    public void ReleasePopUps(object holder)
    {
        if (!_popUpHolders.Remove(holder))
            return;
        if (_popUpHolders.Count == 0)
            Unlock(TriggerLock.OnPopup);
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
        _popUpHolders.Clear();
        _lockState = TriggerLock.None;
    }

    private void SetLockState(TriggerLock state)
    {
        _lockState = state;
        OnTriggerLockChanged?.Invoke(state);
    }
}
