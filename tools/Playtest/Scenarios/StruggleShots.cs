/*
 * Checks when three lessons appear as well as photographing them. Each Struggle call answers
 * wrongly a set number of times, then expects its lesson, so the calls run in order within one
 * level.
 */
namespace Halvyn.Playtest;

/// <summary>A newcomer who keeps missing one word is given the power-ups' lessons early.</summary>
public sealed class StruggleShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.ReachTutorialLevel(2);
        playthrough.Play(game =>
        {
            game.WaitForLevel();
            Struggle(game, misses: 3, "struggledhint", "Hint");
            Struggle(game, misses: 2, "struggledrocket", "Firework");
            Struggle(game, misses: 2, "struggledask", "AskFriend");
        });
    }

    private static void Struggle(Driver game, int misses, string lesson, string button)
    {
        for (var miss = 0; miss < misses; miss++)
        {
            game.Wait(1);
            // Checked before each wrong answer, so with misses at 3 a screen dimmed after 0, 1 or
            // 2 misses fails the run; only the third may bring the lesson.
            if (game.IsDimmed)
                throw new InvalidOperationException($"The lesson \"{lesson}\" came after only {miss} misses.");
            game.AnswerWrongly();
        }

        game.WaitForLesson(lesson);
        game.Shot($"tutorial-{lesson}", after: 0.3f);
        game.Tap(button);
        game.Wait(4);
    }
}
