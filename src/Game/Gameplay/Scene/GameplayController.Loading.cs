/*
 * Builds the gameplay scene on the first load and fills it with the selected level on every load.
 * IELoad is a routine that yields while assets arrive: it creates and wires the parts once, resets
 * them, then passes the level to the model, view, board and power-ups before raising OnFinishLoad.
 * The parts and their event handlers outlive the level, so whatever belongs to a single level has
 * to be reset or replaced here.
 */
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.PowerUp.Controller;
using Halvyn.Casual.KWX.Tutorial.Gameplay.Controller;
using Halvyn.Casual.KWX.VideoAds;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

public sealed partial class GameplayController
{
    private readonly BoardController _boardController = new();
    private readonly PowerupController _powerUpController = new();
    private readonly ComboController _comboController = new();
    private readonly VideoAdsController _videoAdsController = new();
    private GameplayView? _gameplayView;
    private InputController? _inputController;
    private GameplayResultController? _levelCompleteController;
    private bool _isInitialized;

    public BoardController Board => _boardController;

    /// <summary>
    /// View and Wheel throw until LoadView has created their objects, so neither can be used before
    /// the first load has reached that point.
    /// </summary>
    private GameplayView View => _gameplayView ?? throw NotLoaded();
    private InputController Wheel => _inputController ?? throw NotLoaded();

    private static InvalidOperationException NotLoaded() => new("The gameplay scene has not been loaded yet.");

    private IEnumerable<Wait> IELoad()
    {
        // The level is held in a local so that one load works on the same level across all its
        // waits. As this is an iterator, the exception appears when the routine runs, not when
        // IELoad is called.
        var level = Global.Gameflow.SelectedLevel ?? throw new InvalidOperationException("No level is selected.");
        _isGameplayReady = false;
        // The scene isn't closed between levels, so the previous level's clock is ended here,
        // before the model changes.
        _playClock.End();
        OnStartLoad?.Invoke(this);

        // Handlers are added with no matching removal, so a second pass would double them and, for
        // instance, pay each word twice.
        if (!_isInitialized)
        {
            // The inner steps are yielded one by one so that their waits hold up this routine too.
            foreach (var step in LoadView())
                yield return step;

            AddEvent();
            _isInitialized = true;
        }

        if (level.IsDailyLevel)
            Global.DailyMission.SetCompleteResultParent(View.PopUpCompleteParent);

        _levelCompleteController?.Close();
        Wheel.Restart();
        _powerUpController.RefreshData();
        _boardController.Reset();
        yield return Wait.ForCallback(done =>
            Global.Asset.LoadBundledAsset("Atlas/Gameplay/", "gameplay_loader", done)
        );

        // Comes after the resets, which would otherwise wipe the new level's data from the board.
        LoadLevel(level);
        yield return Wait.ForCallback(done => LoadAsset(level, done));

        if (!level.IsEventLevel)
            yield return Wait.ForCallback(done => Global.Asset.LoadBrochureBundledAsset(level.MapID, done));

        yield return Wait.Frame;
        OnFinishLoad?.Invoke(this);
        // Read only now, since the model describes the new level only after LoadLevel.
        if (Model.CanGetGoldByWord)
            Global.Buff.UpdateBuffData();
    }

    private IEnumerable<Wait> LoadView()
    {
        const string folder = PrefabFolders.Gameplay;
        PrefabFactory.GetCloneAsync<GameplayView>(
            folder,
            GameplayView.TemplateName,
            this,
            view => _gameplayView = view
        );
        // The clone arrives through the callback above, and everything below needs its parent
        // nodes.
        yield return Wait.Until(() => _gameplayView != null);

        var clueRow = PrefabFactory.GetRequiredClone<GamePlayMidView>(
            folder,
            GamePlayMidView.TemplateName,
            View.MidParent
        );
        _levelCompleteController = new GameplayResultController(View.PopUpCompleteParent);
        _inputController = PrefabFactory.GetRequiredClone<InputController>(
            folder,
            InputController.TemplateName,
            View.WordInputParent
        );
        Wheel.Init();

        // The view gets its clue row and the wheel's animator before Init hands it the callback
        // for changing words.
        View.SetupView(clueRow, Wheel.WordInputAnimator);
        View.Init(ButtonRequestChangeFocus);
        _boardController.Init(View.BoardParent);
        _powerUpController.Init(View.PowerUpParent, View.PowerupObjParent);
        _comboController.Init(View.ComboParent, View.ConfettiParent);
        _videoAdsController.Init(View.VideoAdsParent);
    }

    private void AddEvent()
    {
        ListenToAnswers();
        ListenToPauses();
        _boardController.OnBoardAnimationComplete += OnLoadBoardAnimationComplete;
        ListenToCompletion();
        ListenToPowerUps();
        InitActivityLog();
        // ShowEventPopup gives up while the gameplay tutorial is unfinished, so it gets another
        // try when the tutorial ends.
        GameplayTutorialController.OnGameplayTutorialComplete += ShowEventPopup;
    }

    /// <summary>
    /// The order matters: the view and board read the model, and the power-ups take the tiles that
    /// the board has just made.
    /// </summary>
    private void LoadLevel(LevelDataModel levelDataModel)
    {
        Model.LoadLevel(levelDataModel);
        View.UpdateData(Model);
        View.UpdateHUDData();
        _boardController.LoadBoardData(Model.Level, Model.Progress, View.BoardSize, Model.IsResultUnshown);
        PowerUpInit();
    }

    private void PowerUpInit() =>
        _powerUpController.SetPowerUpData(_boardController.BoardModel, _boardController.GetAllTileViews());

    /// <summary>The stickers aren't needed before the result, so nothing waits for them.</summary>
    private void LoadAsset(LevelDataModel levelDataModel, Action onComplete)
    {
        QDX.Asset.SetContext(AssetContexts.CurrentBackground, "background");
        // Only the background reports back through onComplete, so it alone decides when loading
        // goes on.
        Global.Asset.LoadBackgroundBundledAsset(levelDataModel.MapID, levelDataModel.AreaID, onComplete);
        Global.Asset.LoadStickerBundledAsset(levelDataModel.MapID, null);
    }
}
