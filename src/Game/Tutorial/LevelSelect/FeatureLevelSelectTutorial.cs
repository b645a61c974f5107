namespace Halvyn.Casual.KWX.Tutorial.LevelSelect;

/// <summary>Base of the map's lessons. It finds an area's objects, whose ids change with the area's state.</summary>
public abstract class FeatureLevelSelectTutorial : IFeatureLevelSelectTutorial
{
    public abstract IEnumerable<Wait> Start();

    protected static string[] GetFocusAreaPayloads(string areaId) =>
        Global.Tutorial.Spotlight.GetValues(id => id.Contains(areaId, StringComparison.Ordinal));

    protected static string GetFocusAreaInfoPayload(string areaId) => FindPayload(areaId, "info");

    protected static string GetFocusAreaReqPayload(string areaId) => FindPayload(areaId, "req");

    protected static bool SeqCompleteByMouseClick() => TutorialWaits.IsTapToContinue();

    private static string FindPayload(string areaId, string kind) =>
        GetFocusAreaPayloads(areaId).FirstOrDefault(id => id.Contains(kind, StringComparison.Ordinal), "");
}
