using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Pattern;

namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>Holds back pop-ups and other deferred work until nothing that they must not interrupt is going on.</summary>
public sealed class TriggerQueueController : Singleton<TriggerQueueController>
{
    private readonly List<Trigger> _triggerList = [];

    /// <summary>
    /// Who holds each of the flags that several callers raise at once: the pop-ups that are up, and the services that
    /// are waited for. A plain <see cref="Lock(TriggerLock)"/> holds them as the queue itself.
    /// </summary>
    private readonly Dictionary<TriggerLock, HashSet<object>> _holders = new()
    {
        [TriggerLock.OnPopup] = [],
        [TriggerLock.OnSDK] = [],
    };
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

    public void Lock(TriggerLock flags) => Lock(flags, this);

    /// <summary>Raises the flags for the holder. Of the shared flags, only the holder's own unlock lowers its hold.</summary>
    public void Lock(TriggerLock flags, object holder)
    {
        foreach (var (flag, holders) in _holders)
            if (TriggerLockUtil.IsContain(flags, flag))
                holders.Add(holder);
        SetLockState(TriggerLockUtil.AddLock(_lockState, flags));
    }

    /// <summary>Of the shared flags, this releases only the plain lock: another holder keeps them raised.</summary>
    public void Unlock(TriggerLock flags) => Unlock(flags, this);

    /// <summary>
    /// Lowers the holder's flags. A shared one stays raised while anyone else holds it: with two pop-ups up, the
    /// first to close would otherwise let the next queued one open over the other, and one service's answer would
    /// take the spinner from under another that is still waited for.
    /// </summary>
    public void Unlock(TriggerLock flags, object holder)
    {
        var released = flags;
        foreach (var (flag, holders) in _holders)
        {
            if (!TriggerLockUtil.IsContain(flags, flag))
                continue;
            holders.Remove(holder);
            if (holders.Count > 0)
                released &= ~flag;
        }
        SetLockState(TriggerLockUtil.RemoveLock(_lockState, released));
        Execute();
    }

    /// <summary>
    /// Runs the step with nothing started from the queue until it returns, so that a pop-up which closes and opens
    /// the next one leaves no moment in which a queued one slips in between. What the step let go of runs afterwards,
    /// even when the step fails.
    /// </summary>
    public void HandOver(Action step)
    {
        _handOvers++;
        try
        {
            step();
        }
        catch
        {
            _handOvers--;
            ExecuteAfterFault();
            throw;
        }
        _handOvers--;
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
        foreach (var holders in _holders.Values)
            holders.Clear();
        _lockState = TriggerLock.None;
    }

    /// <summary>A trigger that fails as well is only logged, so that the fault of the step that freed it goes on.</summary>
    private void ExecuteAfterFault()
    {
        try
        {
            Execute();
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }

    private void SetLockState(TriggerLock state)
    {
        _lockState = state;
        OnTriggerLockChanged?.Invoke(state);
    }
}
