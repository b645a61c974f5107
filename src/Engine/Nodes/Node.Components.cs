namespace Halvyn.Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>For the loops of every frame, which the interface's dispatch would slow.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>Those of its components' hooks, so that a walk of the tree need not look at each component.</summary>
    private FrameHooks _hooks;

    /// <summary>
    /// At least those of the whole branch, so that a walk passes by branches that have none. A node that leaves keeps
    /// its hooks in its old parent's, which only costs that walk a look.
    /// </summary>
    private FrameHooks _branchHooks;

    /// <summary>It has a canvas, which draws its branch apart from the parent's.</summary>
    internal bool HasCanvas { get; private set; }

    /// <summary>Adds a component that has no node yet. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        HasCanvas |= component is Canvas;
        _hooks |= component.Hooks;
        SpreadHooks(component.Hooks);
        component.RefreshLifecycle();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then its descendants in draw order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var components = new List<Component>();
        CollectInChildren(components, includeInactive);
        return [.. components.OfType<T>()];
    }

    /// <summary>Lays out this branch now, children before their parent. The stage does so every frame.</summary>
    public void RebuildLayout()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is { IsActive: true, _branchHooks: var hooks } child && (hooks & FrameHooks.Layout) != 0)
                child.RebuildLayout();
        }
        if ((_hooks & FrameHooks.Layout) == 0)
            return;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Layout();
    }

    /// <summary>The components of the active branch that have an update or a start still to run.</summary>
    internal void CollectUpdating(List<Component> into)
    {
        if ((_hooks & Updating) != 0)
        {
            for (var i = 0; i < _components.Count; i++)
            {
                if (_components[i].Updates)
                    into.Add(_components[i]);
            }
        }
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is { IsActive: true, _branchHooks: var hooks } child && (hooks & Updating) != 0)
                child.CollectUpdating(into);
        }
    }

    private const FrameHooks Updating = FrameHooks.Start | FrameHooks.Update;

    /// <summary>Adds hooks to this branch and those around it.</summary>
    private void SpreadHooks(FrameHooks hooks)
    {
        for (var node = this; node != null && (node._branchHooks & hooks) != hooks; node = node.Parent)
            node._branchHooks |= hooks;
    }

    internal void CollectInChildren(List<Component> into, bool includeInactive)
    {
        foreach (var component in _components)
            into.Add(component);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectInChildren(into, includeInactive);
        }
    }
}
