namespace Halvyn.Framework.Tween;

/// <summary>What a tween writes its value into. The stage is flat: depth is dropped and rotation is about z.</summary>
public enum ZTweenActionType
{
    NONE,
    AUDIO_VOLUME,
    TRANSFORM_POSITION,
    TRANSFORM_POSITION_LOCAL,
    TRANSFORM_ROTATION,
    TRANSFORM_ROTATION_LOCAL,
    TRANSFORM_SCALE_LOCAL,
    ALPHA_SPRITE,
    COLOR_SPRITE,
    TRANSFORM_ANCHORED_POSITION,
    TRANSFORM_ANCHORED_POSITION_3D,
    COLOR_UI,
    ALPHA_UI,
}
