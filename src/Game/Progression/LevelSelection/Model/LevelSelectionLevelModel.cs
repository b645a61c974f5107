/*
 * Copies a level's catalogue data and saved progress into fixed values, so later changes in the
 * progress record show up only in a new model.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>One entry of an area's level list.</summary>
public sealed class LevelSelectionLevelModel(int index, LevelModel level, LevelProgress progress, bool isMilestone)
    : BaseUIModel
{
    public string LevelID { get; } = level.LevelID;
    public string LevelName { get; } = $"{index + 1}";
    public int WordCount { get; } = level.Words.Count;
    public bool IsUnlocked { get; } = progress.IsUnlocked;
    public bool IsCompleted { get; } = progress.IsCompleted;
    public int CompletedWordCount { get; } = progress.GetCompletedWords().Length;
    public bool IsMilestone { get; } = isMilestone;

    /// <summary>
    /// Max gives a level without words a divisor of 1; 3 of 4 words give 0.75.
    /// </summary>
    public float WordProgress => (float)CompletedWordCount / Math.Max(1, WordCount);
}
