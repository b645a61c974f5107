using System.Diagnostics;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.News.View;
using Halvyn.Casual.KWX.Shop.View;
using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

/// <summary>A player at the end of the journey plays its largest board again, while the frames are measured.</summary>
internal static class Bench
{
    private const float IdleSeconds = 3;
    private const float ResultSeconds = 4;

    /// <summary>After the entrance of a screen, before its idle frames are counted.</summary>
    private const float EntranceSeconds = 3;

    /// <summary>From the last word to the settled result whose frames are counted, after the timed ones.</summary>
    private const float SettlingSeconds = 8;
    private const int Saves = 21;

    /// <summary>Forward through the album and back, more than once, so that a page's first showing is not all.</summary>
    private const int AlbumRounds = 3;

    public static List<(string Name, double Value)> Run(string edition)
    {
        using var playthrough = new Playthrough(edition);
        Campaign.Play(playthrough, int.MaxValue, completed: []);
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.SetCurrency(CurrencyType.Gold, 5000);
            PromptSteps.Silence(progress);
            var level = LargestLevel();
            progress.World.GetLevel(level.MapID, level.AreaID, level.LevelID)?.Resetlevel();
        });
        return playthrough.Play(Measure);
    }

    private static List<(string, double)> Measure(Driver game)
    {
        using var meter = new FrameMeter();
        game.Tick = meter.Draw;
        game.WaitForMenu();
        CountIdleMenuAndShop(game, meter);
        game.StartLevel(LargestLevel().LevelID);
        game.WaitUntil(() =>
        {
            game.ConvertGemsIfAsked();
            return game.CanSwipe;
        });

        game.Tick = meter.Time;
        PlayWithPowerUps(game);

        game.Tick = meter.CountBytes;
        game.Wait(IdleSeconds);

        game.Tick = meter.Time;
        game.SolveLevel();

        game.Tick = meter.TimingWhile(() => true, meter.ResultTimes);
        game.Wait(ResultSeconds);

        game.Tick = meter.Draw;
        game.Wait(SettlingSeconds);
        game.Tick = meter.TimingWhile(() => true, meter.SettledResultTimes);
        game.Step(FrameMeter.ChangedFramesPer);
        game.Tick = meter.Draw;
        meter.CountIdleChanges(game);
        var saves = TimeSaves(game);
        TurnPages(game, meter);
        var cloudSaves = TimeCloudSaves(game);
        return
        [
            ("frame_p99_ms", meter.FrameTimes.Percentile(99)),
            ("floor_ms", meter.FloorTimes.Median),
            ("frame_to_floor", meter.FrameTimes.Median / meter.FloorTimes.Median),
            ("result_to_floor", meter.ResultTimes.Median / meter.FloorTimes.Median),
            ("settled_result_ms", meter.SettledResultTimes.Mean),
            ("page_turn_p99_ms", meter.PageTurnTimes.Percentile(99)),
            ("idle_bytes_per_frame", meter.IdleBytes.Median),
            ("idle_changed_frames", meter.IdleChangedFrames),
            ("idle_off_tick_frames", meter.IdleOffTickFrames),
            ("save_ms", saves.Median),
            ("cloud_save_ms", cloudSaves.Median),
        ];
    }

    /// <summary>Times the frames in which a page of the map album is turning, the one that starts it included.</summary>
    private static void TurnPages(Driver game, FrameMeter meter)
    {
        game.Tap("LevelSelect");
        game.GoTo(Constants.STICKER_SCENE);
        game.Wait(EntranceSeconds);
        meter.CountIdleChanges(game);
        game.Tick = meter.TimingWhile(IsTurning, meter.PageTurnTimes);
        for (var round = 0; round < AlbumRounds; round++)
        {
            foreach (var arrow in (string[])["NextPage", "PreviousPage"])
            {
                while (game.Sees(arrow))
                {
                    game.Tap(arrow);
                    game.WaitUntil(() => !IsTurning(), what: "the page to lie flat");
                }
            }
        }
        game.Tick = meter.Draw;

        static bool IsTurning() => Sight.Named("FakePage").Any();
    }

    /// <summary>The menu with the news closed, and the shop over it.</summary>
    private static void CountIdleMenuAndShop(Driver game, FrameMeter meter)
    {
        game.Wait(EntranceSeconds);
        if (game.Sees<NewsPopupView>())
        {
            game.Tap("News/NewsPopupView/PopupFrame/Box/Close");
            game.Wait(EntranceSeconds);
        }
        meter.CountIdleChanges(game);
        game.Tap("Shop");
        game.Wait(EntranceSeconds);
        meter.CountIdleChanges(game);
        game.BackAndWait();
        game.WaitUntilGone<ShopPopupView>();
    }

    private static LevelModel LargestLevel() =>
        Global
            .Database.LevelData.GetAllLevelModel()
            .MaxBy(level => level.Words.SelectMany(word => word.GetTilePoints()).Distinct().Count())
        ?? throw new InvalidOperationException("There are no levels.");

    private static void PlayWithPowerUps(Driver game)
    {
        game.AnswerWrongly();
        foreach (var powerUp in (string[])["Shuffle", "Hint", "Firework"])
        {
            game.SolveWord();
            game.Tap($"PowerUps/{powerUp}");
            game.Wait(2);
        }
    }

    /// <summary>The frame thread's share of a save: the text is made on the store's writer.</summary>
    private static Samples TimeSaves(Driver game)
    {
        var times = new Samples();
        for (var i = 0; i < Saves; i++)
        {
            // A save that changes nothing would not be written.
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, i);
            var start = Stopwatch.GetTimestamp();
            QDX.UserData.Save(alsoSaveToCloudSave: false);
            times.AddTimeSince(start);
            game.Step();
        }
        return times;
    }

    /// <summary>
    /// The frame thread's share of a cloud save: the time of its frames, from the request until it was written to
    /// every target, beyond that of as many frames without one.
    /// </summary>
    private static Samples TimeCloudSaves(Driver game)
    {
        var (times, spent, frames, saved) = (new Samples(), 0.0, 0, false);
        game.Tick = stage =>
        {
            var start = Stopwatch.GetTimestamp();
            stage.Tick(TestStage.FrameTime);
            (spent, frames) = (spent + Stopwatch.GetElapsedTime(start).TotalMilliseconds, frames + 1);
        };
        QDX.CloudSave.OnAutoSaved += () => saved = true;
        game.WaitForCloud();
        for (var i = 0; i < Saves; i++)
        {
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, 100 + i);
            (spent, frames, saved) = (0, 0, false);
            QDX.CloudSave.AutoSave();
            game.WaitUntil(() => saved && QDX.CloudSave.State == CloudSaveState.Ready);
            var saving = spent;

            spent = 0;
            game.Step(frames);
            times.Add(saving - spent);
        }
        return times;
    }
}
