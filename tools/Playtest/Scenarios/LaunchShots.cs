/*
 * Starts offline and pictures the splash and then the first screen after it.
 */
namespace Halvyn.Playtest;

/// <summary>What a new player sees first, without a connection.</summary>
public sealed class LaunchShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        // The option has to be set before Play, which starts the game with it.
        playthrough.Options = playthrough.Options with { Offline = true };
        playthrough.Play(game =>
        {
            var bar = game.WaitForSplash().Child<Slider>();
            game.WaitUntil(() => bar.Value > 0.8f);
            // No delay here, since the splash could be gone by the time the picture is taken.
            game.Shot("splash", after: 0);
            game.WaitUntilIdle();
            game.Shot("first-screen");
        });
    }
}
