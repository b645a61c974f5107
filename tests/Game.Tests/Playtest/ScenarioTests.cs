using Halvyn.Casual.KWX;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>Every scenario of the shots command is a test too. Each edition has a class, so that they run side by side.</summary>
public abstract class ScenarioTests(string edition)
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void PlaysThrough(string name) => Scenario.All.Single(scenario => scenario.Name == name).Run(edition);

    public sealed class Local() : ScenarioTests(LaunchOptions.Local);

    public sealed class Global() : ScenarioTests(LaunchOptions.Global);
}
