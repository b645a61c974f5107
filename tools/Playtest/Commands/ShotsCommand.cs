/*
 * Picks the scenarios whose name contains the --only text, runs them in parallel into one folder,
 * and succeeds only if all pass. A filter that matches none is a usage error, so a mistyped name
 * can't pass as an empty run.
 */
namespace Halvyn.Playtest;

/// <summary>Runs the scenarios side by side and saves the pictures they take.</summary>
internal sealed class ShotsCommand : ICommand
{
    public string Name => "shots";

    public string Usage => "DIR [--edition global] [--only NAME]";

    public bool Run(Arguments arguments)
    {
        var edition = arguments.TakeEdition();
        var only = arguments.TakeOption("--only") ?? "";
        var folder = Path.GetFullPath(arguments.TakeWord("a folder"));
        arguments.EnsureAllTaken();

        var scenarios = Scenario
            .All.Where(scenario => scenario.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (scenarios.Count == 0)
            throw new UsageException(
                $"No scenario matches \"{only}\" among: {string.Join(", ", Scenario.All.Select(scenario => scenario.Name))}."
            );

        // Counting runs the scenarios, since the query does nothing until it is enumerated.
        var passed = scenarios.AsParallel().Count(scenario => TryRun(scenario, edition, folder));
        Console.WriteLine($"{passed} passed, {scenarios.Count - passed} failed");
        return passed == scenarios.Count;
    }

    /// <summary>
    /// Turns an exception into false, because one that escaped would end the parallel query and
    /// lose the tally.
    /// </summary>
    private static bool TryRun(Scenario scenario, string edition, string folder)
    {
        try
        {
            scenario.Run(edition, folder);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{scenario.Name} failed: {failure}");
            return false;
        }
    }
}
