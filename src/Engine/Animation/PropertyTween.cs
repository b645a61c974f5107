namespace Halvyn.Engine;

/// <summary>Takes one property from the value it has when the tween begins to a target.</summary>
public sealed class PropertyTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T> _endFromStart;
    private T? _givenStart;
    private T _start;
    private T _end;

    internal PropertyTween(
        Node? owner,
        Func<T> read,
        Action<T> write,
        Func<T, T, float, T> blend,
        Func<T, T> endFromStart,
        float duration
    )
        : base(owner, duration)
    {
        _read = read;
        _write = write;
        _blend = blend;
        _endFromStart = endFromStart;
    }

    /// <summary>Starts from <paramref name="start"/>, which is set at once so that it shows during a delay.</summary>
    public PropertyTween<T> From(T start)
    {
        _givenStart = start;
        _write(start);
        return this;
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _read();
        _end = _endFromStart(_start);
    }

    private protected override void Render(float position, bool backwards)
    {
        var progress = EasedProgress(position);
        _write(progress == 1 ? _end : _blend(_start, _end, progress));
    }
}
