/*
 * Runs random play for one seed or a range of seeds and reports whether each ended clean. A single
 * seed is played in this process by RunHere, which prints a coverage line and a summary line. For
 * more seeds, RunEach starts this same assembly once per seed through RunApart, reads those
 * printed lines back and merges them into totals. The printed text is thus the interface between
 * parent and child, and its wording must stay in step with ReachedPrefix and Comparisons.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Halvyn.Playtest;

/// <summary>
/// Plays at random, and must be able to finish a level afterwards. Unless told, even seeds play the global edition.
/// </summary>
internal sealed class MonkeyCommand : ICommand
{
    /// <summary>
    /// Marks the coverage line in a child's output, so that RunEach can merge it instead of echoing
    /// it.
    /// </summary>
    private const string ReachedPrefix = "reached: ";

    /// <summary>As a seed's last line tells them.</summary>
    private static readonly Regex Comparisons = new(
        @"(?<made>\d+) comparisons made, (?<skipped>\d+) skipped, kept pixels off by up to (?<drawn>\d+) levels as drawn, (?<clip>\d+) inside other clips, (?<copied>\d+) in copied layers"
    );

    public string Name => "monkey";

    public string Usage => "[--seed N] [--seeds COUNT] [--jobs N] [--steps N] [--edition NAME] [--shots DIR] [--trace]";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.TakeNumber("--seed", least: 0) ?? 1;
        var count = arguments.TakeNumber("--seeds") ?? 1;
        // Half the processors, but at least one: a single processor gives 1 / 2 = 0, which is
        // raised to 1.
        var jobs = arguments.TakeNumber("--jobs") ?? Math.Max(1, Environment.ProcessorCount / 2);
        var steps = arguments.TakeNumber("--steps") ?? 5000;
        var edition = arguments.Has("--edition") ? arguments.TakeEdition() : null;
        var folder = Path.GetFullPath(arguments.TakeOption("--shots") ?? Path.Combine(Path.GetTempPath(), "monkey"));
        var trace = arguments.TakeFlag("--trace");
        arguments.EnsureAllTaken();

        var first = new Outing(seed, steps, edition, folder);
        return count == 1 ? RunHere(first, trace) : RunEach(first, count, jobs);
    }

    private static bool RunHere(Outing outing, bool trace)
    {
        var diary = new Diary(isAloud: trace);
        using var playthrough = new Playthrough(outing.Edition)
        {
            Name = $"monkey-{outing.Seed}",
            ShotFolder = outing.Folder,
        };
        var isClean = true;
        // An exception from the play marks the seed as failed but doesn't escape, so the two lines
        // below are still printed for a parent to parse.
        try
        {
            new Monkey(outing.Seed, outing.Steps, diary).Play(playthrough);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{diary.LastLines}\n{failure}");
            isClean = false;
        }
        Console.WriteLine(ReachedPrefix + string.Join(' ', diary.Reached));
        // Comparisons has to match this line, or RunEach counts zero for the seed without
        // complaint.
        Console.WriteLine(
            $"seed {outing.Seed}, {outing.Edition}, {outing.Steps} steps, {diary.ComparisonsMade} comparisons made, "
                + $"{diary.ComparisonsSkipped} skipped, {diary.Worst}: {(isClean ? "clean" : "FAILED")}"
        );
        return isClean;
    }

    /// <summary>Each seed gets a process, since the code that a launch loads is never unloaded.</summary>
    private static bool RunEach(Outing first, int count, int jobs)
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        var failed = new SortedSet<int>();
        var (made, skipped) = (0L, 0L);
        var worst = (Drawn: 0L, InClip: 0L, Copied: 0L);
        // Without buffering, a worker takes a seed only when it is free to play it, so none wait
        // behind a slow run.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(first.Seed, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            seed =>
            {
                var (isClean, lines) = RunApart(first with { Seed = seed });
                var isCoverage = lines.ToLookup(line => line.StartsWith(ReachedPrefix, StringComparison.Ordinal));
                // The lock guards the sets, totals and maxima that the workers share, and keeps
                // one seed's lines together on the console.
                lock (reached)
                {
                    reached.UnionWith(isCoverage[true].SelectMany(line => line[ReachedPrefix.Length..].Split(' ')));
                    Console.WriteLine(string.Join('\n', isCoverage[false]));
                    foreach (Match counts in isCoverage[false].Select(line => Comparisons.Match(line)))
                    {
                        (made, skipped) = (made + Count(counts, "made"), skipped + Count(counts, "skipped"));
                        // Comparisons add up over the seeds, but these three keep the largest
                        // value that a single seed reported.
                        worst = (
                            Math.Max(worst.Drawn, Count(counts, "drawn")),
                            Math.Max(worst.InClip, Count(counts, "clip")),
                            Math.Max(worst.Copied, Count(counts, "copied"))
                        );
                    }
                    if (!isClean)
                        failed.Add(seed);
                }
            }
        );
        Console.WriteLine(ReachedPrefix + string.Join(' ', reached));
        Console.WriteLine($"never reached: {string.Join(' ', Sights.All.Except(reached))}");
        Console.WriteLine($"{made} comparisons made, {skipped} skipped");
        Console.WriteLine(
            $"kept pixels off by up to {worst.Drawn} levels as drawn, {worst.InClip} inside other clips, "
                + $"{worst.Copied} in copied layers"
        );
        // With no failed seed the joined list is empty, and TrimEnd drops the space before it.
        Console.WriteLine(
            $"{count - failed.Count} seeds clean, {failed.Count} failed {string.Join(' ', failed)}".TrimEnd()
        );
        return failed.Count == 0;
    }

    /// <summary>
    /// A line that isn't a summary, such as part of a stack trace, gives a failed match and counts
    /// as 0.
    /// </summary>
    private static long Count(Match counts, string group) =>
        counts.Success ? long.Parse(counts.Groups[group].Value) : 0;

    private static (bool IsClean, string[] Lines) RunApart(Outing outing)
    {
        string[] arguments =
        [
            typeof(MonkeyCommand).Assembly.Location,
            "monkey",
            .. new[] { "--seed", $"{outing.Seed}", "--steps", $"{outing.Steps}" },
            .. new[] { "--edition", outing.Edition, "--shots", outing.Folder },
        ];
        using var process =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("Could not start dotnet.");
        // Read to the end before waiting: a child that fills the pipe would block on writing, and
        // neither process would go on.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    private sealed record Outing(int Seed, int Steps, string? ChosenEdition, string Folder)
    {
        /// <summary>
        /// Worked out from the seed on each read, so a copy made with another seed gets its own
        /// edition: without a choice, 4 gives Global and 5 gives Local.
        /// </summary>
        public string Edition => ChosenEdition ?? (Seed % 2 == 0 ? LaunchOptions.Global : LaunchOptions.Local);
    }
}
