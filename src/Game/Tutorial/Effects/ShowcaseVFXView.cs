namespace Halvyn.Casual.KWX.VFX;

/// <summary>Base of the effects that stop at centre stage, enlarged, on the way to their target.</summary>
public abstract class ShowcaseVFXView(params ReadOnlySpan<ParticleStyle> trails) : MovingVFXView(trails)
{
    private const float LegTime = 0.7f;
    private const float LandingPunch = 1.01f;
    private const float FadeOutTime = 0.2f;

    protected void Direct(Node? from, Node? to, Action? onFinish)
    {
        SetTransform(from);
        FlyWithFadeInEndPunch(Placement.Of(to), onFinish);
    }

    protected IEnumerable<Wait> Showcase(
        Node? from,
        Node? target,
        float onCenterSize,
        Action? onCenter,
        Action? onFinish
    )
    {
        SetTransform(from);
        yield return MoveToCenter(onCenterSize, onCenter).Finished();
        MoveToTarget(Placement.Of(target), onFinish);
    }

    /// <summary>The timeline ends after the item has been held in the middle for as long as its trails last.</summary>
    protected Sequence MoveToCenter(float size, Action? onCenter) =>
        Fly(LegTime, Placement.At(Anchor.Center, size), onCenter, null).Insert(0, FadeIn(LegTime));

    protected virtual void MoveToTarget(Placement target, Action? onFinish) => Land(LegTime, target, onFinish);

    protected Sequence Land(float duration, Placement target, Action? onArrival) =>
        Fly(duration, target, onArrival, FinishAndDeactivate)
            .Insert(duration, Item.PunchScale(LandingPunch, PunchTime, vibrations: 3, elasticity: 1))
            .Insert(duration + FadeOutTime, Item.FadeTo(0, FadeOutTime));
}
