namespace Halvyn.Playtest;

/// <summary>The card for a word of a large level, some of whose letters are known.</summary>
public sealed class AskFriendShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("penida_10");
            for (var word = 0; word < 4; word++)
                game.SolveWord();
            game.Tap("AskFriend");
            game.ShotOfShare("shared-question");
        });
}
