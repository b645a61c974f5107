/*
 * Shows a sticker by one of three routes: straight to its target, through centre stage, or growing
 * in the middle as a map's reveal. Set and SetAsSequence both go through Begin, which resets the
 * view and starts the route. The two longer routes are routines: given a sequence, they pause
 * before the centre step and before leaving until the caller reaches that flag; without one they
 * run straight through. Both end in Leave and then free the view themselves, as their flights
 * carry no finishing callback.
 */
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.VFX;

/// <summary>A sticker that takes centre stage and then swoops off to its target.</summary>
public sealed class StickerVFXView : ShowcaseVFXView
{
    private const float CenterSize = 450;
    private const float RevealStartSize = 250;
    private const float RevealTime = 3;
    private const float LeaveTime = 0.9f;
    private const float VanishTime = 0.09f;

    private static readonly ParticleStyle Streamers = ParticleStyle.Confetti with
    {
        Burst = 0,
        Rate = 40,
        Spread = 200,
        InWorldSpace = true,
    };

    private readonly AssetChanger _stickerChanger;
    private readonly Node _animationBackground;
    private readonly ParticleEmitter _ribbon = new(Streamers) { IsStepped = true };
    private readonly ParticleEmitter[] _explosions =
    [
        new(ParticleStyle.Sparkles with { Burst = 36, Speed = new(700, 1700), InWorldSpace = true }),
        new(ParticleStyle.Confetti with { Spread = 360, InWorldSpace = true }),
    ];

    public StickerVFXView()
        : base(ParticleStyle.Trail with { Rate = 60, Speed = new(100, 700) })
    {
        _stickerChanger = new Image().Stretched().FromCatalogue(AssetTypes.Sticker, "");
        _animationBackground = Scalable(Kit.PaleRays(230), Kit.Icon("glow", 210).Tinted(Palette.Sun.Lighter(0.4f)));
        Item.With(_animationBackground, _ribbon).With(_explosions).With(_stickerChanger);
    }

    public override void Set(IVFXModel model)
    {
        if (model is StickerVFXModel sticker)
            Begin(sticker, null);
    }

    public override IVFXSequence? SetAsSequence(IVFXModel model)
    {
        if (model is not StickerVFXModel sticker)
            return null;

        // A direct flight has no pauses to release, so its caller gets null.
        var sequence = sticker.SpecialMovement == StickerVFXSpecialMovement.Direct ? null : new StickerVFXSequence();
        Begin(sticker, sequence);
        return sequence;
    }

    /// <summary>
    /// Clears what an earlier effect may have left on a reused view. The item is hidden because a
    /// paced routine can hold the view still until Play is called.
    /// </summary>
    private void Begin(StickerVFXModel model, StickerVFXSequence? sequence)
    {
        _animationBackground.SetActive(false);
        _stickerChanger.SetValue($"sticker_{model.ID}");
        HideItem();
        Activate();

        if (model.SpecialMovement == StickerVFXSpecialMovement.Direct)
            Direct(model.From, model.To, model.OnFinish);
        else if (model.SpecialMovement == StickerVFXSpecialMovement.Showcase)
            StartRoutine(ShowcaseSticker(model, sequence));
        else
            StartRoutine(RevealMapSticker(model, sequence));
    }

    private IEnumerable<Wait> ShowcaseSticker(StickerVFXModel model, StickerVFXSequence? sequence)
    {
        SetTransform(model.From);
        if (sequence != null)
            yield return sequence.Reaches(StickerVFXSequence.MOVE_TO_CENTER);

        UIStaticFunction.PlaySfx(Constants.LEVELSELECT_GETAREASTICKER_SFX);
        _animationBackground.SetActive(true);
        // OnShowcase runs before the fanfare, 0.7 s in; the wait goes on until the trails have
        // died as well.
        yield return MoveToCenter(CenterSize, model.OnShowcase + PlayFanfare).Finished();
        if (sequence != null)
            yield return sequence.Reaches(StickerVFXSequence.MOVE_TO_TARGET);

        yield return Leave(model, Item.PunchScale(0.015f, 1, vibrations: 1, elasticity: 1)).Finished();
        yield return Wait.Seconds(_explosions[0].Lifetime);
        FinishAndDeactivate();
    }

    private IEnumerable<Wait> RevealMapSticker(StickerVFXModel model, StickerVFXSequence? sequence)
    {
        // The sticker stays in place here: it grows from 250 to 450 over 3 s, fading in during the
        // first 0.75 s.
        SetTransform(Placement.At(Anchor.Center, RevealStartSize));
        if (sequence != null)
            yield return sequence.Reaches(StickerVFXSequence.MOVE_TO_CENTER);

        PlayFanfare();
        _animationBackground.SetActive(true);
        _ribbon.Play();
        Array.ForEach(_explosions, explosion => explosion.Play());
        yield return Fly(RevealTime, Placement.At(Anchor.Center, CenterSize), model.OnShowcase, null)
            .Insert(0, Item.PunchScale(1.02f, 1, vibrations: 1, elasticity: 1))
            .Insert(0, FadeIn(RevealTime))
            .Finished();
        if (sequence != null)
            yield return sequence.Reaches(StickerVFXSequence.MOVE_TO_TARGET);

        // Stopped before the sticker leaves, and the view is freed only after a further ribbon
        // Lifetime, so the last streamers can die away.
        _ribbon.Stop();
        yield return Leave(model, Item.PunchScale(0.05f, 0.8f, vibrations: 1, elasticity: 1)).Finished();
        yield return Wait.Seconds(_ribbon.Lifetime);
        FinishAndDeactivate();
    }

    /// <summary>
    /// InBack pulls the sticker back on the vertical axis before it swoops, while the horizontal
    /// axis eases evenly. The fade runs from 0.9 - 0.09 = 0.81 s to 0.9 s, so the sticker is gone
    /// just as it arrives. OnFinish then runs before the sound.
    /// </summary>
    private Sequence Leave(StickerVFXModel model, Tween punch)
    {
        var onArrival = model.OnFinish + (() => UIStaticFunction.PlaySfx(Constants.LEVELSELECT_GETITEM_SFX));
        return Fly(LeaveTime, Placement.Of(model.To), onArrival, null, Ease.InOutSine, Ease.InBack)
            .Insert(0, punch)
            .Insert(LeaveTime - VanishTime, Item.FadeTo(0, VanishTime));
    }

    private static void PlayFanfare() => UIStaticFunction.PlaySfx(Constants.RESULT_ACHIEVEMENT_SFX);
}
