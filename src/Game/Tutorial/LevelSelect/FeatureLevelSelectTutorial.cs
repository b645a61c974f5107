/*
 * Gives the map's lessons their shared lookups and optional callbacks. An object is found by
 * searching the spotlight's registered ids for the area's id and then for a kind, "info" or "req",
 * so a change in the rest of the id does no harm. The open and ready callbacks do nothing until a
 * lesson sets them.
 */
namespace Halvyn.Casual.KWX.Tutorial.LevelSelect;

/// <summary>Base of the map's lessons. It finds an area's objects, whose ids change with the area's state.</summary>
public abstract class FeatureLevelSelectTutorial : IFeatureLevelSelectTutorial
{
    protected Action? _onLevelSelectOpen;
    protected Action? _onLevelSelectReady;

    public virtual void OnInit() { }

    public abstract IEnumerable<Wait> Start();

    public void OnLevelSelectOpen() => _onLevelSelectOpen?.Invoke();

    public void OnLevelSelectReady() => _onLevelSelectReady?.Invoke();

    protected static string[] GetFocusAreaPayloads(string areaId) =>
        Global.Tutorial.Spotlight.GetValues(id => id.Contains(areaId, StringComparison.Ordinal));

    protected static string GetFocusAreaInfoPayload(string areaId) => FindPayload(areaId, "info");

    protected static string GetFocusAreaReqPayload(string areaId) => FindPayload(areaId, "req");

    protected static bool SeqCompleteByMouseClick() => TutorialWaits.IsTapToContinue();

    /// <summary>
    /// The first match wins, and an empty string is returned when none is registered.
    /// </summary>
    private static string FindPayload(string areaId, string kind) =>
        GetFocusAreaPayloads(areaId).FirstOrDefault(id => id.Contains(kind, StringComparison.Ordinal), "");
}
