namespace Halvyn.Engine;

/// <summary>A timeline of tweens, pauses and callbacks that plays as one tween.</summary>
/// <param name="owner">The sequence ends when this is destroyed or has its tweens killed.</param>
public sealed class Sequence(IElement? owner = null) : Tween(owner?.Node, 0)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays <paramref name="tween"/> alongside the last appended step.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    /// <summary>Plays <paramref name="tween"/> from a time on the timeline.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsAdopted)
            throw new ArgumentException("The tween already belongs to a sequence or an animator.", nameof(tween));
        tween.IsAdopted = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new IdleTween(null, seconds));

    public Sequence AppendCallback(Action? callback) => Append(new IdleTween(null, 0).OnComplete(callback));

    public Sequence InsertCallback(float at, Action? callback) =>
        Insert(at, new IdleTween(null, 0).OnComplete(callback));

    internal override void StopFor(Node node, bool complete)
    {
        base.StopFor(node, complete);
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween.StopFor(node, complete);
    }

    private protected override void Render(float position, bool backwards)
    {
        if (backwards)
        {
            for (var i = _steps.Count - 1; i >= 0; i--)
                _steps[i].Tween.RewindTo(position - _steps[i].At);
            return;
        }

        for (var i = 0; i < _steps.Count && IsPlaying; i++)
        {
            // Compared as a sum, as the duration was built: subtracting could round a step just short of its end.
            var (at, tween) = _steps[i];
            tween.PlayTo(position >= at + tween.TotalDuration ? tween.TotalDuration : position - at);
        }
    }

    private protected override void OnKilled()
    {
        foreach (var (_, tween) in _steps)
            tween.Kill();
    }
}
