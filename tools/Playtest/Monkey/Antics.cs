/*
 * Plays at random on a running game. Perform weighs a table of moves, carries one out and steps
 * the game a few frames, and Monkey can also call on the single moves. A move reports itself
 * through say before its input goes in, so the notes show what was under way when something
 * throws. Choices come from the shared dice, so an added, dropped or reordered draw changes the
 * rest of a seed's run. Tap counts live in the diary and outlast a launch, while likings and the
 * pause limit belong to one instance.
 */
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.Gameplay.Views;
using Halvyn.Casual.KWX.LevelSelection.View;

namespace Halvyn.Playtest;

/// <summary>The monkey's moves. Unlike the driver's own steps, none of them waits for the game to be ready.</summary>
internal sealed class Antics(Driver game, Random dice, Action<string> say, Diary diary)
{
    private const int LongestPauseFrames = 40;
    private const int LongestWaitFrames = 400;
    /// <summary>
    /// Ten days, 864,000 seconds. Dice.Magnitude spreads draws evenly over orders of magnitude, so
    /// half of the absences stay below about 930 seconds.
    /// </summary>
    private const int LongestAbsenceSeconds = 10 * 24 * 3600;

    private static readonly string[] Scribbles = ["a", "42", "kata kata", "<b>", "\"\\/..", "é漢🙂", new('w', 300)];

    /// <summary>
    /// Compared with node names exactly, so a button renamed in the game drops out of PressOn
    /// without any error.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        "NewArea",
        "Next",
        "Home",
        "Menu",
        "Play",
        "PlayArea",
        "QuestConfirm",
        "Choose",
        "LocalCard",
    ];

    /// <summary>
    /// Sets the tempo for the whole instance. With a limit of 3 about 63% of pauses come to zero
    /// frames, with 40 about 19%.
    /// </summary>
    private readonly int _pauseFrames = dice.Pick([3, 12, LongestPauseFrames]);
    /// <summary>
    /// Filled on first request, with move method names and node names as keys. PickWeighted asks
    /// for each weight once for the sum and again while choosing, so a liking must stay the same
    /// once drawn.
    /// </summary>
    private readonly Dictionary<string, double> _likings = [];

    /// <summary>Makes one move, and usually leaves a few frames before the next.</summary>
    public void Perform()
    {
        // While a word can be swiped, the two swipes weigh 135 against 87 for the moves that are
        // always open, so before likings about three moves in five are swipes.
        var canSwipe = game.CanSwipe;
        (int Weight, Action Act)[] moves =
        [
            (30, () => TapSomething(times: 1)),
            (6, () => TapSomething(times: 2)),
            (3, TapTwoThings),
            (12, PressOn),
            (7, TapAnywhere),
            (5, Drag),
            (2, PressAndInterrupt),
            (1, TurnWheel),
            (6, Back),
            (12, Wait),
            (1, LoseFocus),
            (1, Minimise),
            (1, JumpClock),
            (game.Stage.Input.WantsTextInput ? 30 : 0, Type),
            (canSwipe ? 120 : 0, () => Answer(rightly: true)),
            (canSwipe ? 15 : 0, () => Answer(rightly: false)),
        ];
        dice.PickWeighted(moves, move => move.Weight * Liking(move.Act.Method.Name)).Act();
        game.Step(dice.Magnitude(_pauseFrames) - 1);
    }

    /// <summary>Swipes the focused answer, or some of the wheel's letters in any order.</summary>
    public void Answer(bool rightly)
    {
        var letters = game.Wheel.Letters.Select(letter => letter.Letter).ToArray();
        dice.Shuffle(letters);
        // The wrong word has the answer's length, and may by chance spell it. An empty answer
        // makes both kinds empty, which is noted but not swiped.
        var word = rightly ? game.FocusedAnswer : string.Concat(letters.Take(game.FocusedAnswer.Length));
        say($"swipe {word}");
        if (word != "")
            game.SwipeWord(word);
    }

    /// <summary>Does what the screen asks for, which is how the deeper parts of the game are reached.</summary>
    public void PressOn()
    {
        if (dice.Pick(game.Tappable().FindAll(LeadsOn)) is { } button)
        {
            Tap(button);
            return;
        }

        say("follow any lesson, or leave a solved word");
        if (!game.FollowLesson())
            game.LeaveSolvedWord();
    }

    public void Tap(Node node)
    {
        say($"tap {node.Path}");
        diary.CountTap(node);
        game.TapAt(node.WorldRect.Center);
    }

    public void Back()
    {
        say("back");
        game.Back();
    }

    public void TapAnywhere()
    {
        var point = dice.ScreenPoint();
        say($"tap at {point:0}");
        game.TapAt(point);
    }

    /// <summary>Prefers what it has seldom tapped, and doesn't let a board's many tiles crowd out the buttons.</summary>
    public Node? ChooseTarget() => game.Tappable() is [_, ..] nodes ? dice.PickWeighted(nodes, Appeal) : null;

    private static bool LeadsOn(Node node) =>
        PopUpHabit.WaysOut.Contains(node.Name)
        || WaysOn.Contains(node.Name)
        || node.GetInParents<LevelSelectionLevelButtonView>() != null;

    /// <summary>
    /// A button with liking 4 tapped three times weighs 4 / (1 + 3) = 1. Fifty untapped tiles
    /// together weigh 0.1, as much as one untapped button of the lowest liking.
    /// </summary>
    private double Appeal(Node node) =>
        (node.GetInParents<TileView>() == null ? Liking(node.Name) : 0.002) / (1 + diary.TapsOn(node));

    /// <summary>Each launch has likings of its own, since an even mix never stays long with anything.</summary>
    private double Liking(string thing) =>
        _likings.TryGetValue(thing, out var liking) ? liking : _likings[thing] = dice.Pick([0.1, 1, 1, 4]);

    private void TapSomething(int times)
    {
        if (ChooseTarget() is not { } node)
        {
            // Briefly, since the moments when input is held are those in which a stray key does harm.
            WaitUpTo(LongestPauseFrames);
            return;
        }

        // Taken before the first tap, which may move or remove the node. The repeats bypass Tap,
        // so the diary counts one tap.
        var point = node.WorldRect.Center;
        Tap(node);
        for (var i = 1; i < times; i++)
        {
            game.Step(dice.Magnitude(LongestPauseFrames / 2) - 1);
            say("and again");
            game.TapAt(point);
        }
    }

    /// <summary>The second tap goes to where its button was before the first.</summary>
    private void TapTwoThings()
    {
        // The two draws are independent, so both may give the same node.
        if ((ChooseTarget(), ChooseTarget()) is not ({ } first, { } second))
            return;

        var (point, path) = (second.WorldRect.Center, second.Path);
        Tap(first);
        say($"and at once {path}");
        game.TapAt(point);
    }

    private void Drag()
    {
        // Stretches the end point by a fifth about the screen's centre, so a drag can end up to a
        // tenth of the screen's size beyond an edge.
        var (from, to) = (dice.ScreenPoint(), dice.ScreenPoint() * 1.2f - Screen.Bounds.Center * 0.2f);
        say($"drag from {from:0} to {to:0}");
        game.Drag(from, to, dice.Magnitude(LongestPauseFrames));
    }

    private void PressAndInterrupt()
    {
        // Falls back from a letter to a tappable node, then to any point on the screen.
        var letter = game.CanSwipe && dice.Chance(0.5) ? dice.Pick(game.All<InputLetterView>()) : null;
        var node = letter?.Node ?? ChooseTarget();
        var point = node?.WorldRect.Center ?? dice.ScreenPoint();
        say($"press {node?.Path ?? $"at {point:0}"}");
        game.Hold(point);
        dice.Pick<Action>([Back, Wait, LoseFocus, Minimise])?.Invoke();
        say("release");
        game.Release(point);
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -20 to 20, zero included.
        var (point, notches) = (dice.ScreenPoint(), dice.Next(-20, 21));
        say($"turn the mouse wheel by {notches} at {point:0}");
        game.Stage.Input.MovePointer(point);
        game.Stage.Input.TurnWheel(notches);
        game.Step();
    }

    private void Type()
    {
        var (text, key) = (dice.Pick(Scribbles) ?? "", dice.Pick(Enum.GetValues<Key>()));
        say($"type \"{text}\", then {key}");
        game.Type(text);
        game.Press(key);
    }

    private void Wait() => WaitUpTo(LongestWaitFrames);

    private void WaitUpTo(int mostFrames)
    {
        var frames = dice.Magnitude(mostFrames);
        say($"wait {frames} frames");
        game.Step(frames);
    }

    private void LoseFocus()
    {
        say("lose focus");
        game.Stage.SetFocused(false);
        Wait();
        game.Stage.SetFocused(true);
    }

    private void Minimise()
    {
        var absence = TimeSpan.FromSeconds(dice.Magnitude(LongestAbsenceSeconds));
        say($"minimise for {absence}");
        game.LeaveFor(absence);
    }

    private void JumpClock()
    {
        // Three jumps in ten go backwards.
        var jump = TimeSpan.FromSeconds(dice.Magnitude(LongestAbsenceSeconds) * (dice.Chance(0.3) ? -1 : 1));
        say($"move the clock by {jump}");
        game.Now += jump;
    }
}
