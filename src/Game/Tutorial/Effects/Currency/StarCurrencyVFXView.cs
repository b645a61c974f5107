/*
 * Flies a star either straight to its target or by way of centre stage, as the model's
 * SpecialMovement asks. The centre route runs as the base's Showcase routine, which calls back
 * into MoveToTarget here for the second leg.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>The star for a completed area.</summary>
public sealed class StarCurrencyVFXView : ShowcaseVFXView
{
    private const float CenterSize = 300;

    public StarCurrencyVFXView()
        : base(ParticleStyle.Trail with { Rate = 70, Lifetime = new(0.4f, 0.7f), Speed = new(60, 420) }) =>
        Item.With(
            Scalable(Kit.PaleRays(260), Kit.Icon("glow", 200).Tinted(Palette.Sun.Lighter(0.4f))),
            Kit.Icon("star").Stretched()
        );

    public override void Set(IVFXModel model)
    {
        if (model is not StarCurrencyVFXModel star)
            return;

        if (star.SpecialMovement == StarCurrencyVFXSpecialMovement.Direct)
        {
            Direct(star.From, star.To, star.OnFinish);
            return;
        }

        Activate();
        UIStaticFunction.PlaySfx(Constants.LEVELSELECT_GETAREASTICKER_SFX);
        var onCenter = star.OnShowcase + (() => UIStaticFunction.PlaySfx(Constants.RESULT_ACHIEVEMENT_SFX));
        StartRoutine(Showcase(star.From, star.To, CenterSize, onCenter, star.OnFinish));
    }

    /// <summary>
    /// A direct flight does not come through here, so it neither spins nor plays this sound. The
    /// full turn lasts as long as the 0.75 s flight, and onFinish runs before the sound.
    /// </summary>
    protected override void MoveToTarget(Placement target, Action? onFinish) =>
        Land(FlightTime, target, onFinish + (() => UIStaticFunction.PlaySfx(Constants.LEVELSELECT_GETITEM_SFX)))
            .Insert(0, Item.RotateTo(360, FlightTime).From(0));
}
