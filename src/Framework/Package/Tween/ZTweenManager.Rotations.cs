/*
 * Starts tweens of a node's rotation, in world or local space, from Euler angles in degrees or
 * from quaternions. Quaternions become Euler angles first, so a tween blends angles and not
 * quaternions. Between, Towards and Through then take a pooled tween, as for the other kinds.
 * ZTweenTarget applies only the z angle to the node; x and y are carried along without effect on
 * it.
 */
using static Halvyn.Framework.Tween.ZTweenActionType;

namespace Halvyn.Framework.Tween;

public static partial class ZTweenManager
{
    /// <summary>
    /// World angles: each write turns the node by the difference between the wanted and the present
    /// world rotation.
    /// </summary>
    public static ZTween? RotateEulerAngles(
        Node node,
        Vector3 from,
        Vector3 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_ROTATION), from, to, timeLength, isAutoPlay);

    /// <summary>
    /// Starts from (0, 0, current world rotation), read during this call.
    /// </summary>
    public static ZTween? RotateEulerAnglesTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ROTATION), to, timeLength, isAutoPlay);

    public static ZTween? RotateEulerAnglesInValues(
        Node node,
        IEnumerable<Vector3> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_ROTATION), [.. values], timeLength, isAutoPlay);

    /// <summary>
    /// Each end is converted by itself to a z angle from -180 to 180, so whole turns are lost: 270
    /// degrees about z arrives as -90. Use the Euler form where the number of turns matters.
    /// </summary>
    public static ZTween? RotateQuaternion(
        Node node,
        Quaternion from,
        Quaternion to,
        float timeLength,
        bool isAutoPlay = true
    ) =>
        Between(
            new(node, TRANSFORM_ROTATION),
            GetEulerAnglesFromQuaternion(from),
            GetEulerAnglesFromQuaternion(to),
            timeLength,
            isAutoPlay
        );

    public static ZTween? RotateQuaternionTo(Node node, Quaternion to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ROTATION), GetEulerAnglesFromQuaternion(to), timeLength, isAutoPlay);

    /// <summary>
    /// Each value is converted without regard to its neighbours, so 170 followed by 190 degrees
    /// about z reaches the tween as 170 and -170.
    /// </summary>
    public static ZTween? RotateQuaternionInValues(
        Node node,
        IEnumerable<Quaternion> values,
        float timeLength,
        bool isAutoPlay = true
    ) =>
        Through(
            new(node, TRANSFORM_ROTATION),
            [.. values.Select(GetEulerAnglesFromQuaternion)],
            timeLength,
            isAutoPlay
        );

    /// <summary>
    /// Local angles are set on the node as they are, with no allowance for the parent's rotation.
    /// </summary>
    public static ZTween? RotateLocalEulerAngles(
        Node node,
        Vector3 from,
        Vector3 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_ROTATION_LOCAL), from, to, timeLength, isAutoPlay);

    public static ZTween? RotateLocalEulerAnglesTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ROTATION_LOCAL), to, timeLength, isAutoPlay);

    public static ZTween? RotateLocalEulerAnglesInValues(
        Node node,
        IEnumerable<Vector3> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_ROTATION_LOCAL), [.. values], timeLength, isAutoPlay);

    public static ZTween? RotateLocalQuaternion(
        Node node,
        Quaternion from,
        Quaternion to,
        float timeLength,
        bool isAutoPlay = true
    ) =>
        Between(
            new(node, TRANSFORM_ROTATION_LOCAL),
            GetEulerAnglesFromQuaternion(from),
            GetEulerAnglesFromQuaternion(to),
            timeLength,
            isAutoPlay
        );

    public static ZTween? RotateLocalQuaternionTo(Node node, Quaternion to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ROTATION_LOCAL), GetEulerAnglesFromQuaternion(to), timeLength, isAutoPlay);

    public static ZTween? RotateLocalQuaternionInValues(
        Node node,
        IEnumerable<Quaternion> values,
        float timeLength,
        bool isAutoPlay = true
    ) =>
        Through(
            new(node, TRANSFORM_ROTATION_LOCAL),
            [.. values.Select(GetEulerAnglesFromQuaternion)],
            timeLength,
            isAutoPlay
        );

    /// <summary>Degrees about x, y and z, as <see cref="Quaternion.CreateFromYawPitchRoll"/> composes them.</summary>
    private static Vector3 GetEulerAnglesFromQuaternion(Quaternion quaternion)
    {
        // The matrix is a pure rotation only for a unit quaternion; another length would distort
        // the entries read below.
        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(quaternion));
        // Rounding can push the sine just past 1, where Asin would return NaN.
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
        // Both arguments of each Atan2 carry the cosine of the pitch as a factor, which cancels
        // while it is above zero. A quarter turn about z has M12 = 1 and M22 = 0, which gives (0,
        // 0, 90).
        return Vector3.RadiansToDegrees(
            new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
        );
    }
}
