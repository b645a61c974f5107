using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>Makes queued pop-ups wait while its node is on the screen, as an open pop-up does.</summary>
public sealed class HoldsBackPopUps : Component
{
    protected override void OnEnable() => Global.TriggerQueue.Lock(TriggerLock.OnPopup);

    protected override void OnDisable()
    {
        if (Global.TriggerQueue.IsLocked(TriggerLock.OnPopup))
            Global.TriggerQueue.Unlock(TriggerLock.OnPopup);
    }
}
