namespace Halvyn.Framework.Debug;

/// <summary>Runs an action on the second of two quick clicks.</summary>
internal sealed class DoubleClick(Action action)
{
    private const float LongestGap = 0.3f;

    private double _firstClick = double.NegativeInfinity;

    public void Click()
    {
        var isSecond = Clock.RealTime - _firstClick <= LongestGap;
        _firstClick = isSecond ? double.NegativeInfinity : Clock.RealTime;
        if (isSecond)
            action();
    }
}
