/*
 * Offers one button per JSON dialect that serializes the same kind of sample many times and logs
 * the seconds taken.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Parser.Example;

/// <summary>Times the two JSON dialects against each other.</summary>
public sealed class ParserExample() : PackageExample("Example/Parser")
{
    private int _count = 100000;

    protected override void OnStart()
    {
        // Negative input becomes 0, which makes a run log almost no time.
        Panel.AddIntegerInput("Set Count", TabName, () => _count, count => _count = Math.Max(0, count));
        AddRun(nameof(JSONParser), sample => JSONParser.ToJSON(sample));
        AddRun(nameof(FieldJSON), sample => FieldJSON.ToJSON(sample));
    }

    private void AddRun(string name, Func<Sample, string> serialize) =>
        Panel.AddButton(
            $"Run {name}",
            TabName,
            () =>
            {
                // Created before the watch starts, so that only serializing is timed. A first run
                // can also include the one-time cost of preparing the type.
                var sample = new Sample();
                var watch = System.Diagnostics.Stopwatch.StartNew();
                for (var i = 0; i < _count; i++)
                    serialize(sample);
                QDX.Log($"Run {name} for {_count} process. Took {watch.Elapsed.TotalSeconds:0.###} seconds");
            }
        );

    private sealed class Sample
    {
        /// <summary>
        /// Public fields, since FieldJSON would skip properties.
        /// </summary>
        public int number = 7;
        public string text = "sample";
        public float single = 1;
        public double precise = 2;
    }
}
