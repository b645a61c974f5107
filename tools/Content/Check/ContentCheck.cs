/*
 * Runs each group of rules over an edition, under a Guard of its own, and collects the findings.
 * Run does so for the editions that the arguments select, prints the result and returns true only
 * if nothing was found.
 */
namespace Halvyn.Content.Check;

/// <summary>Holds the shipped files to what the game relies on, by running every <see cref="IContentRules"/> there is.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<Finding> Inspect(Edition edition)
    {
        var report = new Report(edition);
        foreach (var rules in AllRules())
            report.Guard(() => rules.Check(edition, report));
        return report.Findings;
    }

    internal static bool Run(Arguments arguments)
    {
        // Finding is a record and compares by value, so a fault that two editions share is printed
        // once.
        var findings = arguments.Editions.SelectMany(Inspect).Distinct().ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{findings.Count} faults");
        return findings.Count == 0;
    }

    /// <summary>
    /// A group needs a constructor without parameters to be created here. Sorting by name keeps the
    /// order of the findings steady.
    /// </summary>
    private static IEnumerable<IContentRules> AllRules() =>
        typeof(ContentCheck)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRules)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<IContentRules>();
}
