/*
 * Flies a ball of light along one of four routes, picking the start and then the end from
 * SpecialMovement. The base class fades it in, calls back on arrival and frees the view once the
 * trail has died.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>A ball of light.</summary>
public sealed class WhiteFlashGeneralVFXView : MovingVFXView
{
    private const float RestingSize = 200;

    private static readonly Placement Center = Placement.At(Anchor.Center, RestingSize);
    private static readonly Placement UpperCenter = Placement.At(new(0.5f, 0.8f), RestingSize);

    public WhiteFlashGeneralVFXView()
        : base(ParticleStyle.Trail with { Colors = [Color.White, Palette.Cream], Rate = 70 }) =>
        Item.With(Scalable(Kit.Icon("glow", 170), Kit.Icon("sparkle", 90).Spinning(period: 2)));

    public override void Set(IVFXModel model)
    {
        if (model is not WhiteFlashGeneralVFXModel { SpecialMovement: var movement } flash)
            return;

        SetTransform(
            movement == GeneralVFXSpecialMovement.UpperCenterToCenter ? UpperCenter : Placement.Of(flash.From)
        );
        // A direct flash takes its target's size and is punched on arrival, so it is hidden at
        // 0.75 + 0.25 = 1 s; the other routes end as a 200 square and hide at 0.75 s.
        if (movement == GeneralVFXSpecialMovement.Direct)
            FlyWithFadeInEndPunch(Placement.Of(flash.To), flash.OnFinish);
        else
            FlyWithFadeIn(movement == GeneralVFXSpecialMovement.ToUpperCenter ? UpperCenter : Center, flash.OnFinish);
    }
}
