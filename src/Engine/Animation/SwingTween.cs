namespace Halvyn.Engine;

/// <summary>
/// A punch or a shake: an offset laid over a property, which comes to rest where it would have been without it,
/// also when the swing is killed, overlaps another or something else moves the property meanwhile.
/// </summary>
internal sealed class SwingTween(Node node, SwingTween.Property property, Vector2[] offsets, float duration)
    : Tween(node, duration)
{
    private readonly Node _node = node;
    private readonly Property _property = property;
    private bool _isInControl;
    private Vector2 _rest;
    private Vector2 _written;

    internal enum Property
    {
        Position,
        Scale,
        Rotation,
    }

    private Vector2 Current
    {
        get =>
            _property switch
            {
                Property.Position => _node.Position,
                Property.Scale => _node.Scale,
                _ => new Vector2(_node.Rotation, 0),
            };
        set
        {
            if (_property == Property.Position)
                _node.Position = value;
            else if (_property == Property.Scale)
                _node.Scale = value;
            else
                _node.Rotation = value.X;
        }
    }

    /// <summary>Swings that alternate in direction and die away; elasticity scales the backward ones.</summary>
    public static Vector2[] Punch(Vector2 strength, int vibrations, float elasticity)
    {
        var count = Math.Max(1, vibrations);
        var offsets = new Vector2[count + 2];
        for (var i = 0; i < count; i++)
            offsets[i + 1] = strength * (1 - (float)i / count) * (i % 2 == 0 ? 1 : -elasticity);
        return offsets;
    }

    /// <summary>Jolts that each go roughly opposite to the last, give or take some degrees of randomness.</summary>
    public static Vector2[] Shake(Vector2 strength, int jolts, float randomness, bool fadeOut)
    {
        var count = Math.Max(2, jolts);
        var offsets = new Vector2[count + 2];
        var heading = 0f;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading + Rng.Range(-randomness, randomness)));
            offsets[i + 1] = strength * new Vector2(cos, sin) * (fadeOut ? 1 - (float)i / count : 1);
            heading += 180;
        }
        return offsets;
    }

    private protected override void Begin()
    {
        var swings = Tweener.Current.Swings;
        swings.Find(other => other._node == _node && other._property == _property && other._isInControl)?.Release();
        swings.RemoveAll(other => !other._isInControl || other._node.IsDestroyed);
        swings.Add(this);
        _isInControl = true;
        _rest = _written = Current;
    }

    private protected override void Render(float position, bool backwards)
    {
        if (!_isInControl)
            return;
        var key = (Duration > 0 ? position / Duration : 1) * (offsets.Length - 1);
        var index = Math.Min((int)key, offsets.Length - 2);
        Write(Vector2.Lerp(offsets[index], offsets[index + 1], Easing.SmoothStep(key - index)));
    }

    private protected override void OnKilled() => Release();

    private void Release()
    {
        if (_isInControl && !_node.IsDestroyed)
            Write(Vector2.Zero);
        _isInControl = false;
    }

    private void Write(Vector2 offset)
    {
        // An axis that no longer holds what was written has been moved by someone else: that is its new rest.
        var current = Current;
        _rest = new Vector2(
            current.X == _written.X ? _rest.X : current.X,
            current.Y == _written.Y ? _rest.Y : current.Y
        );
        Current = _rest + offset;
        _written = Current;
    }
}
