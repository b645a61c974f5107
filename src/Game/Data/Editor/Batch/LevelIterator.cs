using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Casual.KWX.LevelEditor.Batch;

/// <summary>Runs a batch tool over level files and gathers what it reports.</summary>
public static class LevelIterator
{
    private static readonly List<string> report = [];

    /// <summary>Raised after each level with the number done and the number in all.</summary>
    public static event Action<int, int>? OnProgress;

    /// <summary>The lines reported since the latest run began.</summary>
    public static IReadOnlyList<string> REPORT => report;

    /// <summary>Hands each level of the scopes to the process, and saves those for which it returns true.</summary>
    public static void IterateLevel(
        IEnumerable<ScopeTarget> scopes,
        Func<LevelModel, bool> process,
        Action? onFinishCallback = null
    )
    {
        report.Clear();
        var files = scopes.SelectMany(LevelEditorUtil.GetLevelFiles).Distinct().ToList();
        foreach (var (index, file) in files.Index())
        {
            if (LevelEditorUtil.LoadLevelFile(file.MapID, file.AreaID, file.LevelID) is not { } level)
                LogReport($"{file}: the file is empty", LogColor.Failure);
            else if (process(level))
                LevelEditorUtil.SaveLevelFile(level, file);
            OnProgress?.Invoke(index + 1, files.Count);
        }
        onFinishCallback?.Invoke();
    }

    public static void LogReport(string? text, LogColor color)
    {
        if (string.IsNullOrEmpty(text))
            return;
        LevelEditorUtil.Log(text, color);
        report.Add(text);
    }

    public static void PrintReport(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        AtomicFile.WriteText(path, string.Concat(report.Select(line => line + '\n')));
    }

    /// <summary>Runs a step over every word, saving the levels in which it changed any.</summary>
    internal static void IterateWords(IEnumerable<ScopeTarget> scopes, Func<LevelModel, WordModel, bool> step) =>
        IterateLevel(scopes, level => level.Words.Count(word => step(level, word)) > 0);

    internal static void ReportFault(LevelModel level, WordModel word, string? fault)
    {
        if (fault is not null)
            LogReport($"{level.LevelID} {word.Answer}: {fault}", LogColor.Failure);
    }
}
