/*
 * Plays the show for a won sticker, waits for the player, then closes and hands on the caller's
 * callback. Init comes first, since Activate starts a routine that reads what Init stored. That
 * routine, StickerStarAnimation, runs Showcase, which plays the effect and gives way to
 * WaitForPlayer while the sticker rests at the centre. Taps and the back button don't close
 * anything themselves: they set _pass, which WaitForPlayer polls. For the length of the show, two
 * static events lend this view's nodes to the offer and news badges.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Core;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Sticker;

/// <summary>Celebrates a sticker won away from the map. The sticker itself is an effect, drawn above this overlay.</summary>
[Template(TemplateName)]
public sealed class StickerObtainedPopupView : BaseUIView
{
    public const string TemplateName = "Prefab_Sticker_Obtained_View";

    private const string Texts = "UI_Sticker_Obtained";
    private const string BackKey = "Area_Complete_Focus";
    private const float FadeInDelay = 0.25f;
    private const float FadeTime = 0.5f;
    /// <summary>
    /// Seconds. The "continue" text fades in over this time, and WaitForPlayer ignores taps for
    /// just as long.
    /// </summary>
    private const float AdmireTime = 1;

    private readonly Node _root = new("Overlay");
    private readonly Node _shareContainer = new("ShareRow");
    private readonly Node _tempParentOffer = new("Offer");
    private readonly Node _tempParentNews = new("News");
    private readonly Button _blockInput = Kit.PrizeDimmer().Named("Continue");
    private readonly Button _shareButton = Kit.Button("", Palette.Sea, icon: "share_icon").Named("Share");

    private Action<string>? _shareAction;
    private Action? _onStickerCollected;
    /// <summary>
    /// Only tested for null, to choose between the show and a silent claim. The effect is started
    /// from the sticker's id, not from this element.
    /// </summary>
    private IElement? _stickerIconTransform;
    private string _currentId = "";
    private bool _pass;

    public StickerObtainedPopupView()
    {
        _shareButton.Localized(Texts, "share");
        _shareContainer.With(
            Kit.Ribbon("", 760).At(0, 480).PopsIn().Localized(Texts, "title"),
            _shareButton.Sized(460, Kit.ButtonHeight).At(0, -480).PopsIn(0.15f),
            Kit.Text("", TextStyles.LightBody).At(0, -660).FadesIn(AdmireTime).Pulsing().Localized(Texts, "continue")
        );
        _blockInput.SetListener(() => _pass = true);

        // The badges go under the dimmer, out of reach.
        this.Stretched()
            .Having(new HoldsBackPopUps())
            .Hidden()
            .With(
                _tempParentOffer.Stretched(),
                _tempParentNews.Stretched(),
                _root.Stretched().With(_blockInput, _shareContainer)
            );
    }

    /// <summary>Raised with true and a parent for the limited offer to move under, then with false.</summary>
    public static event Action<bool, Node>? OnStickerRewardActiveOfferEvent;

    /// <summary>The same for the news badge.</summary>
    public static event Action<bool, Node>? OnStickerRewardActiveOfferNews;

    /// <param name="id">The sticker, and the key of the anchor that it starts from.</param>
    /// <param name="sticker">The gallery's button. Without one the sticker is claimed with no show.</param>
    public void Init(Action? onStickerClaimed, Action<string>? shareAction, string id, IElement? sticker)
    {
        (_onStickerCollected, _shareAction, _currentId, _stickerIconTransform) = (
            onStickerClaimed,
            shareAction,
            id,
            sticker
        );
        SetRoot(false);
        _shareContainer.SetActive(false);
    }

    public override void Activate()
    {
        base.Activate();
        Header.Instance.BlockBackButton(true);
        SetRoot(true);
        StartRoutine(StickerStarAnimation(_currentId));
    }

    public void SetRoot(bool isEnable)
    {
        _root.Alpha = isEnable ? 1 : 0;
        _root.IgnoresInput = !isEnable;
        _blockInput.SetActive(isEnable);
    }

    /// <summary>
    /// The share action is looked up at the press, not when the listener is set. Sharing leaves
    /// _pass alone, so the view stays up afterwards.
    /// </summary>
    public void SetButtonShare(string stickerID) => _shareButton.SetListener(() => _shareAction?.Invoke(stickerID));

    public void StickerAnimationDone()
    {
        Announce(isActive: false);
        SetRoot(false);
    }

    private IEnumerable<Wait> StickerStarAnimation(string stickerId)
    {
        Announce(isActive: true);
        _shareContainer.SetActive(false);
        // Activate has just set the alpha to 1. Back at 0, the overlay can be faded in by
        // Showcase, while the dimmer stays active.
        _root.Alpha = 0;
        Global.UI_Input.ActivateInput();
        yield return Wait.Frame;

        Header.Instance.BlockBackButton(true);
        // Both branches go on to the closing steps below, so the claim callback is passed on with
        // or without a show.
        if (_stickerIconTransform == null)
            StickerAnimationDone();
        else
            yield return Wait.For(Showcase(stickerId));

        Header.Instance.BlockBackButton(false);
        Global.UI_Input.ActivateInput();

        // Hiding the overlay alone would leave the view up, holding back every queued pop-up.
        CloseThen(_onStickerCollected);
    }

    private IEnumerable<Wait> Showcase(string stickerId)
    {
        // Not waited for, so the fade runs alongside the effect: it starts at 0.25 s and takes 0.5
        // s, ending about 0.75 s in.
        QDX.Scheduler.WaitForSeconds(
            FadeInDelay,
            () => StartRoutine(GeneralCoroutine.IECanvasGroup(_root, 1, FadeTime)),
            isRealtime: true
        );

        // The effect's two callbacks set these captured locals, and the waits below poll them.
        var (isCentered, hasLanded) = (false, false);
        var sequence = Global.VFX.Sticker.SetShowcaseStickerAsSequence(
            stickerId,
            stickerId,
            StaticVFXObject.BUTTON_SELECTION_STICKER,
            () => isCentered = true,
            () =>
            {
                StickerAnimationDone();
                hasLanded = true;
            }
        );
        sequence?.Play();
        yield return Wait.Until(() => isCentered);
        yield return Wait.For(WaitForPlayer(stickerId));

        // Sends the effect on from its rest at the centre. The fade and the landing overlap, so
        // the routine resumes after whichever ends later.
        sequence?.Next();
        yield return Wait.For(GeneralCoroutine.IECanvasGroup(_root, 0, FadeTime));
        yield return Wait.Until(() => hasLanded);
    }

    private IEnumerable<Wait> WaitForPlayer(string stickerId)
    {
        _shareContainer.SetActive(true);
        RegisterBackButtonAction(ViewType.POPUP, BackKey, () => _pass = true);
        SetButtonShare(stickerId);
        yield return Wait.Seconds(AdmireTime);

        Header.Instance.BlockBackButton(false);
        // Cleared after the wait, so that a tap made during the first second, or left from an
        // earlier show, doesn't skip the sticker.
        _pass = false;
        yield return Wait.Until(() => _pass);

        UnRegisterBackButtonAction();
        _shareContainer.SetActive(false);
        // Blocked again for the flight and fade-out. StickerStarAnimation lifts the block just
        // before closing.
        Header.Instance.BlockBackButton(true);
    }

    private void Announce(bool isActive)
    {
        OnStickerRewardActiveOfferEvent?.Invoke(isActive, _tempParentOffer);
        OnStickerRewardActiveOfferNews?.Invoke(isActive, _tempParentNews);
    }
}
