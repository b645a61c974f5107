/// <summary>Turns the pointer's movement anywhere on the screen into swipes in four directions.</summary>
/// <param name="minDistanceForSwipe">In screen units. A long drag reports a swipe each time it has gone this far again.</param>
public sealed class SwipeDetector(float minDistanceForSwipe = 20, bool detectSwipeOnlyAfterRelease = false) : Component
{
    /// <summary>Where the swipe in progress began; none while the pointer is up.</summary>
    private Vector2? _origin;

    public event Action<SwipeData>? OnSwipe;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            _origin = Input.PointerPosition;
        else if (Input.PointerReleased || !detectSwipeOnlyAfterRelease)
            Detect(Input.PointerPosition);

        if (!Input.IsPointerDown)
            _origin = null;
    }

    protected override void OnDisable() => _origin = null;

    private static SwipeDirection DirectionOf(Vector2 travel)
    {
        if (Math.Abs(travel.Y) > Math.Abs(travel.X))
            return travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        return travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
    }

    private void Detect(Vector2 position)
    {
        if (_origin is not { } origin)
            return;

        var travel = position - origin;
        if (Math.Max(Math.Abs(travel.X), Math.Abs(travel.Y)) <= minDistanceForSwipe)
            return;

        _origin = position;
        OnSwipe?.Invoke(new SwipeData(position, origin, DirectionOf(travel)));
    }
}
