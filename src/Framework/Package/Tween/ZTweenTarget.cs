/*
 * Lets a tween work on any supported property without knowing its type. Read supplies the start
 * for tweens that begin at the current value, Write applies a new value, and Face turns a node
 * along its movement. Read and Write choose by action and subject type together, and must agree on
 * which component holds what. A pair that does not match reads as zero and writes nothing.
 */
using static Halvyn.Framework.Tween.ZTweenActionType;

namespace Halvyn.Framework.Tween;

/// <summary>One property of a node, graphic or audio source, read and written as three floats. The default is no target at all.</summary>
internal readonly record struct ZTweenTarget(object? Subject, ZTweenActionType Action)
{
    public bool IsRotation => Action is TRANSFORM_ROTATION or TRANSFORM_ROTATION_LOCAL;

    /// <summary>
    /// Nodes are flat: a position has z 0, a scale has z 1, and a rotation is an angle in z alone.
    /// </summary>
    public Vector3 Read() =>
        (Action, Subject) switch
        {
            (AUDIO_VOLUME, AudioSource source) => new(source.Volume, 0, 0),
            (TRANSFORM_POSITION, Node node) => new(node.WorldPosition, 0),
            (TRANSFORM_POSITION_LOCAL, Node node) => new(node.LocalPosition, 0),
            (TRANSFORM_ANCHORED_POSITION or TRANSFORM_ANCHORED_POSITION_3D, Node node) => new(node.Position, 0),
            (TRANSFORM_ROTATION, Node node) => new(0, 0, node.WorldRotation),
            (TRANSFORM_ROTATION_LOCAL, Node node) => new(0, 0, node.Rotation),
            (TRANSFORM_SCALE_LOCAL, Node node) => new(node.Scale, 1),
            (ALPHA_SPRITE or ALPHA_UI, Graphic graphic) => new(graphic.Color.A, 0, 0),
            (COLOR_SPRITE or COLOR_UI, Graphic graphic) => new(graphic.Color.R, graphic.Color.G, graphic.Color.B),
            _ => Vector3.Zero,
        };

    public void Write(Vector3 value)
    {
        switch (Action, Subject)
        {
            case (AUDIO_VOLUME, AudioSource source):
                source.Volume = value.X;
                break;
            case (TRANSFORM_POSITION, Node node):
                node.WorldPosition = value.AsVector2();
                break;
            case (TRANSFORM_POSITION_LOCAL, Node node):
                node.LocalPosition = value.AsVector2();
                break;
            case (TRANSFORM_ANCHORED_POSITION or TRANSFORM_ANCHORED_POSITION_3D, Node node):
                node.Position = value.AsVector2();
                break;
            case (TRANSFORM_ROTATION, Node node):
                // Rotation is relative to the parent, so the missing world angle is added to it.
                // Under a parent at 30, a node at 20 has a world angle of 50; to reach 90 it gets
                // 20 + 40 = 60.
                node.Rotation += value.Z - node.WorldRotation;
                break;
            case (TRANSFORM_ROTATION_LOCAL, Node node):
                node.Rotation = value.Z;
                break;
            case (TRANSFORM_SCALE_LOCAL, Node node):
                node.Scale = value.AsVector2();
                break;
            case (ALPHA_SPRITE or ALPHA_UI, Graphic graphic):
                graphic.Color = graphic.Color.WithAlpha(value.X);
                break;
            case (COLOR_SPRITE or COLOR_UI, Graphic graphic):
                graphic.Color = new Color(value.X, value.Y, value.Z, graphic.Color.A);
                break;
        }
    }

    /// <summary>Turns a moving node's x axis along <paramref name="direction"/>; other targets have no heading.</summary>
    public void Face(Vector3 direction)
    {
        // Without movement in x or y there is no heading, and Atan2 would give 0 and turn the node
        // to it.
        if (Subject is not Node node || direction is { X: 0, Y: 0 })
            return;
        var heading = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        // A local direction gives a local angle, while the others are taken as world angles.
        // Rotation and scale targets match neither branch.
        if (Action is TRANSFORM_POSITION_LOCAL)
            node.Rotation = heading;
        else if (Action is TRANSFORM_POSITION or TRANSFORM_ANCHORED_POSITION or TRANSFORM_ANCHORED_POSITION_3D)
            node.Rotation += heading - node.WorldRotation;
    }
}
