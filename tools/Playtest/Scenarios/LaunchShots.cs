namespace Halvyn.Playtest;

/// <summary>What a new player sees first.</summary>
public sealed class LaunchShots : Scenario
{
    protected override void Run(Playthrough playthrough) => playthrough.Play(game => game.Shot("launch"));
}
