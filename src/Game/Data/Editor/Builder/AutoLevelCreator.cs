using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>Fills levels with crossing words. Clues and decoys are left to the batch tools.</summary>
public static class AutoLevelCreator
{
    /// <summary>The minimum frequency of the latest build.</summary>
    public static int MIN_FREQUENCY { get; private set; } = 150;

    /// <summary>Replaces the level's words with words of the given lengths. On failure the level is unchanged.</summary>
    public static bool AutoFillLevel(
        LevelModel level,
        int minFrequency,
        int[] letterDistribution,
        ExcludeWordMode exclude,
        bool isForceCreate,
        bool excludeUsedUpWord,
        AlgorithmMode algorithm = AlgorithmMode.WordFromLayout
    )
    {
        MIN_FREQUENCY = minFrequency;
        WordFinder.Instance.Init(minFrequency);
        var avoided = GetExcludeWord(exclude, excludeUsedUpWord, level.MapID, level.AreaID);
        var generator = new ContentGenerator { Algorithm = algorithm };
        if (!generator.AutoGenerateContent(letterDistribution, out var words, avoided, isForceCreate, printLog: true))
            return false;

        level.Words.Clear();
        level.AddWords(words);
        LevelCalibrator.Calibrate(level);
        return true;
    }

    /// <summary>
    /// Builds and saves the levels in order, up to the first that fails or that the game would pass over. Returns how
    /// many were saved.
    /// </summary>
    public static int GenerateMultipleLevel(
        string mapName,
        string areaName,
        IEnumerable<string> levelNames,
        int minFrequency,
        int[] letterDistribution,
        ExcludeWordMode exclude,
        bool isForce,
        bool excludeUsedUpWord,
        AlgorithmMode algorithm = AlgorithmMode.WordFromLayout
    )
    {
        var saved = 0;
        foreach (var levelName in levelNames)
        {
            var level = new LevelModel(mapName, areaName, levelName);
            if (
                !AutoFillLevel(level, minFrequency, letterDistribution, exclude, isForce, excludeUsedUpWord, algorithm)
                || LevelFaults.Find(level) != null
            )
                break;
            LevelEditorUtil.SaveLevelFile(level);
            saved++;
        }
        return saved;
    }

    /// <summary>Builds the level anew with the lengths of its present words.</summary>
    public static void RerandomizeLevel(LevelModel level) =>
        AutoFillLevel(
            level,
            MIN_FREQUENCY,
            [.. level.Words.Select(word => word.Answer.Length)],
            ExcludeWordMode.FromSameMap,
            isForceCreate: true,
            excludeUsedUpWord: true,
            AlgorithmMode.LayoutFromWord
        );

    public static string[] GetExcludeWord(
        ExcludeWordMode mode,
        bool isExcludeUsedUpWord,
        string mapName,
        string areaName
    ) =>
        [
            .. LevelEditorUtil
                .GetExistingWord(mode, mapName, areaName)
                .Union(isExcludeUsedUpWord ? GetAllUsedUpWord() : []),
        ];

    /// <summary>The answers with no fresh clue left.</summary>
    public static List<string> GetAllUsedUpWord()
    {
        var index = new WordIndexing();
        index.IndexWord();
        WordDefinition.Init(isForce: false);
        return LevelEditorUtil
            .GetAllExistingWord()
            .FindAll(word => index.GetWordCount(word.ToUpperInvariant()) >= WordDefinition.GetDefinitionCount(word));
    }
}
