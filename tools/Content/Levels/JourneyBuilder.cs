/*
 * Turns the journey's maps and events into level files. Build points the tools at the edition,
 * seeds Rng, builds the maps and then the events in memory, and saves them last. BuildLevel does
 * the work for both: it scores the allowed words, picks the best of many grids, then adds clues,
 * decoys and bonuses. The clue history spans the whole run, while the set of used words starts
 * afresh for each map or event. Levels draw on the same random sequence and history, so changing
 * the order of steps changes the levels that follow.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;
using Halvyn.Framework.Parser;

namespace Halvyn.Content.Levels;

/// <summary>Builds every level of an edition. The same seed, tables, themes and word list give the same files.</summary>
public sealed class JourneyBuilder(Edition edition, int seed, TextWriter progress)
{
    /// <summary>The seed of the committed levels.</summary>
    public const int ShippedSeed = 1945;

    private const int CandidatesPerLevel = 40;
    private const int DecoyDraws = 20;
    /// <summary>
    /// Limits answer and decoys together: an answer of 8 letters gets 1 decoy even if the recipe
    /// asks for 2.
    /// </summary>
    private const int ComfortableWheelLetters = 9;

    private const int ThemeWorth = 35;
    /// <summary>
    /// Weighed against ThemeWorth: a theme word used once before scores 35 - 25 = 10 and still
    /// beats a fresh plain word at 0, but after two uses it scores -15 and loses.
    /// </summary>
    private const int RepeatCost = 25;
    private const int EverydayWordCost = 4;

    private readonly Journey _journey = new(edition);
    private readonly Dictionary<string, string[]> _themes = edition.Read<Dictionary<string, string[]>>("themes.json");
    private readonly WordData[] _words = edition.ReadTable<WordData>("word");

    /// <summary>The clues given so far, by lower-case answer.</summary>
    private readonly Dictionary<string, List<string>> _history = [];

    public void Build()
    {
        edition.OpenForEditing();
        WordDefinition.Init(isForce: true);
        Rng.Seed(seed);

        // Nothing is written until everything is built, so a failure leaves the old levels whole.
        var mapLevels = _journey.Maps.SelectMany(BuildMap).ToList();
        // Events come after the maps, so their words are already marked down for each use there.
        var events = _journey.Events.ToDictionary(Journey.PathOf, BuildEvent);

        foreach (var level in mapLevels.Concat(events.Values.SelectMany(levels => levels)))
            LevelEditorUtil.SaveLevelFile(level);
        // These go to the edition's own folder, even where a common file of that path exists, and
        // with the same line endings on every system.
        foreach (var (path, levels) in events)
            AtomicFile.WriteText(
                edition.OwnFile(path),
                FieldJSON.ToJSON(levels, isPrettyPrint: true).ReplaceLineEndings("\n") + "\n"
            );
    }

    private List<LevelModel> BuildMap(MapModel map)
    {
        List<LevelModel> levels = [];
        HashSet<string> usedInMap = [];
        var areas = _journey.AreasOf(map);
        foreach (var (position, area) in areas.Index())
        {
            // With themes {sea, sun} here and {sun, ice} in a later area, only "ice" is held back:
            // a word that both share may be used now.
            var keptForLater = areas[(position + 1)..]
                .SelectMany(later => ThemeOf(later.AreaID))
                .Except(ThemeOf(area.AreaID))
                .ToList();
            foreach (var (index, file) in Journey.LevelsOf(map, area).Index())
                levels.Add(
                    BuildLevel(
                        file,
                        Difficulty.OfAreaLevel(area.AreaIndex, index, area.LevelCount),
                        usedInMap,
                        keptForLater
                    )
                );
            progress.WriteLine($"{edition.Name}: {map.MapID}/{area.AreaID}, {area.LevelCount} levels");
        }
        return levels;
    }

    private List<LevelModel> BuildEvent(SpecialEventConfig specialEvent)
    {
        List<LevelModel> levels = [];
        HashSet<string> usedInEvent = [];
        foreach (var (index, file) in Journey.LevelsOf(specialEvent).Index())
            levels.Add(
                BuildLevel(file, Difficulty.OfEventLevel(index, specialEvent.Count), usedInEvent, keptForLater: [])
            );
        progress.WriteLine($"{edition.Name}: event {specialEvent.EventId}, {levels.Count} levels");
        return levels;
    }

    private LevelModel BuildLevel(ScopeTarget file, LevelRecipe recipe, HashSet<string> used, List<string> keptForLater)
    {
        var theme = ThemeOf(file.AreaID).Except(used).ToList();
        // The keys say which words are allowed and the values how much each is wanted. Theme words
        // pass even below the frequency floor. ExceptBy also keeps just the first entry of a
        // repeated word, so ToDictionary can't meet a key twice.
        var appeal = _words
            .Where(word => word.Freq >= recipe.MinFrequency || theme.Contains(word.Word))
            .ExceptBy([.. used, .. keptForLater], word => word.Word)
            .ToDictionary(word => word.Word, word => AppealOf(word, theme, recipe));
        // The finder is shared, so it is loaded anew for each level. It must hold the same words
        // as the dictionary, because looking up any other in appeal throws. The floor is 0 here as
        // the filter above has applied it, with its exception for theme words.
        WordFinder.Instance.Init(_words.Where(word => appeal.ContainsKey(word.Word)), minFrequency: 0);

        var level = new LevelModel(file.MapID, file.AreaID, file.LevelID);
        level.AddWords(BestGrid(new CompactGenerator(theme, word => appeal[word]), recipe, file).OrderBy(ReadingOrder));
        foreach (var word in level.Words)
        {
            // Marked as used at once, so that no later level of this map or event offers the
            // answer again.
            used.Add(word.Answer);
            GiveClue(word);
            word.Input = PickDecoys(word.Answer, recipe);
        }
        PlaceBonuses(level, recipe);
        LevelCalibrator.Calibrate(level);
        return level;
    }

    private static WordModel[] BestGrid(CompactGenerator generator, LevelRecipe recipe, ScopeTarget file)
    {
        List<WordModel[]> candidates = [];
        for (var round = 0; round < CandidatesPerLevel; round++)
        {
            if (generator.AutoGenerateContent(recipe.Lengths, out var words, [], isForceCreate: false, printLog: false))
                candidates.Add(words);
        }
        // Failed rounds add no candidate, and of equal ratings the first wins. If every round
        // failed, MaxBy gives null and the exception stops the build before any file is written.
        return candidates.MaxBy(generator.Rate)
            ?? throw new InvalidDataException(
                $"{file}: the words that are left make no grid of the lengths {string.Join(',', recipe.Lengths)}."
            );
    }

    /// <summary>
    /// Draws lazily until a set passes Taste, and settles for no decoys after 20 failures.
    /// </summary>
    private static string PickDecoys(string answer, LevelRecipe recipe)
    {
        var count = Math.Min(recipe.Decoys, ComfortableWheelLetters - answer.Length);
        return Enumerable
            .Range(0, DecoyDraws)
            .Select(_ => AutoSetInput.PickDecoys(answer, count))
            .FirstOrDefault(decoys => !Taste.DecoysSpoil(answer, decoys), "");
    }

    /// <summary>
    /// Y grows upwards, so negating it puts the top row first; words that start in the same cell
    /// are told apart by orientation.
    /// </summary>
    private static (int, int, Orientation) ReadingOrder(WordModel word) =>
        (-word.Position.Y, word.Position.X, word.Orientation);

    /// <summary>One bonus to a word at most, clear of the clue numbers.</summary>
    private static void PlaceBonuses(LevelModel level, LevelRecipe recipe)
    {
        var crossings = new LetterGrid(level.Words).Crossings;
        // Skipping the first tile keeps clear of its number, and leaving out crossings means two
        // words can't offer the same cell. A word with no cell left drops out.
        var cells = level
            .Words.Select(word => word.GetTilePoints().Skip(1).Except(crossings).ToList())
            .Where(free => free.Count > 0)
            .Select(free => Rng.Pick(free))
            .ToList();
        Rng.Shuffle(cells);
        // Zip stops at the shorter list, so bonuses beyond the number of free words are left out.
        level.Bonus.AddRange(
            recipe.Bonuses.Zip(cells, (bonus, cell) => new TileBonusData(cell, bonus.Currency, bonus.Amount))
        );
    }

    private string[] ThemeOf(string areaID) => _themes.GetValueOrDefault(areaID, []);

    private int AppealOf(WordData word, List<string> theme, LevelRecipe recipe)
    {
        var worth = theme.Contains(word.Word) ? ThemeWorth : 0;
        var repeats = _history.GetValueOrDefault(word.Word)?.Count ?? 0;
        // Applies only to recipes without a frequency floor, where the cost of 4 merely tips the
        // balance towards rarer words.
        var isTooEasy = recipe.MinFrequency == 0 && word.Freq >= Difficulty.Everyday;
        return worth - repeats * RepeatCost - (isTooEasy ? EverydayWordCost : 0);
    }

    /// <summary>
    /// PickClue is handed the clues already given for this answer. The list's length is what
    /// AppealOf counts as repeats, so call this once for each placed word.
    /// </summary>
    private void GiveClue(WordModel word)
    {
        _history.TryAdd(word.Answer, []);
        word.Hint = AutoSetDescription.PickClue(word.Answer, _history[word.Answer]);
        _history[word.Answer].Add(word.Hint);
    }
}
