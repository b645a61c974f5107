/*
 * Joins a BoardController and an InputController into a small playable stage for tests. Play opens
 * a playthrough, builds the rig and hands it to the script, which calls Load before it touches
 * tiles or wheel. From then on focus changes on the board feed the wheel, and right answers on the
 * wheel flow back to the board. Log collects what both sides report, in the order it happens, so a
 * test can compare whole sequences.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

/// <summary>A board and a wheel, joined as the gameplay scene joins them, with a log of what they report.</summary>
internal sealed class BoardRig
{
    /// <summary>
    /// These are word ids, not clue numbers: CAT and COW share clue number 1. They are constants so
    /// that InlineData can use them.
    /// </summary>
    public const int Cat = 1;
    public const int Cow = 2;
    public const int Ten = 3;
    public const int Win = 4;

    /// <summary>
    /// Sizes both the board's node and the area passed to LoadBoardData, which have to agree.
    /// </summary>
    private static readonly Vector2 BoardSize = new(1000, 750);

    private BoardRig(Driver game)
    {
        Game = game;
        Global.Config.Init();
        Global.UserProgress.Init();
        Global.Asset.Init(null);
        game.Step(2);

        Board.Init(game.Show(new Node("Board").Sized(BoardSize.X, BoardSize.Y).At(0, 400)));
        Entry = game.Show(new InputController().At(0, -600));
        Entry.Init();
        Entry.WordInputAnimator.SetTrigger("word_in");

        // The wheel gets its word and letters only through this handler; Load never sets them
        // directly.
        BoardController.OnBoardFocus += (word, tiles) =>
            Entry.SetWord(word.WordID, word.WordNumber, word.Answer, word.Input, tiles);
        InputController.OnSuccessAnimationStart += Board.InputWord;
        InputController.OnSuccessAnimationDone += Board.InputWordViewUpdate;
        Board.OnPreComplete += Entry.DisableInput;

        // The log handlers are added after the wiring, and handlers run in the order they were
        // added. The board has therefore dealt with a landed word before "landed" is logged, and
        // whatever it reports meanwhile stands earlier in the log.
        Board.OnWordComplete += delay => Log.Add($"solved {delay}");
        Board.OnPreComplete += () => Log.Add("pre-complete");
        Board.OnLevelComplete += () => Log.Add("complete");
        Board.OnLevelCompleteView += () => Log.Add("complete view");
        Entry.OnInputDataWrongEvent += answer => Log.Add($"not {answer}");
        InputController.OnSuccessAnimationDone += id => Log.Add($"landed {id}");
        InputController.OnCloseAnimationDone += (id, cancelled) => Log.Add($"closed {id} {cancelled}");
        InputController.OnCancel += id => Log.Add($"cancel {id}");
    }

    public Driver Game { get; }
    public BoardController Board { get; } = new();
    public InputController Entry { get; }
    public List<string> Log { get; } = [];
    public string? Focused => Board.BoardModel.FocusedWord?.Answer;
    public InputHighlightView Row => Game.WaitFor<InputHighlightView>();

    public static void Play(Action<BoardRig> script)
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayUnlaunched(game => script(new BoardRig(game)));
    }

    /// <summary>CAT over WIN, joined by COW on the left and TEN on the right, around the origin.</summary>
    public static LevelModel Square() =>
        new("map", "area", "area_1")
        {
            Width = 2,
            Height = 2,
            Words =
            [
                new(Cat, 1, "", "CAT", "XY", Orientation.Horizontal, new(-1, 1)),
                new(Cow, 1, "", "COW", "", Orientation.Vertical, new(-1, 1)),
                new(Ten, 2, "", "TEN", "", Orientation.Vertical, new(1, 1)),
                new(Win, 3, "", "WIN", "", Orientation.Horizontal, new(-1, -1)),
            ],
        };

    /// <summary>
    /// Changes the given progress and returns the same instance, so it can be used inside an
    /// expression. Without ids it comes back untouched.
    /// </summary>
    public static T Solved<T>(T progress, params int[] wordIds)
        where T : ILevelProgress
    {
        foreach (var id in wordIds)
            progress.AddCompleteWord(id);
        return progress;
    }

    /// <summary>
    /// Clears both controllers before loading, so a script may load again. Leaving out the
    /// arguments gives an unsolved Square. The wait lets game time pass for the spawn animation
    /// before the script goes on.
    /// </summary>
    public void Load(ILevelProgress? progress = null, LevelModel? level = null)
    {
        Entry.Restart();
        Board.Reset();
        Board.LoadBoardData(level ?? Square(), progress ?? new LevelProgress(), BoardSize);
        Board.View.AnimateSpawnRunner(0);
        Game.Wait(1.6f);
    }

    /// <summary>
    /// Takes board coordinates with y pointing up: CAT lies at y = 1 and WIN at y = -1. Square has
    /// no tile at (0, 0).
    /// </summary>
    public TileView Tile(int x, int y) => Board.GetAllTileViews()[new(x, y)];
}
