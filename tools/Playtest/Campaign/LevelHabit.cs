using Halvyn.Casual.KWX.Gameplay.Controllers;

namespace Halvyn.Playtest;

/// <summary>Swipes a level's answers one at a time, and goes on from its result.</summary>
internal sealed class LevelHabit : IHabit
{
    public bool TryAct(Driver game, List<Node> tappable)
    {
        if (Global.State is not { IsMoving: false, CurrentController: GameplayController })
            return false;
        if (game.TryTap(tappable, "NewArea", "Next", "LevelSelect"))
            return true;
        if (game.CanSwipe)
            game.SolveWord();
        else
            game.LeaveSolvedWord();
        return true;
    }
}
