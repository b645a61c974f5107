using System.Collections.Concurrent;
using System.Reflection;

namespace Halvyn.Engine;

/// <summary>
/// Looks or behaviour on a node. One that is used before it is added to a node makes its own, which lets a view build
/// its children in its constructor. An exception in a hook is logged and ends that call only.
/// </summary>
public abstract class Component : IElement
{
    /// <summary>Most components leave the per-frame hooks empty, and calling them every frame adds up.</summary>
    private static readonly ConcurrentDictionary<Type, FrameHooks> HooksOfType = new();

    private Node? _node;
    private List<Routine>? _routines;
    private bool _isEnabled = true;
    private bool _isAwake;
    private bool _hasStarted;

    protected Component() => Hooks = HooksOfType.GetOrAdd(GetType(), FindHooks);

    public Node Node => _node ?? new Node(GetType().Name).Add(this).Node;

    /// <summary>A disabled component is not updated, laid out, drawn or hit. Its routines go on.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            RefreshLifecycle();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Runs the routine's first step now and the rest over the coming frames, until it ends or the node is deactivated.
    /// On an inactive node nothing runs, and the routine handed back has already ended.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(Node, steps);
        if (!Node.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        foreach (var routine in _routines ?? [])
            routine.Stop();
    }

    /// <summary>Once, when the node first becomes active in the tree. Parents wake before their children.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame before drawing, children before their parent.</summary>
    protected virtual void OnLayout() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        if (_node != null)
            throw new InvalidOperationException($"{GetType().Name} already has a node; add that node as a child.");
        _node = node;
    }

    internal void RefreshLifecycle()
    {
        if (_node == null)
            return;

        if (_node.IsActiveInTree && !_isAwake)
        {
            _isAwake = true;
            Guard.Run(this, static self => self.OnWake());
        }

        // Read after waking: a component may hide its own node as it wakes.
        var shouldRun = _isEnabled && _node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Guard.Run(this, static self => self.OnEnable());
        else
            Guard.Run(this, static self => self.OnDisable());
    }

    internal FrameHooks Hooks { get; }

    /// <summary>Whether <see cref="Start"/> or <see cref="Update"/> would still call anything.</summary>
    internal bool Updates => (Hooks & FrameHooks.Update) != 0 || (!_hasStarted && (Hooks & FrameHooks.Start) != 0);

    internal void Start()
    {
        if (_hasStarted || !IsRunning)
            return;
        _hasStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void Update()
    {
        if (_hasStarted && IsRunning)
            Guard.Run(this, static self => self.OnUpdate());
    }

    internal void Layout()
    {
        if (_isEnabled && (Hooks & FrameHooks.Layout) != 0)
            Guard.Run(this, static self => self.OnLayout());
    }

    internal void NotifyDestroyed()
    {
        if (_isAwake)
            Guard.Run(this, static self => self.OnDestroy());
    }

    internal void NotifyPause(bool paused) => Guard.Run(() => OnPause(paused));

    internal void NotifyFocus(bool focused) => Guard.Run(() => OnFocus(focused));

    internal void NotifyQuit() => Guard.Run(OnQuit);

    private static FrameHooks FindHooks(Type type)
    {
        var hooks = FrameHooks.None;
        if (Overrides(nameof(OnStart)))
            hooks |= FrameHooks.Start;
        if (Overrides(nameof(OnUpdate)))
            hooks |= FrameHooks.Update;
        if (Overrides(nameof(OnLayout)))
            hooks |= FrameHooks.Layout;
        return hooks;

        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }
}

/// <summary>The per-frame hooks that a type of component overrides.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    Update = 2,
    Layout = 4,
}
