/*
 * Describes one sticker flight for StickerVFXView, which branches on SpecialMovement and builds
 * the image key from ID. Each factory sets just the ends and callbacks its movement uses, and
 * those left out stay null.
 */
namespace Halvyn.Casual.KWX.VFX;

public enum StickerVFXSpecialMovement
{
    /// <summary>
    /// Must stay zero, for CreateAsDirect leaves SpecialMovement at its default.
    /// </summary>
    Direct = 0,
    Showcase = 1,
    StickerMapReveal = 2,
}

public sealed class StickerVFXModel : MovingVFXModel
{
    /// <summary>The id of the sticker's area, map or event.</summary>
    public required string ID { get; init; }

    public StickerVFXSpecialMovement SpecialMovement { get; private init; }

    /// <summary>Runs when the sticker stands in the middle of the screen.</summary>
    public Action? OnShowcase { get; private init; }

    public static StickerVFXModel CreateAsShowcase(
        string mapID,
        Node? from,
        Node? to,
        Action? onShowcase,
        Action? onFinish
    ) =>
        new()
        {
            ID = mapID,
            SpecialMovement = StickerVFXSpecialMovement.Showcase,
            From = from,
            To = to,
            OnShowcase = onShowcase,
            OnFinish = onFinish,
        };

    /// <summary>
    /// Has no start anchor, because the sticker grows in the middle of the screen.
    /// </summary>
    public static StickerVFXModel CreateAsStickerMapReveal(
        string mapID,
        Node? target,
        Action? onShowcase,
        Action? onFinish
    ) =>
        new()
        {
            ID = mapID,
            SpecialMovement = StickerVFXSpecialMovement.StickerMapReveal,
            To = target,
            OnShowcase = onShowcase,
            OnFinish = onFinish,
        };

    /// <summary>
    /// Takes no onShowcase, since a direct flight makes no stop in the middle.
    /// </summary>
    public static StickerVFXModel CreateAsDirect(string mapID, Node? from, Node? to, Action? onFinish) =>
        new()
        {
            ID = mapID,
            From = from,
            To = to,
            OnFinish = onFinish,
        };
}
