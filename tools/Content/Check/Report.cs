namespace Halvyn.Content.Check;

/// <summary>Collects the findings about one edition. Paths are as <see cref="Edition.Locate"/> takes them.</summary>
internal sealed class Report(Edition edition)
{
    private readonly List<Finding> _findings = [];

    public IReadOnlyList<Finding> Findings => [.. _findings.Distinct()];

    /// <summary>Notes a finding unless the rule holds, and tells whether it does.</summary>
    public bool Require(bool holds, string path, string rule, string detail)
    {
        if (!holds)
            _findings.Add(new Finding(edition.Locate(path) ?? edition.OwnFile(path), rule, detail));
        return holds;
    }

    /// <summary>The same for a rule that a source file has to keep.</summary>
    public void RequireOfCode(bool holds, string sourceFile, string rule, string detail)
    {
        if (!holds)
            _findings.Add(new Finding(sourceFile, rule, detail));
    }

    public void RequireUnique<T>(IEnumerable<T> values, string path, string rule)
        where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
            Require(count == 1, path, rule, $"{value} comes {count} times");
    }

    /// <summary>Runs some rules, turning a file that they can't read into a finding.</summary>
    public void Guard(Action rules)
    {
        try
        {
            rules();
        }
        catch (ContentFileException exception)
        {
            Require(false, exception.Path, "readable", exception.Reason);
        }
    }
}
