/*
 * Covers a scene change with a curtain and lifts it when the next scene is ready. StartTransition
 * hides the banner and plays the curtain, whose start callback sets IsInTransition;
 * CloseTransition acts only while that is set, and OnCurtainGone clears it and brings the banner
 * back.
 */
using Halvyn.Casual.KWX.SceneTransition;

namespace Halvyn.Casual.KWX;

// The curtain over scene changes.
public sealed partial class Header
{
    /// <summary>How long the curtain lingers while the first board of a run is built.</summary>
    private const float FirstGameplayDelay = 1.5f;

    private SceneTransitionController? _sceneTransitionController;
    /// <summary>
    /// Despite its name, it is false until gameplay has been uncovered once, then stays true for
    /// this header.
    /// </summary>
    private bool _isFirstTimeToGameplay;

    /// <summary>True while any of the curtain shows.</summary>
    public bool IsInTransition { get; private set; }

    /// <param name="onIdleStart">Runs when the screen is covered.</param>
    public void ShowScreenTransition(Action? onIdleStart = null)
    {
        // Cloned on first use and kept, so later transitions replay the same curtain.
        _sceneTransitionController ??= Clone<SceneTransitionController>("prefab_UI_General_ScreenTransition", Node);
        _sceneTransitionController.PlayNewSequence(OnCurtainStarted, onIdleStart);
    }

    private static bool IsGameplay(SceneController controller) =>
        Scenes.Find(Constants.GAME_SCENE) is { } scene && controller.Node.IsWithin(scene);

    private static IEnumerable<Wait> CloseSceneTransition(Action onClose)
    {
        // Two frames pass before the timed wait begins, so the curtain stays for slightly more
        // than 1.5 seconds.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Seconds(FirstGameplayDelay);
        onClose();
    }

    private void StartTransition(Action onComplete)
    {
        Global.Ad.HideBannerAd();
        ShowScreenTransition(onComplete);
    }

    private void CloseTransition(SceneController nextSceneController)
    {
        // Without a running transition there is no curtain to lift, and the banner is left as it
        // is.
        if (!IsInTransition || _sceneTransitionController is not { } curtain)
            return;

        if (IsGameplay(nextSceneController) && !_isFirstTimeToGameplay)
            StartRoutine(CloseSceneTransition(() => curtain.CloseSequence(OnFirstGameplayUncovered)));
        else
            curtain.CloseSequence(OnCurtainGone);
    }

    private void OnCurtainStarted()
    {
        UIStaticFunction.PlaySfx(Constants.UI_Transition_SFX);
        IsInTransition = true;
    }

    private void OnFirstGameplayUncovered()
    {
        _isFirstTimeToGameplay = true;
        OnCurtainGone();
    }

    private void OnCurtainGone()
    {
        IsInTransition = false;
        Global.Ad.ShowBannerAd();
    }
}
