using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Releases particles from anywhere in its node's rectangle; an unsized node is a point. Hiding clears it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const int MaxParticles = 500;

    /// <summary>More than this many are damaged as one cloud: a ragged region is slow to draw through.</summary>
    private const int MostSpots = 128;

    private readonly List<Particle> _particles = [];
    private readonly List<SKRect> _spots = [];
    private int _burstDue;
    private float _flowDue;
    private float _flowTimeLeft;
    private Vector2? _lastWorldPosition;

    /// <summary>For a stepped emitter: game time not yet played, the tick it last moved on, and how often it has moved.</summary>
    private (float Due, long Tick, int Moves) _steps = (0, -1, 0);

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays whenever the node is shown.</summary>
    public bool PlaysOnShow { get; init; }

    /// <summary>
    /// For particles that go on over an idle screen, like a drizzle of confetti: they move, and new ones come, only on
    /// ticks of the decoration clock, so that they change at most <see cref="Clock.DecorationSteps"/> times a second.
    /// A burst is better left smooth.
    /// </summary>
    public bool IsStepped { get; init; }

    /// <summary>The longest a particle lives: how long to wait after <see cref="Stop"/> for the last to go.</summary>
    public float Lifetime => Style.Lifetime.Max;

    /// <summary>Whether it flows until it is stopped.</summary>
    public bool Loops => Style.Rate > 0 && float.IsInfinity(Style.Duration);

    public int Count => _particles.Count;

    public bool IsEmitting => _burstDue > 0 || _flowTimeLeft > 0;

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts with the next update, so the node may still be placed or shown after this call.</summary>
    public void Play()
    {
        _burstDue = Style.Burst;
        _flowTimeLeft = Style.Rate > 0 ? Style.Duration : 0;
        _lastWorldPosition = null;
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => (_burstDue, _flowTimeLeft) = (0, 0);

    /// <summary>Stops and removes every particle.</summary>
    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnShow)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        if (TimeToMove() is not (> 0 and var delta))
            return;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Style, delta);
        if (IsEmitting)
            Emit(delta);
        _particles.RemoveAll(static particle => particle.IsDead);
    }

    /// <summary>The game time to move on by in this frame: for a stepped emitter, all since the last tick, on a tick.</summary>
    private float TimeToMove()
    {
        if (!IsStepped)
            return Clock.Delta;

        _steps.Due += Clock.Delta;
        if (Clock.DecorationTick == _steps.Tick || _steps.Due <= 0)
            return 0;
        var delta = _steps.Due;
        _steps = (0, Clock.DecorationTick, _steps.Moves + 1);
        return delta;
    }

    protected internal override Appearance Describe(Painter painter)
    {
        if (Count == 0)
            return new(SKRect.Empty, 0);

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));

        var reach = new Vector2(Style.Size.Max * Math.Max(1, Style.EndScale));
        var toLocal =
            Style.InWorldSpace && Matrix3x2.Invert(Node.WorldMatrix, out var inverse) ? inverse : (Matrix3x2?)null;
        _spots.Clear();
        if (Count <= MostSpots)
        {
            // A particle's shape fits a square of its size, however it turns.
            var spotReach = reach * 0.71f;
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                _spots.Add(ToPainter(new(particle.Position - spotReach, 2 * spotReach)));
        }
        // Between its moves, a stepped emitter draws the same.
        var fingerprint = IsStepped ? HashCode.Combine(_steps.Moves, RuntimeHelpers.GetHashCode(Style)) : (int?)null;
        return new(ToPainter(new(min - reach, max - min + 2 * reach)), fingerprint, _spots.Count > 0 ? _spots : null);

        SKRect ToPainter(Rect area)
        {
            if (toLocal is { } matrix)
                area = area.Transformed(matrix);
            var corner = painter.FromLocal(new(area.X, area.Max.Y));
            return SKRect.Create(corner.X, corner.Y, area.Width, area.Height);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
            return;
        var toPixels = Style.InWorldSpace ? painter.View : Node.WorldMatrix * painter.View;
        foreach (var particle in _particles)
            particle.Draw(painter, Style, Color, toPixels);
    }

    private void Emit(float delta)
    {
        var worldPosition = Node.WorldPosition;
        var wayBack = (_lastWorldPosition ?? worldPosition) - worldPosition;
        _lastWorldPosition = worldPosition;

        for (; _burstDue > 0; _burstDue--)
            Spawn(Vector2.Zero);

        _flowDue += Style.Rate * Math.Clamp(_flowTimeLeft, 0, delta);
        _flowTimeLeft -= delta;

        // Scattered along the way since the last frame, so that a fast node leaves a trail and not clumps.
        for (; _flowDue >= 1; _flowDue--)
            Spawn(wayBack * Rng.Value);
    }

    private void Spawn(Vector2 worldOffset)
    {
        if (Count >= MaxParticles)
            return;
        var rect = Node.LocalRect;
        var local = rect.Min + rect.Size * new Vector2(Rng.Value, Rng.Value);
        _particles.Add(new Particle(Style, Style.InWorldSpace ? Node.ToWorld(local) + worldOffset : local));
    }
}
