namespace Halvyn.Casual.KWX.VFX;

/// <summary>Base of every effect view.</summary>
public abstract class StaticVFXView : BaseUIView, IVFXView
{
    /// <summary>The size of view that scalable decorations are drawn for.</summary>
    private const float UnitSize = 100;

    private readonly List<Node> _scalables = [];
    private readonly Queue<Action> _queuedActions = [];

    public Action? OnFinish { get; private set; }

    public void Init() => this.Anchored(Anchor.BottomLeft);

    public abstract void Set(IVFXModel model);

    public virtual IVFXSequence? SetAsSequence(IVFXModel model) => null;

    public void AddOnFinish(Action onFinish) => OnFinish += onFinish;

    public void SetTransform(Node? transform) => SetTransform(Placement.Of(transform));

    public void SetTransform(Placement placement) => (Node.Position, Node.Size, Node.Rotation) = placement;

    /// <summary>Runs the action at the view's next update.</summary>
    public void RegisterQueueAction(Action action) => _queuedActions.Enqueue(action);

    /// <summary>Wraps decorations so that they grow and shrink with the view.</summary>
    protected Node Scalable(params IEnumerable<IElement> decorations)
    {
        var holder = new Node("Scalable").With(decorations);
        _scalables.Add(holder);
        return holder;
    }

    protected void FinishAndDeactivate()
    {
        Deactivate();
        OnFinish?.Invoke();
    }

    protected override void OnUpdate()
    {
        for (var due = _queuedActions.Count; due > 0; due--)
            _queuedActions.Dequeue()();
    }

    protected override void OnLayout()
    {
        var scale = Math.Min(Node.Size.X, Node.Size.Y) / UnitSize;
        foreach (var scalable in _scalables)
            scalable.Scaled(scale);
    }
}
