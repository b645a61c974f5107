using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>What a finished level earned, and how far it moved the sticker. The amounts have been paid already.</summary>
public sealed class GameplayResultModel : BaseUIModel
{
    public const string NextStickerCaption = "next_sticker";
    public const string AreaCompletedCaption = "area_completed";

    /// <summary>The area or the event, which is also the sticker.</summary>
    public required string AreaId { get; init; }

    /// <summary>Counted from 1.</summary>
    public required int LevelIdx { get; init; }
    public int Gold { get; init; }
    public int BonusGold { get; init; }
    public int Gem { get; init; }
    public int TotalGold => Gold + BonusGold;

    public required int AreaLevelsCount { get; init; }
    public required int AreaLevelCompletedCount { get; init; }
    public int PreviousLevel => AreaLevelCompletedCount - 1;
    public bool AlreadyComplete { get; init; }

    /// <summary>The level earns a piece of the sticker.</summary>
    public required bool IsMilestone { get; init; }

    /// <summary>The pieces earned, with this level's.</summary>
    public required int CurrentMilestone { get; init; }
    public required int TotalMilestone { get; init; }
    public int PreviousMilestone => AlreadyComplete ? TotalMilestone : CurrentMilestone - (IsMilestone ? 1 : 0);
    public bool IsFinalMilestone => IsMilestone && NextOneMilestone == 0;

    /// <summary>The length of the stretch of levels that this one lies in or, being a milestone, ends.</summary>
    public required int TotalOneMilestone { get; init; }

    /// <summary>How far off the next milestone is, in levels; 0 when none follows.</summary>
    public required int NextOneMilestone { get; init; }
    public int LevelCountToNextMilestone => NextOneMilestone;

    /// <summary>The levels done in the stretch.</summary>
    public int CurrentOneMilestone => IsMilestone ? TotalOneMilestone : TotalOneMilestone - NextOneMilestone;

    public float BarStart => (CurrentOneMilestone - 1f) / TotalOneMilestone;
    public float BarTarget => (float)CurrentOneMilestone / TotalOneMilestone;

    /// <summary>The bar empties after filling, because another piece follows.</summary>
    public bool RestartBar => IsMilestone && NextOneMilestone > 0;
    public string CaptionTextID => NextOneMilestone > 0 ? NextStickerCaption : AreaCompletedCaption;

    /// <summary>Every level of an event earns a piece, and none pays gold at its end.</summary>
    public static GameplayResultModel ForEvent(string eventId, int levelCounter, int finished, int total) =>
        new()
        {
            AreaId = eventId,
            LevelIdx = levelCounter + 1,
            AreaLevelsCount = total,
            AreaLevelCompletedCount = finished,
            IsMilestone = true,
            CurrentMilestone = finished,
            TotalMilestone = total,
            TotalOneMilestone = 1,
            NextOneMilestone = finished == total ? 0 : 1,
        };
}
