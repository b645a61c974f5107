namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>One rocket's flight. An unseen marker runs the same curve ahead of it, and the rocket points at that.</summary>
[Template(TemplateName)]
public sealed class PowerFireworkUtil : Component
{
    public const string TemplateName = "Prefab_Firework";

    /// <summary>How much later than the marker the rocket starts.</summary>
    private const float _fireworkSpawnDelay = 0.15f;

    /// <summary>The picture leans to the right by this many degrees.</summary>
    private const float PictureLean = 42;
    private const float TurnRate = 20;

    private readonly Node _fireWorkObj;
    private readonly Node _dirRot;

    public PowerFireworkUtil() =>
        this.With(
            _dirRot = new Node("Marker"),
            _fireWorkObj = new Node("Rocket").With(
                new ParticleEmitter(ParticleStyle.Trail with { Rate = 90 }) { PlaysOnShow = true }.At(0, -64),
                Kit.Icon("rocket", 136).Rotated(PictureLean).PopsIn()
            )
        );

    /// <summary>Curves through <paramref name="path"/> to <paramref name="target"/>, both screen positions.</summary>
    public void RunFireWork(float delay, float duration, Vector2 path, Vector2 target, Action? onCompleteFirework)
    {
        _fireWorkObj.Position = _dirRot.Position = Vector2.Zero;
        _fireWorkObj.Rotation = HeadingOf(path - Node.WorldPosition);

        _dirRot.MoveWorldAlong([path, target], duration).Delayed(delay);
        _fireWorkObj
            .MoveWorldAlong([path, target], duration)
            .Eased(Ease.Linear)
            .Delayed(delay + _fireworkSpawnDelay)
            .OnUpdate(LookAt)
            .OnComplete(onCompleteFirework);
    }

    private void LookAt()
    {
        var ahead = _dirRot.Position - _fireWorkObj.Position;
        if (ahead.LengthSquared() < 1)
            return;

        var turn = MathF.IEEERemainder(HeadingOf(ahead) - _fireWorkObj.Rotation, 360);
        _fireWorkObj.Rotation += turn * (1 - MathF.Exp(-TurnRate * Clock.Delta));
    }

    /// <summary>The rotation that makes something drawn upright point this way.</summary>
    private static float HeadingOf(Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) - 90;
}
