namespace Halvyn.Casual.KWX.VFX;

/// <summary>Base of the effects that fly: an item, which fades and is punched, and the trails it leaves.</summary>
public abstract class MovingVFXView : StaticVFXView
{
    protected const float FlightTime = 0.75f;
    protected const float PunchTime = 0.25f;

    private const float FadeInShare = 0.25f;
    private const float EndPunch = 1.015f;

    private static readonly Ease[] PathEases = [Ease.Linear, Ease.InSine, Ease.OutSine, Ease.InOutSine];

    private readonly ParticleEmitter[] _trails;

    protected MovingVFXView(params ReadOnlySpan<ParticleStyle> trails)
    {
        _trails = [.. trails.ToArray().Select(style => new ParticleEmitter(style))];
        this.With(_trails).With(Item);
    }

    /// <summary>What is seen flying. It fills the view.</summary>
    protected Node Item { get; } = new Node("Item").Stretched();

    /// <summary>Each axis takes an ease at random, so items that are sent together spread over different curves.</summary>
    protected Sequence Fly(float duration, Placement target, Action? onReachTarget, Action? onFinishAnimation) =>
        Fly(duration, target, onReachTarget, onFinishAnimation, Rng.Pick(PathEases), Rng.Pick(PathEases));

    /// <summary>Finishes once the trails have died away. The caller may add to the timeline that it gets back.</summary>
    protected Sequence Fly(
        float duration,
        Placement target,
        Action? onReachTarget,
        Action? onFinishAnimation,
        Ease xEase,
        Ease yEase
    )
    {
        Activate();
        Array.ForEach(_trails, trail => trail.Play());
        return this.Sequence()
            .Append(this.ResizeTo(target.Size, duration).Eased(Ease.InOutSine))
            .Join(this.MoveXTo(target.Position.X, duration).Eased(xEase))
            .Join(this.MoveYTo(target.Position.Y, duration).Eased(yEase))
            .Join(this.TurnTo(target.Rotation, duration).Eased(Ease.InOutCirc))
            .AppendCallback(onReachTarget)
            .AppendCallback(() => Array.ForEach(_trails, trail => trail.Stop()))
            .AppendInterval(_trails.Select(trail => trail.Lifetime).DefaultIfEmpty().Max())
            .AppendCallback(onFinishAnimation);
    }

    protected void FlyWithFadeIn(Placement target, Action? onReachTarget, Action? onFinish = null) =>
        Fly(FlightTime, target, onReachTarget, onFinish ?? FinishAndDeactivate)
            .Insert(0, FadeIn(FlightTime))
            .InsertCallback(FlightTime, HideItem);

    protected void FlyWithFadeInEndPunch(Placement target, Action? onReachTarget, Action? onFinish = null) =>
        FlyWithEndPunch(target, onReachTarget, onFinish)
            .Insert(0, FadeIn(FlightTime))
            .InsertCallback(FlightTime + PunchTime, HideItem);

    protected Sequence FlyWithEndPunch(Placement target, Action? onReachTarget, Action? onFinish = null) =>
        Fly(FlightTime, target, onReachTarget, onFinish ?? FinishAndDeactivate)
            .Insert(FlightTime, Item.PunchScale(EndPunch, PunchTime, vibrations: 2, elasticity: 1));

    /// <summary>Hides the item now, and brings it in over the first part of a flight.</summary>
    protected Tween FadeIn(float flightTime) => Item.FadeTo(1, flightTime * FadeInShare).From(0);

    protected void HideItem() => Item.Faded(0);
}
