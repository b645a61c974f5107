using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Cheat;
using Halvyn.Casual.KWX.Gameplay.Util;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.Tile.Model;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Owns the grid in play: which word is in focus, what is revealed, and when all is solved.</summary>
public sealed partial class BoardController : BaseController
{
    private const float PreCompleteDuration = 1;
    private const float DelayLevelComplete = 2;

    private bool _isBoardReady;
    private bool _isCompleting;
    private bool _isAlreadyComplete;
    private bool _owesResult;

    /// <summary>The board has spawned and its first word is focused.</summary>
    public event Action? OnBoardAnimationComplete;

    /// <summary>The last word was solved.</summary>
    public event Action? OnPreComplete;

    public event Action? OnLevelComplete;

    /// <summary>The board has gone, and the result may come.</summary>
    public event Action? OnLevelCompleteView;

    /// <summary>Replaced by every <see cref="Reset"/>.</summary>
    public BoardModel BoardModel { get; private set; } = new();

    public BoardView View { get; } = new();

    public void Init(IElement tileArea)
    {
        Reset();
        View.Init(OnClickTile, tileArea, OnAnimateSpawnComplete);
        _isBoardReady = false;
        CheatController.OnAllBoardComplete += CheatCompleteAllBoard;
    }

    public void Reset()
    {
        View.Reset();
        BoardModel = new BoardModel();
    }

    /// <param name="owesResult">The level is complete but its result was never shown, so the board finishes again.</param>
    public void LoadBoardData(LevelModel data, ILevelProgress progress, Vector2 boardSize, bool owesResult = false)
    {
        BoardModel.Init(data, progress);
        _owesResult = owesResult;
        AdjustBoard(boardSize);
        SpawnTiles();
        _isBoardReady = true;
        _isCompleting = _isAlreadyComplete = false;
        _prevMode = ChangeWordMode.NextWord;

        // Nothing is left to play, so the board is there solved from the first frame, rather than spawning empty.
        if (owesResult)
        {
            View.ShowSpawned();
            SetTileNumber();
            UpdateAllWordView();
        }
    }

    public void OnAnimateSpawnComplete()
    {
        SetTileNumber();
        CheckFocusWord();
        OnBoardAnimationComplete?.Invoke();
        ResumeInterruptedRun();
    }

    public Dictionary<Point, TileView> GetAllTileViews() => View.GetAllTileViews();

    public void SavePendingBoardData() => BoardModel.SavePendingTilesData();

    /// <summary>Drops the steps that are still to come. The level catches up on them when it is next loaded.</summary>
    public void Suspend() => _isBoardReady = false;

    public void CheatCompleteAllBoard()
    {
        if (_isBoardReady && BoardModel.GetAllPoints() is { Length: > 0 } points)
            RevealTilesImmediately(points);
    }

    private void AdjustBoard(Vector2 boardSize)
    {
        var level = BoardModel.LevelModel;
        View.TileSize = BoardLayout.TileSize(level.Width + 1, level.Height + 1, boardSize, Global.Config.Tile);
        View.TileOffset =
            new Vector2(BoardModel.GetOffset(isHorizontal: true), BoardModel.GetOffset(isHorizontal: false))
            * View.TileSize;
    }

    private void SpawnTiles()
    {
        View.Reset();
        View.Populate(BoardModel.GetAllTiles(), BoardModel.IsDailyLevel());
    }

    private void SetTileNumber()
    {
        foreach (var word in BoardModel.Words)
            View.SetNumber(word.Position, word.WordNumber);
    }

    /// <summary>The level may have been left between a reveal and its cascade, or between the last answer and the result.</summary>
    private void ResumeInterruptedRun()
    {
        CheckRevealWord();
        if (BoardModel.IsAllWordCompleted() && (_owesResult || !BoardModel.IsReviewable()))
            StartCompletion();
    }

    private void StartCompletion()
    {
        if (_isCompleting)
            return;

        _isCompleting = true;
        PreCompleteLevel();
        Later(PreCompleteDuration, () => Global.Ad.CheckPendingInterstitial(CompleteLevel));
    }

    private void PreCompleteLevel()
    {
        BoardModel.FocusedWord = null;
        UpdateAllWordView();
        View.SetTileClickEnable(false);
        OnPreComplete?.Invoke();
    }

    private void CompleteLevel()
    {
        OnLevelComplete?.Invoke();
        Later(DelayLevelComplete, () => Later(View.AnimateDeSpawn(), CompleteLevelView));
    }

    private void CompleteLevelView()
    {
        if (_isAlreadyComplete)
            return;

        _isAlreadyComplete = true;
        OnLevelCompleteView?.Invoke();
    }

    /// <summary>Runs a step after a wait in real time, unless the board has been left by then.</summary>
    private void Later(float seconds, Action step)
    {
        var board = BoardModel;
        QDX.Scheduler.WaitForSeconds(
            seconds,
            () =>
            {
                if (_isBoardReady && BoardModel == board)
                    step();
            },
            isRealtime: true
        );
    }
}
