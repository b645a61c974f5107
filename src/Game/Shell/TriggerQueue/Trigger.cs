namespace Halvyn.Casual.KWX.TriggerQueue.Model;

/// <summary>Deferred work, known in the queue by its name and held back by any flag of <paramref name="Lock"/>.</summary>
public sealed record Trigger(string Name, Action Callback, TriggerPriority Priority, TriggerLock Lock);
