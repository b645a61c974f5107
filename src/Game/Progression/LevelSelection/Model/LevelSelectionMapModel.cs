/*
 * Gathers what a map page shows: price, lock state, celebration flags, placed areas and trails.
 * The constructor reads the content tables and the progress once, adding a progress record for an
 * area that lacks one. Completion is instead counted from the area models at each read. Animate
 * sets UnlockAnimated and marks the model dirty, without touching the progress record.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>One page of the carousel.</summary>
public sealed class LevelSelectionMapModel : ChangeableBaseUIModel
{
    public LevelSelectionMapModel(MapModel map, MapProgress progress, LevelSelectionContent content)
    {
        Index = map.Index;
        MapID = map.MapID;
        MapType = map.MapType;
        MapUnlockType = map.MapUnlockType;
        Requirement = content.PriceOf(map);
        IsUnlocked = progress.IsUnlocked;
        // Requirement has to be assigned before this line: with its default of 0, UnlockAnimated
        // would be true for each map.
        UnlockAnimated = Requirement == 0 || progress.IsUnlockAnimated;
        CompleteAnimated = progress is { IsCompleted: true, IsCompleteAnimated: true };

        var points = content.PointsOf(map);
        LevelSelectionAreaModels = [.. content.AreasOf(map).Select(PlaceArea)];
        LevelSelectionTrailModels =
        [
            .. Enumerable
                .Range(0, points.GetTrailTransformCount())
                .Select(points.GetTransformModel)
                .OfType<TrailTransformModel>()
                .Select(trail => new LevelSelectionTrailModel(trail)),
        ];
        // Looked up once, after the areas exist; null when no area is owed a celebration.
        CacheAreaComplete = GetLevelSelectionAreaModel(area => area.IsNeedAnimated);

        // The index counts the areas that AreasOf kept, so an id without a row uses up no point.
        // With 3 points and 5 areas, indexes 3 and 4 get random positions.
        LevelSelectionAreaModel PlaceArea(AreaModel area, int index)
        {
            var model = new LevelSelectionAreaModel(area, progress.GetOrAddArea(area.AreaID), content);
            if (index < points.GetAreaPointCount())
                model.SetPosition(points.GetAreaPoint(index).X, points.GetAreaPoint(index).Y);
            else
                model.SetPositionRandom();
            return model;
        }
    }

    public int Index { get; }
    public string MapID { get; }
    public MapType MapType { get; }
    public MapUnlockType MapUnlockType { get; }

    /// <summary>The price on the locked page.</summary>
    public int Requirement { get; }
    public bool IsUnlocked { get; }

    /// <summary>The unlocking has been celebrated; a map that costs nothing needs no celebration.</summary>
    public bool UnlockAnimated { get; private set; }
    public bool CompleteAnimated { get; }
    public LevelSelectionAreaModel[] LevelSelectionAreaModels { get; }
    public LevelSelectionTrailModel[] LevelSelectionTrailModels { get; }

    /// <summary>The first area whose celebration is owed.</summary>
    public LevelSelectionAreaModel? CacheAreaComplete { get; }

    public float MapProgress => (float)CompletedAreas / Math.Max(1, LevelSelectionAreaModels.Length);

    /// <summary>
    /// A map without areas gives 0 == 0 and counts as completed, while its MapProgress is 0 / 1 =
    /// 0.
    /// </summary>
    public bool IsMapCompleted => CompletedAreas == LevelSelectionAreaModels.Length;

    private int CompletedAreas => LevelSelectionAreaModels.Count(area => area.IsCompleted());

    public LevelSelectionAreaModel? GetLevelSelectionAreaModel(Predicate<LevelSelectionAreaModel> predicate) =>
        Array.Find(LevelSelectionAreaModels, predicate);

    public LevelSelectionAreaModel[] GetLevelSelectionAreaModels(Predicate<LevelSelectionAreaModel> predicate) =>
        Array.FindAll(LevelSelectionAreaModels, predicate);

    public void Animate()
    {
        UnlockAnimated = true;
        IsDirty = true;
    }

    public override Dictionary<string, object?> Serialize() => new() { [Constants.Events.MAP_ID] = MapID };
}
