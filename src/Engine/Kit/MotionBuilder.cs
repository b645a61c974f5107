namespace Halvyn.Engine;

/// <summary>Stock motions, in real time. A node can have one entrance, replayed whenever it is shown, and one idle loop.</summary>
public static class MotionBuilder
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Grows from nothing, with a bounce.</summary>
        public T PopsIn(float delay = 0) => Enter(element, Entrance.Pop, delay);

        /// <summary>A gentler pop, for large things.</summary>
        public T ZoomsIn(float delay = 0) => Enter(element, Entrance.Zoom, delay);

        public T FadesIn(float delay = 0) => Enter(element, Entrance.Fade, delay);

        /// <summary>Fades in while arriving from an offset. A child that a layout places only fades.</summary>
        public T SlidesIn(float fromX, float fromY, float delay = 0) =>
            Enter(element, Entrance.Fade, delay, new(fromX, fromY));

        public T Pulsing(float amount = 0.04f, float period = 1.4f) => Loop(element, IdleMotion.Pulse, amount, period);

        /// <summary>A pulse for a large, soft glow, which changes half as often.</summary>
        public T Glowing(float amount = 0.04f, float period = 1.4f)
        {
            MotionOf(element.Pulsing(amount, period).Node).IsSoft = true;
            return element;
        }

        public T Bobbing(float height = 10, float period = 2.4f) => Loop(element, IdleMotion.Bob, height, period);

        public T Spinning(float period = 24) => Loop(element, IdleMotion.Spin, 1, period);

        /// <summary>Shakes now and then, to ask for attention.</summary>
        public T Wiggling(float degrees = 12, float period = 2.6f) => Loop(element, IdleMotion.Wiggle, degrees, period);
    }

    private static T Enter<T>(T element, Entrance entrance, float delay, Vector2 from = default)
        where T : IElement
    {
        var motion = MotionOf(element.Node);
        (motion.Entrance, motion.Delay, motion.SlideFrom) = (entrance, delay, from);
        return element;
    }

    private static T Loop<T>(T element, IdleMotion idle, float amount, float period)
        where T : IElement
    {
        var motion = MotionOf(element.Node);
        (motion.Idle, motion.Amount, motion.Period) = (idle, amount, period);
        return element;
    }

    private static Motion MotionOf(Node node) => node.Get<Motion>() ?? node.Add(new Motion());
}
