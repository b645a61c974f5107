namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A hand that swipes along a path of objects again and again, over a line that joins them.</summary>
public sealed class PointTutorialView : BaseUIView, IFeatureTutorialView
{
    private const float SegmentDuration = 0.65f;
    private const float Pause = 0.5f;
    private const float LiftedPause = 1;

    private readonly Polyline _line = new Polyline(22).Tinted(Palette.Coral.WithAlpha(0.35f));
    private readonly TutorialHand _cursor = new TutorialHand().Hidden();
    private Node[] _path = [];
    private Routine? _routine;

    /// <summary>How far along the path the hand is: 1.5 is midway between the second point and the third.</summary>
    private float _progress;

    public PointTutorialView() => this.Stretched().With(_line, _cursor);

    /// <summary>Raised with -1 as the hand appears, 0 as it sets off, and then each point's index as it gets there.</summary>
    public event Action<int>? OnMovePointCursor;

    public void Init(IFeatureTutorialModel model) => BaseModel = model as IBaseUIModel;

    public override void Invalidate()
    {
        _routine?.Stop();
        _cursor.SetActive(false);
        _line.Points.Clear();

        Node[] path = BaseModel is PointTutorialModel { Show: true } model ? [.. model.Transforms.OfType<Node>()] : [];
        _path = path.Length >= 2 ? path : [];
        if (_path.Length > 0)
            _routine = StartRoutine(Demonstrate());
        base.Invalidate();
    }

    /// <summary>The path is read every frame, since its objects may still be animating in.</summary>
    protected override void OnLayout()
    {
        if (_path.Length == 0)
            return;

        var points = _line.Points;
        points.Clear();
        foreach (var point in _path)
            points.Add(Node.ToLocal(point.WorldPosition));

        var segment = Math.Min((int)_progress, points.Count - 2);
        _cursor.Node.LocalPosition = Vector2.Lerp(points[segment], points[segment + 1], _progress - segment);
    }

    private IEnumerable<Wait> Demonstrate()
    {
        while (true)
        {
            _progress = 0;
            _cursor.SetActive(true);
            _cursor.SetPressed(true);
            OnMovePointCursor?.Invoke(-1);
            yield return Wait.Seconds(Pause);

            yield return Wait.For(Travel());
            yield return Wait.Seconds(Pause);

            _cursor.SetPressed(false);
            yield return Wait.Seconds(LiftedPause);

            _cursor.SetActive(false);
            yield return Wait.Seconds(Pause);
        }
    }

    private IEnumerable<Wait> Travel()
    {
        OnMovePointCursor?.Invoke(0);
        for (var next = 1; next < _path.Length; next++)
        {
            for (var elapsed = 0f; elapsed <= SegmentDuration; elapsed += Clock.Delta)
            {
                _progress = next - 1 + elapsed / SegmentDuration;
                yield return Wait.Frame;
            }

            _progress = next;
            OnMovePointCursor?.Invoke(next);
        }
    }
}
