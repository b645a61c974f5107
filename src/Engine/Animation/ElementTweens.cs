namespace Halvyn.Engine;

/// <summary>Starts tweens on a node, or on a component's node: <c>panel.ScaleTo(1, 0.3f).From(0)</c>.</summary>
public static class ElementTweens
{
    extension(IElement element)
    {
        public PropertyTween<Vector2> MoveTo(Vector2 position, float duration) =>
            element.Animate(n => n.Position, (n, v) => n.Position = v, _ => position, duration);

        public PropertyTween<Vector2> MoveBy(Vector2 offset, float duration) =>
            element.Animate(n => n.Position, (n, v) => n.Position = v, start => start + offset, duration);

        public PropertyTween<float> MoveXTo(float x, float duration) =>
            element.Animate(n => n.Position.X, (n, v) => n.Position = n.Position with { X = v }, _ => x, duration);

        public PropertyTween<float> MoveYTo(float y, float duration) =>
            element.Animate(n => n.Position.Y, (n, v) => n.Position = n.Position with { Y = v }, _ => y, duration);

        public PropertyTween<Vector2> MoveWorldTo(Vector2 position, float duration) =>
            element.Animate(n => n.WorldPosition, (n, v) => n.WorldPosition = v, _ => position, duration);

        /// <summary>Follows a curve through anchored positions.</summary>
        public PathTween MoveAlong(IEnumerable<Vector2> waypoints, float duration) =>
            new(element.Node, () => element.Node.Position, v => element.Node.Position = v, waypoints, duration);

        /// <summary>Follows a curve through world positions.</summary>
        public PathTween MoveWorldAlong(IEnumerable<Vector2> waypoints, float duration) =>
            new(
                element.Node,
                () => element.Node.WorldPosition,
                v => element.Node.WorldPosition = v,
                waypoints,
                duration
            );

        public PropertyTween<Vector2> ResizeTo(Vector2 size, float duration) =>
            element.Animate(n => n.Size, (n, v) => n.Size = v, _ => size, duration);

        public PropertyTween<Vector2> ScaleTo(Vector2 scale, float duration) =>
            element.Animate(n => n.Scale, (n, v) => n.Scale = v, _ => scale, duration);

        public PropertyTween<Vector2> ScaleTo(float scale, float duration) =>
            element.ScaleTo(new Vector2(scale), duration);

        public PropertyTween<float> ScaleXTo(float x, float duration) =>
            element.Animate(n => n.Scale.X, (n, v) => n.Scale = n.Scale with { X = v }, _ => x, duration);

        /// <summary>Turns through every degree between the two angles, so 0 to 360 is a full turn.</summary>
        public PropertyTween<float> RotateTo(float degrees, float duration) =>
            element.Animate(n => n.Rotation, (n, v) => n.Rotation = v, _ => degrees, duration);

        public PropertyTween<float> RotateBy(float degrees, float duration) =>
            element.Animate(n => n.Rotation, (n, v) => n.Rotation = v, start => start + degrees, duration);

        /// <summary>Turns to a heading the shorter way round.</summary>
        public PropertyTween<float> TurnTo(float degrees, float duration) =>
            element.Animate(
                n => n.Rotation,
                (n, v) => n.Rotation = v,
                start => start + MathF.IEEERemainder(degrees - start, 360),
                duration
            );

        /// <summary>Fades the node together with its children.</summary>
        public PropertyTween<float> FadeTo(float alpha, float duration) =>
            element.Animate(n => n.Alpha, (n, v) => n.Alpha = v, _ => alpha, duration);

        /// <summary>Feeds <paramref name="apply"/> a running number for as long as the node lives.</summary>
        public PropertyTween<float> TweenValue(float from, float to, float duration, Action<float> apply) =>
            element.Animate(_ => from, (_, v) => apply(v), _ => to, duration);

        /// <summary>Calls back later unless the node is destroyed. Unlike a routine, it outlasts hiding.</summary>
        public Tween After(float seconds, Action? action) => new IdleTween(element.Node, seconds).OnComplete(action);

        /// <summary>An empty timeline that belongs to this node.</summary>
        public Sequence Sequence() => new(element);

        /// <summary>Whether a tween or sequence of this node is playing, other than as a step of something else.</summary>
        public bool IsTweening() => Tweener.Current.Drives(element.Node);

        /// <summary>Stops this node's tweens and sequences where they are. Animators are left alone.</summary>
        public void KillTweens() => Tweener.Current.StopAll(element.Node, complete: false);

        /// <summary>Jumps this node's tweens and sequences to their ends, callbacks included.</summary>
        public void CompleteTweens() => Tweener.Current.StopAll(element.Node, complete: true);

        private PropertyTween<float> Animate(
            Func<Node, float> read,
            Action<Node, float> write,
            Func<float, float> end,
            float duration
        ) => new(element.Node, () => read(element.Node), v => write(element.Node, v), float.Lerp, end, duration);

        private PropertyTween<Vector2> Animate(
            Func<Node, Vector2> read,
            Action<Node, Vector2> write,
            Func<Vector2, Vector2> end,
            float duration
        ) => new(element.Node, () => read(element.Node), v => write(element.Node, v), Vector2.Lerp, end, duration);
    }

    extension(Graphic graphic)
    {
        public PropertyTween<Color> ColorTo(Color color, float duration) =>
            new(graphic.Node, () => graphic.Color, v => graphic.Color = v, Color.Lerp, _ => color, duration);

        /// <summary>Fades only this graphic's own colour, not its children.</summary>
        public PropertyTween<float> FadeColorTo(float alpha, float duration) =>
            new(
                graphic.Node,
                () => graphic.Color.A,
                v => graphic.Color = graphic.Color.WithAlpha(v),
                float.Lerp,
                _ => alpha,
                duration
            );
    }
}
