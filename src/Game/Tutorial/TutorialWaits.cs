namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>What the lessons of both courses wait for.</summary>
internal static class TutorialWaits
{
    public static Wait Frames(int count)
    {
        var due = Clock.Frame + count;
        return Wait.Until(() => Clock.Frame >= due);
    }

    /// <summary>The pointer went down in this frame, and the tap was meant for the lesson.</summary>
    public static bool IsTapToContinue() =>
        Input.PointerPressed
        && !Global.Gameflow.IsTutorialGameplayPaused
        && !Global.Tutorial.IsTutorialPaused
        && !IsOnPopUp(Input.PointerPosition);

    private static bool IsOnPopUp(Vector2 point) =>
        Stage.Current.Input.HitTest(point)?.GetInParents<Canvas>() is { Order: > CanvasOrder.Tutorial };
}
