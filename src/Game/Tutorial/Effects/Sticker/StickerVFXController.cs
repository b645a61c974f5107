/*
 * Builds sticker models from anchors and sends them out either to play by themselves or as a
 * sequence that the caller paces. A map reveal is led in by a flash and a ring for each area, run
 * as a routine on the effect canvas. Unpaced, the first flash to arrive starts the reveal; paced,
 * the flashes are a step put in front of the sticker's own two.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>Presents a sticker that has just been won, and flies it to the gallery's button.</summary>
public sealed class StickerVFXController : BaseVFXController
{
    public void SetShowcaseSticker(string id, VFXAnchor from, VFXAnchor to, Action? onShowcase, Action? onFinish) =>
        SetVFX(StickerVFXModel.CreateAsShowcase(id, GetTransform(from), GetTransform(to), onShowcase, onFinish));

    /// <summary>Gives null only before the effects are initialised.</summary>
    public StickerVFXSequence? SetShowcaseStickerAsSequence(
        string id,
        VFXAnchor from,
        VFXAnchor to,
        Action? onShowcase,
        Action? onFinish
    ) =>
        SetVFXAsSequence(
            StickerVFXModel.CreateAsShowcase(id, GetTransform(from), GetTransform(to), onShowcase, onFinish)
        ) as StickerVFXSequence;

    /// <summary>Every area sends a flash to the middle, where the map's sticker appears.</summary>
    public void SetMapRevealSticker(
        string mapid,
        IReadOnlyList<string> areaids,
        VFXAnchor to,
        Action? onShowcase,
        Action? onFinish
    )
    {
        // With no areas, no flash would arrive to start the reveal, so it starts at once.
        if (areaids.Count == 0)
            Reveal();
        else
            Global.VFX.StartRoutine(FlashAreas(areaids, Reveal));

        // The target is looked up when the reveal starts, not when it is requested.
        void Reveal() =>
            SetVFX(StickerVFXModel.CreateAsStickerMapReveal(mapid, GetTransform(to), onShowcase, onFinish));
    }

    /// <summary>The same, paced by the caller. Gives null only before the effects are initialised.</summary>
    public StickerVFXSequence? SetMapRevealStickerAsSequence(
        string mapid,
        IReadOnlyList<string> areaids,
        VFXAnchor to,
        Action? onShowcase,
        Action? onFinish
    )
    {
        var model = StickerVFXModel.CreateAsStickerMapReveal(mapid, GetTransform(to), onShowcase, onFinish);
        if (SetVFXAsSequence(model) is not StickerVFXSequence sequence)
            return null;

        // Goes in before the caller can call Play, so the steps run area_effect, move_to_center,
        // move_to_target, and the sticker's routine stays held until the second.
        sequence.InsertFlag(StickerVFXSequence.AREA_EFFECT);
        Global.VFX.StartRoutine(PlayAreaStep(sequence, areaids));
        return sequence;
    }

    /// <summary>
    /// Calls Next itself, moving Index from 0 to 1, so the caller must not advance past this step.
    /// </summary>
    private static IEnumerable<Wait> PlayAreaStep(StickerVFXSequence sequence, IReadOnlyList<string> areaIds)
    {
        yield return sequence.Reaches(StickerVFXSequence.AREA_EFFECT);
        UIStaticFunction.PlaySfx(Constants.LEVELSELECT_GETMAPSTICKER_SFX);
        yield return Wait.For(FlashAreas(areaIds, null));
        sequence.Next();
    }

    /// <summary>
    /// The callback goes with the first flash alone, so three areas still give one reveal, 0.75 s
    /// after that flash sets out.
    /// </summary>
    private static IEnumerable<Wait> FlashAreas(IReadOnlyList<string> areaIds, Action? onFirstArrival) =>
        Loop(
            areaIds.Count,
            Stagger,
            i =>
            {
                Global.VFX.General.SetAreaCircle(areaIds[i]);
                Global.VFX.General.SetToCenterFlash(areaIds[i], i == 0 ? onFirstArrival : null);
            }
        );
}
