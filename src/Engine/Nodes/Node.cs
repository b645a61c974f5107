namespace Halvyn.Engine;

/// <summary>A named rectangle in the tree. Its components give it looks and behaviour; sibling order is draw order.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private bool _isActive = true;
    private bool _isRoot;

    Node IElement.Node => this;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <inheritdoc cref="ComponentList"/>
    internal List<Node> ChildList => _children;

    /// <summary>Opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The pointer passes through this node and everything under it.</summary>
    public bool IgnoresInput { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This node's own switch; see <see cref="IsActiveInTree"/> for its effect.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>On the stage, with every ancestor active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null or { _isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Moves the node under <paramref name="parent"/> as its last child. Its components wake if that shows them.</summary>
    public void SetParent(IElement? parent, bool keepWorldPosition = false)
    {
        var target = parent?.Node;
        if (IsDestroyed || target == Parent)
            return;
        if (target != null && target.IsWithin(this))
            throw new InvalidOperationException($"\"{Path}\" can't be put inside itself.");

        var worldPosition = WorldPosition;
        Parent?._children.Remove(this);
        Parent = target;
        target?._children.Add(this);
        target?.SpreadHooks(_branchHooks);
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        RefreshActivity();
    }

    /// <summary>Puts the node on the stage outside every scene, where it stays for the whole run.</summary>
    public void Persist() => SetParent(Stage.Current.Root);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        foreach (var component in _components.ToArray())
            component.NotifyDestroyed();
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() =>
        new("Stage")
        {
            _isRoot = true,
            IsActiveInTree = true,
            SizeDelta = Screen.Size,
            Position = Screen.Center,
        };

    private bool ShouldBeActive => _isActive && !IsDestroyed && (_isRoot || Parent is { IsActiveInTree: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInTree)
            return;

        // The whole branch changes first, so that a waking view can already start routines on its children.
        var changed = new List<Component>();
        SpreadActivity(changed);
        foreach (var component in changed)
            component.RefreshLifecycle();
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInTree)
            return;

        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
            Deactivations++;
        changed.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(changed);
    }

    /// <summary>Counts how often the node left the active tree; its routines end when this moves on.</summary>
    internal int Deactivations { get; private set; }
}
