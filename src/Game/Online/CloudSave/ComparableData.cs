namespace Halvyn.Casual.KWX.CloudSave.Model;

/// <summary>The five numbers by which two snapshots count as the same progress.</summary>
public sealed record ComparableData(
    int GoldCount,
    int GemCount,
    int HintFreeCount,
    int FireworkFreeCount,
    int LevelCompleteCount
)
{
    public static ComparableData Of(CloudSaveDataModel data) =>
        new(
            data.Currency.Gold,
            data.Currency.Gem,
            data.Currency.Hint,
            data.Currency.Rocket,
            data.World.LevelCompletedCount
        );
}
