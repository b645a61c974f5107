/*
 * Builds the offsets for a punch or shake up front and hands them to a SwingTween, which plays
 * them over one property of the element's node. The offsets are fixed when the method is called,
 * so a looping shake repeats the same jolts.
 */
using static Halvyn.Engine.SwingTween;

namespace Halvyn.Engine;

/// <summary>
/// Punches and shakes. The strength is added to the property, which always comes back to rest. A punch swings
/// <c>vibrations</c> times in all; a shake jolts <c>vibrato</c> times a second.
/// </summary>
public static class ElementSwings
{
    extension(IElement element)
    {
        public Tween PunchScale(float strength, float duration, int vibrations = 3, float elasticity = 0.5f) =>
            element.PunchScale(new Vector2(strength), duration, vibrations, elasticity);

        // A strength of 0.3 with the defaults swings to 0.3, -0.1 and 0.1, then rests: strength
        // fades by thirds and elasticity halves the backward swing.
        public Tween PunchScale(Vector2 strength, float duration, int vibrations = 3, float elasticity = 0.5f) =>
            new SwingTween(element.Node, Property.Scale, Punch(strength, vibrations, elasticity), duration);

        public Tween PunchPosition(Vector2 strength, float duration, int vibrations = 3, float elasticity = 1) =>
            new SwingTween(element.Node, Property.Position, Punch(strength, vibrations, elasticity), duration);

        // SwingTween keeps a rotation in X, so the degrees go there and Y stays 0.
        public Tween PunchRotation(float degrees, float duration, int vibrations = 5, float elasticity = 1) =>
            new SwingTween(
                element.Node,
                Property.Rotation,
                Punch(new Vector2(degrees, 0), vibrations, elasticity),
                duration
            );

        public Tween ShakePosition(
            float strength,
            float duration,
            int vibrato = 20,
            float randomness = 90,
            bool fadeOut = true
        ) => element.ShakePosition(new Vector2(strength), duration, vibrato, randomness, fadeOut);

        // Strength works per axis, so a Y of 0 shakes sideways only. The jolt count drops
        // fractions, and Shake raises it to at least 2.
        public Tween ShakePosition(
            Vector2 strength,
            float duration,
            int vibrato = 20,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            new SwingTween(
                element.Node,
                Property.Position,
                Shake(strength, (int)(vibrato * duration), randomness, fadeOut),
                duration
            );
    }
}
