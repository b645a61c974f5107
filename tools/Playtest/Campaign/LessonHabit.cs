namespace Halvyn.Playtest;

/// <summary>Does what the tutorial asks. Its guided swipe is a swipe like any other.</summary>
internal sealed class LessonHabit : IHabit
{
    public bool TryAct(Driver game, List<Node> tappable) => game.FollowLesson();
}
