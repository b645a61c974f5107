namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

// Finding tiles and letters, whose ids change with their state.
public abstract partial class FeatureGameplayTutorial
{
    private static readonly Func<string, bool> IsFocusTile = GetPredicateThatContains(TutorialIds.Tile, "focus");

    /// <summary>Accepts an id that holds every fragment, not counting what an earlier fragment has matched.</summary>
    protected static Func<string, bool> GetPredicateThatContains(params string[] fragments) =>
        id =>
        {
            foreach (var fragment in fragments)
            {
                if (!id.Contains(fragment, StringComparison.Ordinal))
                    return false;
                id = id.Replace(fragment, "");
            }
            return true;
        };

    protected static string[] GetFocusTiles() => Overlay.Spotlight.GetValues(IsFocusTile);

    protected static string[] GetRevealedTiles() =>
        Overlay.Spotlight.GetValues(GetPredicateThatContains(TutorialIds.Tile, "reveal"));

    /// <summary>The whole board, open to touches.</summary>
    protected static SpotlightTutorialPayload GetAllTilesPayload()
    {
        var payload = new SpotlightTutorialPayload();
        foreach (var id in Overlay.Spotlight.GetValues(GetPredicateThatContains(TutorialIds.Tile)))
            payload.AddSpotlight(id, clickable: true);
        return payload;
    }

    protected static SpotlightTutorialPayload GetFocusTilePayload()
    {
        var payload = new SpotlightTutorialPayload();
        foreach (var id in GetFocusTiles())
            payload.AddSpotlight(id);
        return payload;
    }

    protected static IEnumerable<Rect> GetObjectFocusTiles() =>
        Overlay.Spotlight.GetObjects(IsFocusTile).SelectMany(payload => payload.Objects).Select(tile => tile.WorldRect);

    /// <summary>The upper left corner of the focused word, as a fraction of the screen.</summary>
    protected static Vector2 GetHighestFocusTile()
    {
        var tiles = GetObjectFocusTiles().DefaultIfEmpty().ToList();
        return new Vector2(tiles.Min(tile => tile.X), tiles.Max(tile => tile.Max.Y)) / Screen.Size;
    }

    /// <summary>The lower right corner of the focused word, as a fraction of the screen.</summary>
    protected static Vector2 GetLowestFocusTile()
    {
        var tiles = GetObjectFocusTiles().DefaultIfEmpty().ToList();
        return new Vector2(tiles.Max(tile => tile.Max.X), tiles.Min(tile => tile.Y)) / Screen.Size;
    }

    /// <summary>The ids of the wheel's letters that spell the text, each used once.</summary>
    protected static string[] GetInputLetter(string letters)
    {
        List<string> path = [];
        foreach (var letter in letters)
        {
            var ids = Overlay.Point.GetValues(GetPredicateThatContains(TutorialIds.Letter, $"{letter}"));
            path.AddRange(ids.Except(path).Where(IsOnWheel).Take(1).ToList());
        }
        return [.. path];

        // A letter left over from a longer word is hidden, but keeps its id.
        static bool IsOnWheel(string id) => Overlay.Point.GetObject(id) is { IsActive: true };
    }
}
