namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>Makes queued pop-ups wait while its node is on the screen, as an open pop-up does.</summary>
public sealed class HoldsBackPopUps : Component
{
    protected override void OnEnable() => Global.TriggerQueue.HoldPopUps(this);

    protected override void OnDisable() => Global.TriggerQueue.ReleasePopUps(this);
}
