/*
 * Reads each level that the map and event tables call for, and checks it by itself, against the
 * others of its map or event, and against the word list. The local CheckLevels reads and checks
 * one such set and returns the levels that could be read; Check then uses them for the rules that
 * span several levels. The first map also supplies the pool for the daily level, and its first
 * area fills firstArea. The advert and event clue checks read that list, so the maps must come
 * before them.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using Halvyn.Content.Levels;
using Halvyn.Framework.Parser;

namespace Halvyn.Content.Check;

/// <summary>Every level that the tables call for, and what the tutorial and the daily level need of them.</summary>
internal sealed class LevelRules : IContentRules
{
    private const int FewestDailyAnswers = 30;

    public void Check(Edition edition, Report report)
    {
        var journey = new Journey(edition);
        // Each clue of a word makes its own pair, so any of them is accepted for that word. The
        // words are put in capitals because the answers in the levels are.
        var clues = edition
            .ReadTable<WordData>("word")
            .SelectMany(entry => entry.Desc.Select(clue => (entry.Word.ToUpperInvariant(), clue)))
            .ToHashSet();

        List<LevelModel> firstArea = [];
        foreach (var map in journey.Maps)
        {
            var levels = CheckLevels(journey.LevelsOf(map));
            // The levels of each map have been checked by this point; only the extra rules below
            // are limited to the first map.
            if (map != journey.Maps[0])
                continue;
            CheckDailyPool(levels.Values, report);
            foreach (var (file, level) in levels.Where(each => each.Key.AreaID == map.GetAllAreaID()[0]))
            {
                CheckTutorialLevel(level, file, report);
                firstArea.Add(level);
            }
        }
        report.Guard(() => CheckAdPacing(edition, journey, firstArea, report));

        foreach (var specialEvent in journey.Events)
        {
            var levels = CheckLevels(Journey.LevelsOf(specialEvent));
            CheckEventArray(edition, specialEvent, levels.Values, report);
            CheckEventClues(levels, firstArea, report);
        }

        OrderedDictionary<ScopeTarget, LevelModel> CheckLevels(ScopeTarget[] files)
        {
            // The order of files is kept, so that a repeated answer is reported for the later
            // level and the event array can be compared in sequence.
            OrderedDictionary<ScopeTarget, LevelModel> levels = [];
            // A new set for each call: an answer may return in another map or event, but not
            // within the same one.
            HashSet<string> answers = [];
            // The Guard surrounds a single file, so an unreadable level is left out and the rest
            // are still checked. Sums and comparisons over the result then cover fewer levels.
            foreach (var file in files)
                report.Guard(() => levels[file] = ReadLevel(edition, Journey.PathOf(file)));
            foreach (var (file, level) in levels)
                CheckLevel(level, file, answers, clues, report);
            return levels;
        }
    }

    private static void CheckLevel(
        LevelModel level,
        ScopeTarget file,
        HashSet<string> answers,
        HashSet<(string, string)> clues,
        Report report
    )
    {
        var path = Journey.PathOf(file);
        // The ids inside the file must lead back to the target that its path was made from. A
        // level copied to a new place with its old ids fails here.
        report.Require(
            file == new ScopeTarget(level.MapID, level.AreaID, level.LevelID),
            path,
            "level-ids",
            "its ids differ from its path"
        );
        new GridRules(level, path, report).Check();
        foreach (var word in level.Words)
        {
            // Add fails on a repeat, which includes the same answer twice within one level.
            report.Require(answers.Add(word.Answer), path, "answer-unique", $"{word.Answer} came earlier in this map");
            // Answer and clue must match as a pair. A known word with an outdated clue fails as an
            // unknown word does.
            report.Require(
                clues.Contains((word.Answer, word.Hint)),
                path,
                "clue-current",
                $"the word list lacks {word.Answer} or this clue for it; run \"levels\""
            );
        }
    }

    /// <summary>
    /// The "is var" always matches and serves only to name the result for the tests after it.
    /// Levels that get past them have their hints and inputs, so the later checks use these without
    /// testing for null. The exception ends up in the Guard around each file.
    /// </summary>
    private static LevelModel ReadLevel(Edition edition, string path) =>
        edition.Read<LevelModel>(path) is var level
        && LevelEditorUtil.IsWhole(level)
        && level.Words.TrueForAll(word => word is { Hint: not null, Input: not null })
            ? level
            : throw new ContentFileException(path, "a value is missing or unknown");

    private static void CheckTutorialLevel(LevelModel level, ScopeTarget file, Report report)
    {
        // This rule holds for all levels of the first area; those below depend on the level's
        // number.
        Require(level.Bonus.TrueForAll(bonus => bonus.Currency != CurrencyType.Gem), "the first area has no gems");

        // The number is whatever follows the last underscore, compared as text, so "13" doesn't
        // count as "3".
        var number = file.LevelID.Split('_')[^1];
        if (number is "1")
        {
            // Find takes the first horizontal word in the order of the list, not by its place on
            // the board. It gives null if there is none, and the pattern below then fails.
            var guided = level.Words.Find(word => word.Orientation == Orientation.Horizontal);
            Require(
                guided is { IsReveal: false, Answer.Length: 3 or 4 },
                "the first word across must be unsolved and have 3 or 4 letters"
            );
        }
        if (number is "2" or "3" or "6")
            Require(level.Words.Count(word => !word.IsReveal) >= 5, "its lessons need 5 words to solve");
        if (number is "3")
        {
            // A word of 5 letters crossed at 3 of them keeps 2 cells of its own and passes; one of
            // 4 letters crossed at 3 keeps 1 and fails.
            var crossings = new LetterGrid(level.Words).Crossings;
            Require(
                level.Words.TrueForAll(word => word.GetTilePoints().Except(crossings).Count() >= 2),
                "each word needs 2 cells of its own"
            );
        }

        void Require(bool holds, string detail) => report.Require(holds, Journey.PathOf(file), "tutorial", detail);
    }

    private static void CheckDailyPool(IEnumerable<LevelModel> firstMap, Report report)
    {
        // Both groups must reach the minimum separately: 40 short answers don't make up for 29 of
        // 5 or 6 letters. Answers of 7 letters or more count for neither.
        var lengths = firstMap.SelectMany(level => level.Words).Select(word => word.Answer.Length).ToList();
        report.Require(
            lengths.Count(length => length <= 4) >= FewestDailyAnswers
                && lengths.Count(length => length is 5 or 6) >= FewestDailyAnswers,
            Edition.TablePath("Map"),
            "daily-pool",
            $"the first map needs {FewestDailyAnswers} answers of up to 4 letters, and as many of 5 or 6"
        );
    }

    /// <summary>
    /// The game shows no full-screen advert before the first area, where the lessons are, is finished. The shipped
    /// pacing says so too: its word count lies beyond the first area's words. And the game takes a player who has not
    /// finished that area to be in it, so nothing else may open sooner; the area table's own rule makes the second
    /// area ask for all of the first one's levels.
    /// </summary>
    private static void CheckAdPacing(Edition edition, Journey journey, List<LevelModel> firstArea, Report report)
    {
        var path = Edition.TablePath(nameof(AdConfig));
        // Revealed words aren't counted, as the player doesn't solve them. With 120 words left to
        // solve, the threshold must be at least 121.
        var words = firstArea.Sum(level => level.Words.Count(word => !word.IsReveal));
        report.Require(
            edition.Read<AdConfig>(path).ThresholdWord > words,
            path,
            "ad-pacing",
            $"ThresholdWord must exceed the {words} words of the first area, which shows no advert"
        );
        // JourneyRules lets a Free map have the unlock type None, but here only the first map may
        // combine the two.
        foreach (var map in journey.Maps.Skip(1).Where(map => map.MapUnlockType == MapUnlockType.None))
            report.Require(
                map.MapType != MapType.Free,
                Edition.TablePath("Map"),
                "ad-pacing",
                $"{map.MapID} must wait for the map before it, not open beside the first area"
            );
    }

    /// <summary>Every player comes to the event from the first area, so its clues read as copies there.</summary>
    private static void CheckEventClues(
        OrderedDictionary<ScopeTarget, LevelModel> eventLevels,
        List<LevelModel> firstArea,
        Report report
    )
    {
        // Clues are compared by their text alone, so one reused for a different answer is a repeat
        // as well.
        var read = firstArea.SelectMany(level => level.Words).Select(word => word.Hint).ToHashSet();
        foreach (var (file, level) in eventLevels)
        {
            foreach (var word in level.Words.Where(word => read.Contains(word.Hint)))
                report.Require(
                    false,
                    Journey.PathOf(file),
                    "clue-repeat",
                    $"{word.Answer} has the clue \"{word.Hint}\" of the first area"
                );
        }
    }

    private static void CheckEventArray(
        Edition edition,
        SpecialEventConfig specialEvent,
        IEnumerable<LevelModel> levels,
        Report report
    )
    {
        var path = Journey.PathOf(specialEvent);
        // Both sides are written out anew as JSON, so spacing in the files makes no difference,
        // but the order of the levels does. A single file that couldn't be read is absent from
        // levels and makes the two differ.
        var agrees = JSONParser.ToJSON(edition.Read<LevelModel[]>(path)) == JSONParser.ToJSON(levels);
        report.Require(agrees, path, "event-array", "it differs from the event's single level files");
    }
}
