/*
 * Each call makes at most one tap, chosen afresh from the state of the game, so reaching an area
 * can take several calls: turn the map, select the area, play it. Two game events keep the ready
 * flag, which holds back taps on the map from the start of a load until level selection reports
 * ready.
 */
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.MainMenu;

namespace Halvyn.Playtest;

/// <summary>Sits out the map's celebrations, then turns to the journey's next area and starts it.</summary>
internal sealed class MapHabit : IHabit
{
    private bool _isReady;

    public MapHabit()
    {
        Global.State.OnLoadStart += () => _isReady = false;
        LevelSelectionSceneController.OnLevelSelectReady += () => _isReady = true;
    }

    /// <summary>The last level's celebrations are over.</summary>
    public bool HasSeenTheEnd { get; private set; }

    public bool TryAct(Driver game, List<Node> tappable)
    {
        if (Global.State.CurrentController is MainMenuController)
            return game.TryTap(tappable, "Play");
        if (!_isReady || Global.State.IsMoving || game.FocusedMap is not { } page)
            return false;
        // The assignment is also the answer: it claims this turn, and Travel's loop stops at its
        // next check.
        if (Campaign.NextLevel is not { } next)
            return HasSeenTheEnd = true;

        if (page.GetLevelSelectionAreaModel(area => area.AreaID == next.AreaID) is { } wanted)
            return game.TryTap(tappable, wanted.IsSelected ? "PlayArea" : wanted.AreaID);
        var isAhead = Global.Database.LevelData.GetMapModel(next.MapID)?.Index > page.Index;
        return game.TryTap(tappable, isAhead ? "NextMap" : "PreviousMap");
    }
}
