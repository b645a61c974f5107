using System.Diagnostics;

namespace Halvyn.Playtest;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = [];

    public double Median => Percentile(50);

    public double Mean => _values.Average();

    public void Add(double value) => _values.Add(value);

    /// <summary>Adds the milliseconds since a <see cref="Stopwatch"/> timestamp.</summary>
    public void AddTimeSince(long start) => Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count * percent - 1) / 100);
}
