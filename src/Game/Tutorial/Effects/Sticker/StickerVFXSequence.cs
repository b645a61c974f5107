namespace Halvyn.Casual.KWX.VFX;

/// <summary>Play brings the sticker to the middle; once it is there, Next sends it on to its target.</summary>
public sealed class StickerVFXSequence : VFXSequence
{
    public const string AREA_EFFECT = "area_effect";
    public const string MOVE_TO_CENTER = "move_to_center";
    public const string MOVE_TO_TARGET = "move_to_target";

    public StickerVFXSequence()
    {
        RegisterFlag(MOVE_TO_CENTER);
        RegisterFlag(MOVE_TO_TARGET);
    }
}
