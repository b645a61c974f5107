namespace Halvyn.Framework.Tween;

/// <summary>Drives the tween pool once a frame, for as long as its node is active.</summary>
public sealed class ZTweenUpdater : Component
{
    private Action? _updater;

    /// <summary>Makes the node, which outlives every scene.</summary>
    public static Node CreateUpdater(Action updateMethod)
    {
        var node = new Node("ZTween Updater");
        node.Add(new ZTweenUpdater()).Init(updateMethod);
        node.Persist();
        return node;
    }

    public void Init(Action updateMethod) => _updater = updateMethod;

    protected override void OnUpdate() => _updater?.Invoke();
}
