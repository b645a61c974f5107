/*
 * Builds the course as data: one group per level, each holding its lessons in running order.
 * Prepare filters out the lessons already done, GameplayTutorialInit picks the group whose level
 * id matches the loaded level, and StartEventTutorial runs its lessons one by one. The
 * TutorialType beside a lesson is the key under which its completion is recorded.
 */
using Halvyn.Casual.KWX.Currency.Model;
using static Halvyn.Casual.KWX.Tutorial.TutorialType;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;

public sealed partial class GameplayTutorialController
{
    /// <summary>
    /// The lesson objects made here are reused: Prepare copies the groups and their lists, but not
    /// the lessons, so a replay runs the same instances.
    /// </summary>
    private static List<LevelTutorialSequence> GetFullCourse(AreaModel? area)
    {
        var (first, second, third, sixth) = (Level(0), Level(1), Level(2), Level(5));
        // Groups must stay in level order, because SkipGroupsBefore stops at the first group that
        // is not behind the loaded level. Loading index 2 drops the groups of 0 and 1 and keeps
        // that of 5.
        return
        [
            new(
                first,
                [
                    new(Using_Input_Word_Panel, new InputWordFeatureGameplayTutorial(first)),
                    new(Using_Powerup_Shuffle, new ShuffleFeatureGameplayTutorial(first)),
                    SolveOneWord(Complete_Spcific_Question_1, first),
                ]
            ),
            new(
                second,
                [
                    new(Start_Level_Mark_1, new EmptyFeatureGameplayTutorial()),
                    SolveOneWord(Complete_Spcific_Question_2, second),
                    new(Using_Powerup_Hint, new HintFeatureGameplayTutorial(second)),
                ]
            ),
            new(
                third,
                [
                    SolveOneWord(Complete_Spcific_Question_3, third),
                    new(Using_Powerup_Fireworks, new FireworksFeatureGameplayTutorial(third)),
                    SolveOneWord(Complete_Spcific_Question_4, third),
                    new(Using_Right_Left_Button, new RightLeftFeatureGameplayTutorial(third)),
                ]
            ),
            new(
                sixth,
                [
                    SolveOneWord(Complete_Spcific_Question_5, sixth),
                    new(Show_Ask_Friend, new AskFriendsGameplayTutorial(sixth)),
                ]
            ),
        ];

        string Level(int index) => area?.GetIDLevel(index) ?? "";

        // Each use needs its own id, or finishing one would mark the other done too.
        static TutorialSequence SolveOneWord(TutorialType id, string levelID) =>
            new(id, new CompleteOneQuestionFeatureGameplayTutorial(levelID));
    }

    /// <summary>One lesson. Its compensation is paid when its level's group starts.</summary>
    private sealed record TutorialSequence(
        TutorialType Tutorial,
        IFeatureGameplayTutorial FeatureGameplayTutorial,
        int CurrencyCompensation = 0,
        CurrencyType CurrencyCompensationType = CurrencyType.Gold
    );

    /// <summary>The lessons of one level, in running order.</summary>
    private sealed record LevelTutorialSequence(
        string OnSpecificLevel,
        List<TutorialSequence> Sequences,
        Action? OnStart = null
    );
}
