/*
 * Plays two tapped pages over the map, one on the selected area's info object and one on its
 * requirement object, and then clears the overlay. Init has to supply the area and its place
 * before Start, because the pages look up their objects and box positions from them. Start plays
 * the pages as the overlay's current routine and waits for its end.
 */
namespace Halvyn.Casual.KWX.Tutorial.LevelSelect;

/// <summary>Shows the selected area, and then what it takes to move on from it.</summary>
public sealed class AreaLevelSelectTutorial : FeatureLevelSelectTutorial
{
    private const int EntranceFrames = 20;
    private const int LevelsPerArea = 10;
    private const float TopBoxLift = 0.05f;
    private const float BottomBoxLift = 0.02f;

    /// <summary>Where the boxes go, by the area's place on the map.</summary>
    private readonly Vector2[] _pointList =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.45f),
        new(0.5f, 0.4f),
        new(0.5f, 0.35f),
        new(0.5f, 0.3f),
    ];
    private string _currentArea = "";
    private int _areaPoint;

    /// <summary>
    /// The place is clamped to the table, so a seventh area, at index 6, uses the last entry, 4.
    /// </summary>
    public void Init(string area, int point) =>
        (_currentArea, _areaPoint) = (area, Math.Clamp(point, 0, _pointList.Length - 1));

    public override IEnumerable<Wait> Start()
    {
        yield return Wait.For(Global.Tutorial.PlayTutorial(IntroduceLevelProgression()));
    }

    /// <summary>
    /// The top box is raised by 0.05 but never above the table's first height, the bottom box by
    /// 0.02. Place 0 gives 0.5 and 0.52, place 2 gives 0.45 and 0.42.
    /// </summary>
    public Vector2 GetPoint(bool isTop)
    {
        var point = _pointList[_areaPoint];
        return point with { Y = isTop ? Math.Min(point.Y + TopBoxLift, _pointList[0].Y) : point.Y + BottomBoxLift };
    }

    private IEnumerable<Wait> IntroduceLevelProgression()
    {
        yield return TutorialWaits.Frames(EntranceFrames);
        yield return ShowPage(
            GetFocusAreaInfoPayload(_currentArea),
            clickable: false,
            Text("area_show"),
            GetPoint(true)
        );

        yield return Wait.Frame;
        // The level count is put into the translated text here, which is why ShowPage takes
        // finished text and not an id.
        var requirement = string.Format(Text("area_requirement"), LevelsPerArea);
        yield return ShowPage(GetFocusAreaReqPayload(_currentArea), clickable: true, requirement, GetPoint(false));

        yield return Wait.Frame;
        Global.Tutorial.ClearModelView(true);
    }

    private static string Text(string id) =>
        Global.Localization.GetLocalizedString(BoxNotificationTutorialView.TextType, id);

    private static Wait ShowPage(string objectID, bool clickable, string text, Vector2 position)
    {
        var page = new NotificationTutorialModel { AsksForTap = true };
        page.AddBox(text, TextAnchor.MiddleCenter, TextAnchor.MiddleCenter, position, isSetById: false);
        // The spotlight is set without a redraw, which the notification's call then does for both.
        Global.Tutorial.Spotlight.Set(objectID, clickable, transformUpdate: true, tutorialViewUpdate: false);
        Global.Tutorial.Notification.Set(page, true);
        return Wait.Until(SeqCompleteByMouseClick);
    }
}
