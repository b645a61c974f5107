/*
 * Starts tweens of a node's position and scale. Each method pairs the node with the action that
 * names the property, then hands over to Between, Towards or Through, which take a tween from the
 * shared pool and play it if isAutoPlay is set. With isAutoPlay false the caller has to call Play
 * on the result. Values travel as three floats, but ZTweenTarget writes only x and y to the node.
 */
using static Halvyn.Framework.Tween.ZTweenActionType;

namespace Halvyn.Framework.Tween;

public static partial class ZTweenManager
{
    /// <summary>
    /// World space: the node's WorldPosition is set, so the ends hold whatever its parent's
    /// position.
    /// </summary>
    public static ZTween? MovePosition(Node node, Vector3 from, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Between(new(node, TRANSFORM_POSITION), from, to, timeLength, isAutoPlay);

    /// <summary>
    /// The start is read during this call, not when Play is called, which matters if isAutoPlay is
    /// false and the node moves in between.
    /// </summary>
    public static ZTween? MovePositionTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_POSITION), to, timeLength, isAutoPlay);

    /// <summary>
    /// The points are copied into a new array before a tween is taken, so later changes to the
    /// caller's collection have no effect. ZTweenPath gives each section an equal share of the
    /// progress, not of the distance: through x = 0, 10 and 100, half the progress is at 10.
    /// </summary>
    public static ZTween? MovePositionInPaths(
        Node node,
        IEnumerable<Vector3> paths,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_POSITION), [.. paths], timeLength, isAutoPlay);

    /// <summary>Passes through the places where the given nodes are now.</summary>
    public static ZTween? MovePositionInPaths(
        Node node,
        IEnumerable<Node> transformPaths,
        float timeLength,
        bool isAutoPlay = true
    ) => MovePositionInPaths(node, transformPaths.Select(stop => Triple(stop.WorldPosition)), timeLength, isAutoPlay);

    public static ZTween? MoveLocalPosition(
        Node node,
        Vector3 from,
        Vector3 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_POSITION_LOCAL), from, to, timeLength, isAutoPlay);

    public static ZTween? MoveLocalPositionTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_POSITION_LOCAL), to, timeLength, isAutoPlay);

    public static ZTween? MoveLocalPositionInPaths(
        Node node,
        IEnumerable<Vector3> paths,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_POSITION_LOCAL), [.. paths], timeLength, isAutoPlay);

    /// <summary>
    /// Triple adds a z of 0, which is dropped again when the position is written.
    /// </summary>
    public static ZTween? MoveAnchoredPosition(
        Node node,
        Vector2 from,
        Vector2 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_ANCHORED_POSITION), Triple(from), Triple(to), timeLength, isAutoPlay);

    public static ZTween? MoveAnchoredPositionTo(Node node, Vector2 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ANCHORED_POSITION), Triple(to), timeLength, isAutoPlay);

    public static ZTween? MoveAnchoredPositionInPaths(
        Node node,
        IEnumerable<Vector2> paths,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_ANCHORED_POSITION), [.. paths.Select(Triple)], timeLength, isAutoPlay);

    /// <summary>
    /// Moves the node just as the two-dimensional form does, since both actions read and write
    /// Position; z runs in the tween only.
    /// </summary>
    public static ZTween? MoveAnchoredPosition3D(
        Node node,
        Vector3 from,
        Vector3 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_ANCHORED_POSITION_3D), from, to, timeLength, isAutoPlay);

    /// <summary>
    /// The current z is read as 0, so a target of (10, 20, 5) ends with the node at (10, 20).
    /// </summary>
    public static ZTween? MoveAnchoredPosition3DTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_ANCHORED_POSITION_3D), to, timeLength, isAutoPlay);

    public static ZTween? MoveAnchoredPosition3DInPaths(
        Node node,
        IEnumerable<Vector3> paths,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_ANCHORED_POSITION_3D), [.. paths], timeLength, isAutoPlay);

    public static ZTween? ScaleLocalScale(
        Node node,
        Vector3 from,
        Vector3 to,
        float timeLength,
        bool isAutoPlay = true
    ) => Between(new(node, TRANSFORM_SCALE_LOCAL), from, to, timeLength, isAutoPlay);

    /// <summary>
    /// The current scale is read with a z of 1.
    /// </summary>
    public static ZTween? ScaleLocalScaleTo(Node node, Vector3 to, float timeLength, bool isAutoPlay = true) =>
        Towards(new(node, TRANSFORM_SCALE_LOCAL), to, timeLength, isAutoPlay);

    public static ZTween? ScaleLocalScaleInValues(
        Node node,
        IEnumerable<Vector3> values,
        float timeLength,
        bool isAutoPlay = true
    ) => Through(new(node, TRANSFORM_SCALE_LOCAL), [.. values], timeLength, isAutoPlay);
}
