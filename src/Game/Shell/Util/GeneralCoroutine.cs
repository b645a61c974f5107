namespace Halvyn.Casual.KWX;

/// <summary>
/// Routines that move one value to a target at a steady pace, in scaled seconds. Each reads its starting value when
/// its delay is over.
/// </summary>
public static class GeneralCoroutine
{
    public static IEnumerable<Wait> IEChangeColor(
        Graphic graphic,
        Color target,
        float time,
        float delay = 0,
        Action? onFinish = null
    ) => Animate(() => graphic.Color, () => target, Color.Lerp, color => graphic.Color = color, time, delay, onFinish);

    /// <summary>Fades an element together with everything under it.</summary>
    public static IEnumerable<Wait> IECanvasGroup(
        IElement group,
        float target,
        float time,
        float delay = 0,
        Action? onFinish = null
    ) =>
        Animate(
            () => group.Node.Alpha,
            () => target,
            float.Lerp,
            alpha => group.Node.Alpha = alpha,
            time,
            delay,
            onFinish
        );

    public static IEnumerable<Wait> ChangeImageFillValue(
        Image image,
        float target,
        float time,
        float delay = 0,
        Action? onFinish = null
    ) =>
        Animate(
            () => image.FillAmount,
            () => target,
            float.Lerp,
            fill => image.FillAmount = fill,
            time,
            delay,
            onFinish
        );

    /// <summary>After finishing, waits at least a frame and then calls <paramref name="onRestartAction"/>.</summary>
    public static IEnumerable<Wait> ChangeSliderValue(
        Slider slider,
        float target,
        float time,
        float delay = 0,
        float onRestartDelay = 0,
        Action? onFinish = null,
        Action? onRestartAction = null
    )
    {
        yield return Wait.For(
            Animate(() => slider.Value, () => target, float.Lerp, value => slider.Value = value, time, delay, onFinish)
        );
        yield return Wait.Seconds(onRestartDelay);
        onRestartAction?.Invoke();
    }

    /// <summary>Counts from one number to another, shown through a format such as "+{0}".</summary>
    public static IEnumerable<Wait> IEIncrementText(
        Label text,
        int from,
        int to,
        float time,
        float delay = 0,
        string format = "{0}"
    )
    {
        int? shown = null;
        return Animate(() => from, () => to, Between, Show, time, delay, null);

        static int Between(int start, int end, float fraction) => (int)Math.Round(double.Lerp(start, end, fraction));

        void Show(int number)
        {
            if (number != shown)
                text.Text = string.Format(format, shown = number);
        }
    }

    /// <summary>Moves an element to another, following it if it moves meanwhile.</summary>
    public static IEnumerable<Wait> IELerpToRectTransform(
        IElement element,
        IElement target,
        float time,
        float delay = 0,
        Action? onFinish = null
    ) =>
        Animate(
            () => element.Node.WorldPosition,
            () => target.Node.WorldPosition,
            Vector2.Lerp,
            position => element.Node.WorldPosition = position,
            time,
            delay,
            onFinish
        );

    /// <summary>Moves an element to an offset from its anchors.</summary>
    public static IEnumerable<Wait> IELerpRectTransToPoint(
        IElement element,
        float x,
        float y,
        float time,
        float delay = 0
    ) =>
        Animate(
            () => element.Node.Position,
            () => new Vector2(x, y),
            Vector2.Lerp,
            position => element.Node.Position = position,
            time,
            delay,
            null
        );

    private static IEnumerable<Wait> Animate<T>(
        Func<T> readStart,
        Func<T> readTarget,
        Func<T, T, float, T> lerp,
        Action<T> write,
        float time,
        float delay,
        Action? onFinish
    )
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var start = readStart();
        var elapsed = 0f;
        while (elapsed < time)
        {
            write(lerp(start, readTarget(), elapsed / time));
            elapsed += Clock.Delta;
            yield return Wait.Frame;
        }

        write(readTarget());
        onFinish?.Invoke();
    }
}
