using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Playtest;

/// <summary>One seed's random play. The seed also chooses the save it starts from, and repeats the run.</summary>
internal sealed class Monkey(int seed, int steps, Diary diary)
{
    private const int MeanStepsPerLaunch = 800;
    private const int MeanStepsPerCheckUp = 500;
    private const double Stillness = 0.05;
    private const int WholeJourney = int.MaxValue;
    private const int EventFinaleEvery = 5;
    private const int EventLevels = 9;
    private const int Areas = 15;
    private const int LevelsPerArea = 10;

    /// <summary>
    /// Steps of random play for each comparison of the kept screen that it must at least make. Seeds made one every 2
    /// steps or so; one whose screen keeps changing under every try makes none, and would pass unseen.
    /// </summary>
    private const int MostStepsPerComparison = 10;

    private readonly Random _dice = new(seed);

    /// <summary>Throws at the first failure.</summary>
    public void Play(Playthrough playthrough)
    {
        playthrough.Seed = seed;
        PrepareSave(playthrough);
        for (var step = 0; step < steps; )
        {
            playthrough.Options = playthrough.Options with { Offline = _dice.Chance(0.15) };
            diary.Note($"launch{(playthrough.Options.Offline ? " offline" : "")}");
            var first = step;
            step = playthrough.Play(game => PlayOneLaunch(game, first));
        }
        HoldToComparisons(diary, steps);
    }

    /// <summary>Fails a run that compared the kept screen too seldom to have seen a stale pixel.</summary>
    internal static void HoldToComparisons(Diary diary, int steps)
    {
        if (diary.ComparisonsMade < steps / MostStepsPerComparison)
            throw new InvalidOperationException(
                $"Only {diary.ComparisonsMade} comparisons of the kept screen were made in {steps} steps, "
                    + $"{diary.ComparisonsSkipped} given up as the frame moved on."
            );
    }

    private void PrepareSave(Playthrough playthrough)
    {
        // Midway mostly means near an area's end, where the celebrations are.
        var levels = (seed % 3) switch
        {
            0 => 0,
            1 => _dice.Next(1, Areas) * LevelsPerArea + _dice.Pick([0, 4, 8, 9, 9]),
            _ => WholeJourney,
        };
        diary.Note(levels == WholeJourney ? "a finished save" : $"a save with {levels} levels completed");
        if (levels == 0)
            return;

        playthrough.TravelTo(levels, owesCelebration: _dice.Chance(0.5));
        var gold = _dice.Magnitude(5000) - 1;
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.SetCurrency(CurrencyType.Gold, gold);
            progress.Currency.RefreshCachedCurrency();
            progress.RateUs.Clear();
        });
        if (seed % EventFinaleEvery == 0)
            ReachEventFinale(playthrough);
    }

    /// <summary>Leaves the event's last reward waiting, which is nine levels further than random play ever gets.</summary>
    private void ReachEventFinale(Playthrough playthrough)
    {
        diary.Note("with the event's sticker to claim");
        playthrough.Play(game => game.WaitForMenu());
        playthrough.PrepareSave(progress =>
        {
            progress.Event.SetStamp(EventLevels - 1);
            progress.Event.SetFinishCount(EventLevels - 1);
        });
        playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.GoTo(Constants.EVENT_SCENE);
            game.StartEventLevel();
            game.SolveLevel(game.DismissPopUp);
        });
    }

    /// <returns>The number of steps made so far.</returns>
    private int PlayOneLaunch(Driver game, int step)
    {
        using var screen = new KeptScreen(game, KeptScreen.For(seed), diary);
        var watchdog = new Watchdog(game, diary);
        var antics = new Antics(game, _dice, Say, diary);
        var wayBack = new WayBack(game, _dice, antics, watchdog);

        // Some launches are cut short, during start-up even.
        var length = _dice.Chance(0.2) ? _dice.Magnitude(50) : _dice.Next(1, 2 * MeanStepsPerLaunch);
        for (var last = Math.Min(steps, step + length); step < last && !game.Stage.IsQuitting; step++)
        {
            antics.Perform();
            watchdog.Look();
            if (_dice.Chance(Stillness))
                watchdog.WaitUntilLetIn();

            // A restart would hide that the player is stuck, so that is looked for along the way.
            if (_dice.Next(MeanStepsPerCheckUp) == 0)
            {
                Say("find the way back to a level");
                wayBack.ReachCalmLevel();
            }
        }

        screen.Compare();
        if (step == steps)
        {
            Say("finish a level");
            wayBack.ReachCalmLevel();
            wayBack.FinishLevel();
        }
        else if (_dice.Chance(0.75))
        {
            Say("crash");
            game.Crash();
        }
        return step;

        void Say(string move) =>
            diary.Note($"{step, 5} {Clock.RealTime, 7:0.00}s {Global.State.CurrentController?.Node.Name}: {move}");
    }
}
