/*
 * Turns a press on the selected area into a game or a list of finished levels. The constructor
 * clones the play button's view and hooks SelectArea to it; the scene controller then feeds it
 * selections through UpdateSelectedArea. An unfinished area goes straight to StartGame, while a
 * completed one hands a list of tap actions to OnCompletedAreaClicked, and each of those opens a
 * choice between review and replay. Review fills in the level's stored progress and replay resets
 * it, both through RecordOf.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

/// <summary>Starts the selected area: its next level or, once it is finished, a level from its list.</summary>
public sealed partial class LevelSelectionFlightController : BaseController
{
    private const string ChoiceText = "restart_level";

    /// <summary>
    /// Null until the clone arrives, so a selection sent before then is dropped.
    /// </summary>
    private LevelSelectionFlightView? _view;

    public LevelSelectionFlightController(IElement parent, Action? onComplete) =>
        PrefabFactory.GetCloneAsync<LevelSelectionFlightView>(
            PrefabFolders.LevelSelection,
            LevelSelectionFlightView.TemplateName,
            parent,
            view =>
            {
                _view = view;
                view.SetupEvent(SelectArea);
                onComplete?.Invoke();
            }
        );

    /// <param name="levelActions">What a tap on each of the area's levels does.</param>
    public delegate void OpenCompletedAreaEvent(
        List<Action> levelActions,
        LevelSelectionMapModel map,
        LevelSelectionAreaModel area
    );

    public OpenCompletedAreaEvent? OnCompletedAreaClicked { get; set; }

    public void UpdateSelectedArea(LevelSelectionFlightModel? selection) => _view?.Init(selection);

    /// <summary>The press of the play button.</summary>
    public void SelectArea(LevelSelectionFlightModel selection)
    {
        var (map, area) = (selection.SelectedMap, selection.SelectedArea);
        if (!area.IsUnlocked)
            return;
        // Completion is tested first, so the search for an unplayed level is made just for
        // unfinished areas. If that search finds nothing, the press has no effect.
        if (area.IsCompleted())
            OnCompletedAreaClicked?.Invoke(GenerateLevelSelectAction(map, area), map, area);
        else if (area.GetLastUnplayed() is { } level)
            StartGame(new(map.MapID, area.AreaID, level.LevelID, LevelType.COMMON), LevelType.COMMON);
    }

    public static void StartGame(LevelDataModel selectedLevel, LevelType type)
    {
        Global.Gameflow.SetLevelType(type);
        Global.Gameflow.Playlevel(selectedLevel);
    }

    /// <summary>
    /// The actions come in the order of the area's levels, because the level page pairs them with
    /// its tiles by index.
    /// </summary>
    public static List<Action> GenerateLevelSelectAction(LevelSelectionMapModel map, LevelSelectionAreaModel area) =>
        [
            .. area.LevelSelectionLevelModels.Select(level =>
                (Action)(() => OpenLevelSelectPopUp(new(map.MapID, area.AreaID, level.LevelID, LevelType.COMMON)))
            ),
        ];

    public static void OpenLevelSelectPopUp(LevelDataModel level)
    {
        // The pop-up's usual cross and tick would not say which button does what.
        Header.Instance.ShowChoicePopup(
            ChoiceText,
            ChoiceText,
            [new("view_icon", Caption("review"), Review), new("replay_icon", Caption("replay"), Replay)],
            useCloseBtn: true
        );

        static string Caption(string id) => Global.Localization.GetLocalizedString(LevelSelectionLook.Texts, id);

        void Review()
        {
            StartGame(level, LevelType.REVIEW);
            SetBoardReviewType(level.LevelID);
            Header.Instance.CloseHud();
        }

        void Replay()
        {
            // The record is reset before the game starts, so that the replay begins from the
            // cleared state.
            ResetLevel(level);
            StartGame(level, LevelType.REPLAY);
            Header.Instance.CloseHud();
        }
    }

    public static void ResetLevel(LevelDataModel level) => RecordOf(level)?.Resetlevel(isSave: false);

    /// <summary>Fills in the whole board, which an unfinished replay may have left empty.</summary>
    public static void SetBoardReviewType(string levelId)
    {
        // An unknown level ID or a level without a progress record leaves everything unchanged,
        // and missing level data counts as having no words.
        if (LevelDataModel.FindCommon(levelId) is not { } level || RecordOf(level) is not { } record)
            return;
        foreach (var word in Global.Database.LevelData.GetLevelModel(levelId)?.Words ?? [])
        {
            // A word's completion and its cells are recorded separately, and a cell shared by two
            // words is passed once for each.
            record.AddCompleteWord(word.WordID);
            foreach (var cell in word.GetTilePoints())
                record.AddRevealedWord(cell, isImmediateSave: true);
        }
    }

    private static LevelProgress? RecordOf(LevelDataModel level) =>
        Global.UserProgress.World.GetLevel(level.MapID, level.AreaID, level.LevelID);
}
