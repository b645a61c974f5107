/*
 * Plays the star's flight and the showing of a sticker as nested routines, run by RewardAnimation.
 * Showcase serves both the area's and the map's sticker: it starts an effect, holds it in the
 * middle until WaitForPlayer ends, and sends it on to land. Callbacks from the effects set local
 * flags that the routines wait for. While a sticker is held, _dismissSticker lets Abort send it
 * on.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Casual.KWX.LevelSelection.View;

// The flights of the star and the stickers, and the wait for the player between them.
public sealed partial class LevelSelectionSceneAreaCompleteView
{
    private const float StarPause = 0.5f;

    /// <summary>How long a sticker stays in the middle before a tap counts.</summary>
    private const float LeastShowTime = 1;

    private IEnumerable<Wait> StickerStarAnimation(LevelSelectionSceneAreaCompleteModel model)
    {
        // Either flight may be left out. Without a star the sticker starts at once, and without a
        // sticker button the area part ends after the star.
        if (model.StarTransform != null)
            yield return Wait.For(FlyStar(model));
        if (model.StickerBoxTransform == null)
            yield break;
        yield return Wait.For(
            Showcase(
                model.AreaId,
                "Area_Complete_Focus",
                (onCentred, onLanded) =>
                    Global.VFX.Sticker.SetShowcaseStickerAsSequence(
                        model.AreaId,
                        model.AreaId,
                        StaticVFXObject.BUTTON_SELECTION_STICKER,
                        onCentred,
                        onLanded
                    )
            )
        );
    }

    private IEnumerable<Wait> LastStickerAnimation(LevelSelectionSceneAreaCompleteModel model) =>
        Showcase(
            model.MapId,
            "Map_Complete_Focus",
            (onCentred, onLanded) =>
                Global.VFX.Sticker.SetMapRevealStickerAsSequence(
                    model.MapId,
                    model.AllAreaId,
                    StaticVFXObject.BUTTON_SELECTION_STICKER,
                    onCentred,
                    onLanded
                )
        );

    private IEnumerable<Wait> FlyStar(LevelSelectionSceneAreaCompleteModel model)
    {
        // Resumes when the effect calls landed, so the counter reacts to the arrival and not to a
        // guessed duration.
        yield return Wait.ForCallback(landed =>
            Global.VFX.Currency.SetShowcaseStar(model.AreaId, StaticVFXObject.HUD_STAR, null, landed)
        );
        StarAnimationDone();
        yield return Wait.Seconds(StarPause);
    }

    /// <summary>Holds a sticker in the middle until the player goes on, then waits for it to land.</summary>
    private IEnumerable<Wait> Showcase(
        string stickerId,
        string backKey,
        Func<Action, Action, StickerVFXSequence?> createEffect
    )
    {
        var (isCentred, hasLanded) = (false, false);
        // The combined delegate runs in order: the album button is animated and the landing
        // reported before the flag lets the routine go on.
        var effect = createEffect(() => isCentred = true, StickerAnimationDone + (Action)(() => hasLanded = true));
        // With no effect, neither callback would come and the waits below would hang, so the
        // showing is skipped.
        if (effect == null)
            yield break;
        effect.Play();
        // Set while the sticker is on its way in or held. The effect may be moved on once it is
        // centred, so an early abort starts a small routine that waits for that first.
        _dismissSticker = () => StartRoutine(SendOnWhenCentred());
        yield return Wait.Until(() => isCentred);

        SetButtonShare(stickerId);
        _shareContainer.SetActive(true);
        yield return Wait.For(WaitForPlayer(backKey));
        _shareContainer.SetActive(false);

        // Cleared before the sticker is sent on, so an abort during the flight out does not
        // advance the effect a second time.
        _dismissSticker = null;
        effect.Next();
        yield return Wait.For(GeneralCoroutine.IECanvasGroup(_overlay, 0, FadeTime));
        // The overlay's fade and the landing overlap, and this covers a flight that outlasts the
        // fade.
        yield return Wait.Until(() => hasLanded);

        IEnumerable<Wait> SendOnWhenCentred()
        {
            yield return Wait.Until(() => isCentred);
            effect.Next();
        }
    }

    /// <summary>
    /// A tap and the back button set the same flag. It is cleared once LeastShowTime has passed, so
    /// a tap at 0.4 seconds is dropped and one at 1.3 seconds goes on.
    /// </summary>
    private IEnumerable<Wait> WaitForPlayer(string backKey)
    {
        RegisterBackButtonAction(ViewType.POPUP, backKey, () => _pass = true);
        yield return Wait.Seconds(LeastShowTime);
        // RewardAnimation blocked the back button for the whole celebration; it is opened just for
        // this wait and blocked again below.
        Header.Instance.BlockBackButton(false);
        _pass = false;
        yield return Wait.Until(() => _pass);

        // Also after a tap, or the entry would swallow the next press.
        UnRegisterBackButtonAction();
        Header.Instance.BlockBackButton(true);
    }

    private void StarAnimationDone()
    {
        Model?.StarAnimator?.SetTrigger("in");
        _areaCompleteAction?.Invoke(AreaCompleteType.Progression);
    }

    private void StickerAnimationDone()
    {
        Model?.StickerAnimator?.SetTrigger("in");
        _areaCompleteAction?.Invoke(AreaCompleteType.Sticker);
    }
}
