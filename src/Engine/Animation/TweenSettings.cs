namespace Halvyn.Engine;

/// <summary>The chain that configures a tween. Set a tween up before adding it to a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the default <see cref="Ease.OutQuad"/>. Sequences have no ease of their own.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all, each time from the start.</summary>
        public T Looped(int count = Tween.Forever)
        {
            tween.LoopCount = count < 0 ? Tween.Forever : Math.Max(1, count);
            return tween;
        }

        /// <summary>Plays back and forth; there and back again is two <paramref name="legs"/>.</summary>
        public T Yoyo(int legs = Tween.Forever)
        {
            tween.IsYoyo = true;
            return tween.Looped(legs);
        }

        /// <summary>
        /// For decoration on an idle screen: moves only on ticks of the decoration clock, with the other decoration,
        /// and so ends up to a tick late. Only a tween that the stage plays, and not one in a sequence, can step.
        /// </summary>
        public T Stepped()
        {
            tween.IsStepped = true;
            return tween;
        }

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Runs when the delay is over.</summary>
        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        /// <summary>Runs after every step, the last one included.</summary>
        public T OnUpdate(Action? action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }
    }

    /// <summary>Starts from the same value on both axes, as a scale usually does.</summary>
    public static PropertyTween<Vector2> From(this PropertyTween<Vector2> tween, float start) =>
        tween.From(new Vector2(start));
}
