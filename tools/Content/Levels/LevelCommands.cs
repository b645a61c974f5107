/*
 * Carries out the level commands, each of which returns whether it succeeded. All but RebuildAll
 * start with Open, which selects the first edition and seeds Rng, and then work on a scope written
 * as MAP, MAP/AREA or MAP/AREA/LEVEL. Calibrate, Clues and Decoys hand their tool to RunBatch,
 * which shows progress and judges the run by the iterator's shared report. Wrong arguments end in
 * an ArgumentException.
 */
using Halvyn.Casual.KWX.LevelEditor.Batch;
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Content.Levels;

/// <summary>The builder, the calibrator and the batch tools on the command line.</summary>
internal static class LevelCommands
{
    private const int LongestWord = 10;

    public static bool RebuildAll(Arguments arguments)
    {
        // Each builder seeds Rng again, so an edition's random sequence doesn't depend on the ones
        // built before it.
        foreach (var edition in arguments.Editions)
            new JourneyBuilder(edition, Seed(arguments), Console.Out).Build();
        return true;
    }

    public static bool Build(Arguments arguments)
    {
        Open(arguments);
        var scope = ParseScope(arguments.Word(0));
        // MAP alone names too little and MAP/AREA/LEVEL too much, since the level numbers come
        // from --from and --to.
        if (scope is { AreaID: "" } or { LevelID: not "" })
            throw new ArgumentException("Name the area as MAP/AREA.");
        var lengths = arguments.Numbers("--lengths");
        if (lengths.Any(length => length is < 1 or > LongestWord))
            throw new ArgumentException($"Lengths run from 1 to {LongestWord}.");
        var exclude = Enum.Parse<ExcludeWordMode>(
            arguments.Text("--exclude") ?? nameof(ExcludeWordMode.FromSameMap),
            ignoreCase: true
        );
        var first = arguments.Number("--from", 1);
        // Both ends count: 3 to 5 makes 3 levels, and without --to just the first is built. From 5
        // to 3 gives -1, which the check below rejects.
        var count = arguments.Number("--to", first) - first + 1;
        if (first < 1 || count < 1)
            throw new ArgumentException("Level numbers start at 1, and --to can't lie before --from.");

        // The names are a lazy sequence, so each "building" line appears when the creator asks for
        // that name, not all of them up front.
        var saved = AutoLevelCreator.GenerateMultipleLevel(
            scope.MapID,
            scope.AreaID,
            Enumerable.Range(first, count).Select(Announce),
            arguments.Number("--min-freq", AutoLevelCreator.MIN_FREQUENCY),
            lengths,
            exclude,
            arguments.Has("--force"),
            arguments.Has("--skip-used-up")
        );
        Console.WriteLine($"{saved} of {count} levels saved");
        // Fewer levels saved than asked for counts as failure, whatever the reason.
        return saved == count;

        string Announce(int number)
        {
            Console.WriteLine($"building {scope.AreaID}_{number}");
            return $"{scope.AreaID}_{number}";
        }
    }

    public static bool Calibrate(Arguments arguments) =>
        RunBatch(
            arguments,
            arguments.Word(0),
            scopes =>
                LevelIterator.IterateLevel(
                    scopes,
                    level =>
                    {
                        // Word ids stay, since saved progress refers to them.
                        LevelCalibrator.Calibrate(level, calibrateWordID: false);
                        return true;
                    }
                )
        );

    public static bool Clues(Arguments arguments)
    {
        // Chosen before RunBatch is called, so a wrong word fails before an edition is opened.
        AutoSetDescription.Mode[] modes = arguments.Word(0) switch
        {
            "fill" => [AutoSetDescription.Mode.AutoFill],
            "check" => [.. AutoSetDescription.Checks],
            _ => throw new ArgumentException("Say fill or check."),
        };
        return RunBatch(arguments, arguments.Word(1), scopes => AutoSetDescription.Run(scopes, modes));
    }

    public static bool Decoys(Arguments arguments)
    {
        var mode = arguments.Word(0) switch
        {
            "fill" => AutoSetInput.Mode.AutoFill,
            "dedupe" => AutoSetInput.Mode.ClearDuplicate,
            "check" => AutoSetInput.Mode.Recheck,
            _ => throw new ArgumentException("Say fill, dedupe or check."),
        };
        return RunBatch(arguments, arguments.Word(1), scopes => AutoSetInput.Run(scopes, mode));
    }

    public static bool Show(Arguments arguments)
    {
        // Must come before ExistingScope, which looks for level files in the edition selected
        // here.
        Open(arguments);
        LevelIterator.IterateLevel(
            [ExistingScope(arguments.Word(0))],
            level =>
            {
                Console.WriteLine(LevelPrinter.Print(level));
                return false;
            }
        );
        return true;
    }

    /// <summary>
    /// Succeeds only if the report is empty, so a check that finds something makes the command
    /// fail. The lines go to the console in any case, and to a file as well when --report names
    /// one.
    /// </summary>
    private static bool RunBatch(Arguments arguments, string? scopeText, Action<ScopeTarget[]> tool)
    {
        Open(arguments);
        // Checked before the tool runs, so a mistyped scope gives an error, not a run over no
        // levels.
        var scope = ExistingScope(scopeText);
        LevelIterator.OnProgress += ShowProgress;
        tool([scope]);
        LevelIterator.OnProgress -= ShowProgress;

        foreach (var line in LevelIterator.REPORT)
            Console.WriteLine(line);
        if (arguments.Text("--report") is { } file)
            LevelIterator.PrintReport(file);
        return LevelIterator.REPORT.Count == 0;
    }

    /// <summary>
    /// The carriage return makes each count overwrite the last one; only the final count ends the
    /// line, so that the report starts on a new one.
    /// </summary>
    private static void ShowProgress(int done, int total) =>
        Console.Write($"\r{done} of {total} levels{(done == total ? "\n" : "")}");

    private static int Seed(Arguments arguments) => arguments.Number("--seed", JourneyBuilder.ShippedSeed);

    private static void Open(Arguments arguments)
    {
        // Further editions are ignored here; RebuildAll is the command that goes through them all.
        arguments.Editions[0].OpenForEditing();
        Rng.Seed(Seed(arguments));
    }

    private static ScopeTarget ExistingScope(string? text)
    {
        var scope = ParseScope(text);
        return LevelEditorUtil.GetLevelFiles(scope).Any()
            ? scope
            : throw new ArgumentException($"There are no levels in {LevelEditorPath.LEVEL_ROOT}{scope}.");
    }

    /// <summary>
    /// No text at all means every level, while four or more parts, as in "a/b/c/d", are refused.
    /// Whether the place exists is left to ExistingScope, as Build may name levels that are yet to
    /// be made.
    /// </summary>
    private static ScopeTarget ParseScope(string? text) =>
        text?.Split('/') switch
        {
            null => ScopeTarget.Everything,
            [var map] => new(map),
            [var map, var area] => new(map, area),
            [var map, var area, var level] => new(map, area, level),
            _ => throw new ArgumentException($"\"{text}\" is not MAP, MAP/AREA or MAP/AREA/LEVEL."),
        };
}
