/*
 * Starts tweens of volume, alpha and colour, and of plain values that belong to no object. Triple
 * packs each value into the three floats that a tween works with: a number goes into x, a Vector2
 * into x and y, a colour into red, green and blue. ZTweenTarget unpacks the same components when
 * it writes. Between, Towards and Through take the tween from the pool and play it unless
 * isAutoPlay is false.
 */
using static Halvyn.Framework.Tween.ZTweenActionType;

namespace Halvyn.Framework.Tween;

public static partial class ZTweenManager
{
    /// <summary>
    /// The volume travels in x, and its range is not checked on the way to the source.
    /// </summary>
    public static ZTween? AudioVolume(
        AudioSource audioSource,
        float from,
        float to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(audioSource, AUDIO_VOLUME), Triple(from), Triple(to), timeLength, isAutoPlay);

    /// <summary>
    /// Fades from the volume that the source has at this call, even if Play comes later.
    /// </summary>
    public static ZTween? AudioVolumeTo(AudioSource audioSource, float to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(audioSource, AUDIO_VOLUME), Triple(to), timeLength, isAutoPlay);

    /// <summary>
    /// The element type picks the overload of Triple, here the one for a float.
    /// </summary>
    public static ZTween? AudioVolumeInValues(
        AudioSource audioSource,
        IEnumerable<float> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(audioSource, AUDIO_VOLUME), [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// Writing alpha keeps the colour's other channels, so this can run beside a colour tween on
    /// the same graphic.
    /// </summary>
    public static ZTween? SpriteRendererAlphaCrossFade(
        Graphic sprite,
        float from,
        float to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(sprite, ALPHA_SPRITE), Triple(from), Triple(to), timeLength, isAutoPlay);

    /// <summary>
    /// Starts from the alpha in the graphic's present Color.
    /// </summary>
    public static ZTween? SpriteRendererAlphaCrossFadeTo(
        Graphic sprite,
        float to,
        float timeLength,
        bool isAutoPlay = true
    ) => Towards(new(sprite, ALPHA_SPRITE), Triple(to), timeLength, isAutoPlay);

    public static ZTween? SpriteRendererAlphaCrossFadeInValues(
        Graphic sprite,
        IEnumerable<float> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(sprite, ALPHA_SPRITE), [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// Only red, green and blue are tweened. The alpha of both colours is dropped and the graphic
    /// keeps its own, so going to a colour with alpha 0 does not fade it out.
    /// </summary>
    public static ZTween? SpriteRendererColorCrossFade(
        Graphic sprite,
        Color from,
        Color to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(sprite, COLOR_SPRITE), Triple(from), Triple(to), timeLength, isAutoPlay);

    public static ZTween? SpriteRendererColorCrossFadeTo(
        Graphic sprite,
        Color to,
        float timeLength,
        bool isAutoPlay = true
    ) => Towards(new(sprite, COLOR_SPRITE), Triple(to), timeLength, isAutoPlay);

    /// <summary>
    /// The alpha of each listed colour is ignored here too.
    /// </summary>
    public static ZTween? SpriteRendererColorCrossFadeInValues(
        Graphic sprite,
        IEnumerable<Color> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(sprite, COLOR_SPRITE), [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// Works as the sprite form does: ZTweenTarget handles ALPHA_UI and ALPHA_SPRITE in the same
    /// case.
    /// </summary>
    public static ZTween? UIAlphaCrossFade(
        Graphic graphic,
        float from,
        float to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(graphic, ALPHA_UI), Triple(from), Triple(to), timeLength, isAutoPlay);

    public static ZTween? UIAlphaCrossFadeTo(Graphic graphic, float to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(graphic, ALPHA_UI), Triple(to), timeLength, isAutoPlay);

    public static ZTween? UIAlphaCrossFadeInValues(
        Graphic graphic,
        IEnumerable<float> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(graphic, ALPHA_UI), [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// As with sprites, the graphic's alpha stays as it is at each write.
    /// </summary>
    public static ZTween? UIColorCrossFade(
        Graphic graphic,
        Color from,
        Color to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(graphic, COLOR_UI), Triple(from), Triple(to), timeLength, isAutoPlay);

    public static ZTween? UIColorCrossFadeTo(Graphic graphic, Color to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(graphic, COLOR_UI), Triple(to), timeLength, isAutoPlay);

    public static ZTween? UIColorCrossFadeInValues(
        Graphic graphic,
        IEnumerable<Color> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(graphic, COLOR_UI), [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// The default target has a null subject, which matches no case in ZTweenTarget, so writing to
    /// it changes nothing. There is no "To" form because there is no current value to start from.
    /// </summary>
    public static ZTween? ValueFromTo(float valueFrom, float valueTo, float timeLength, bool isAutoPlay = true) =>
        Between(default, Triple(valueFrom), Triple(valueTo), timeLength, isAutoPlay);

    /// <summary>
    /// The sequence is read once, into an array, before the tween is taken from the pool.
    /// </summary>
    public static ZTween? ValuesFromTo(IEnumerable<float> values, float timeLength, bool isAutoPlay = true) =>
        Through(default, [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// The pair travels in x and y, with z at 0.
    /// </summary>
    public static ZTween? ValueFromTo(Vector2 valueFrom, Vector2 valueTo, float timeLength, bool isAutoPlay = true) =>
        Between(default, Triple(valueFrom), Triple(valueTo), timeLength, isAutoPlay);

    public static ZTween? ValuesFromTo(IEnumerable<Vector2> values, float timeLength, bool isAutoPlay = true) =>
        Through(default, [.. values.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// The one form here that uses all three floats without packing.
    /// </summary>
    public static ZTween? ValueFromTo(Vector3 valueFrom, Vector3 valueTo, float timeLength, bool isAutoPlay = true) =>
        Between(default, valueFrom, valueTo, timeLength, isAutoPlay);

    public static ZTween? ValuesFromTo(IEnumerable<Vector3> values, float timeLength, bool isAutoPlay = true) =>
        Through(default, [.. values], timeLength, isAutoPlay);
}
