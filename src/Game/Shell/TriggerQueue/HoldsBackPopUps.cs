using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX.TriggerQueue.Controller;

/// <summary>
/// The one way for something on the screen to make queued pop-ups wait: it holds them while its node is shown. So a
/// pop-up puts it on the node that it shows when it starts to open and hides once it is closed, and then lets go
/// however it closes, by its buttons, the back key or the screen it is on going away.
/// </summary>
public sealed class HoldsBackPopUps : Component
{
    protected override void OnEnable() => Global.TriggerQueue.Lock(TriggerLock.OnPopup, this);

    protected override void OnDisable()
    {
        // A screen that closes closes what is open on it for good, and as the pop-up's own close does, so that the
        // back key no longer reaches it and its closing work is done: shown again, it would hold with nothing left of
        // the routine that was to close it.
        if (Node.IsActive && IsOnLiveBranch(Node))
        {
            Node.GetInParents<BaseUIView>()?.Deactivate();
            Node.IsActive = false;
        }
        Global.TriggerQueue.Unlock(TriggerLock.OnPopup, this);
    }

    /// <summary>A branch that is being destroyed has nothing left to close.</summary>
    private static bool IsOnLiveBranch(Node node)
    {
        for (var each = node; each != null; each = each.Parent)
        {
            if (each.IsDestroyed)
                return false;
        }
        return true;
    }
}
