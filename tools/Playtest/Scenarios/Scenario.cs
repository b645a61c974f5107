namespace Halvyn.Playtest;

/// <summary>
/// A walk through one feature that takes a picture of each of its screens. Deriving from this class is all it takes
/// to be run by the shots command and by the tests, in both editions.
/// </summary>
public abstract class Scenario
{
    public static IReadOnlyList<Scenario> All =>
        [
            .. typeof(Scenario)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<Scenario>(),
        ];

    public string Name => GetType().Name;

    /// <param name="shotFolder">Without one the pictures are drawn but not kept.</param>
    public void Run(string edition, string? shotFolder = null)
    {
        using var playthrough = new Playthrough(edition) { Name = Name, ShotFolder = shotFolder };
        Run(playthrough);
    }

    protected abstract void Run(Playthrough playthrough);
}
