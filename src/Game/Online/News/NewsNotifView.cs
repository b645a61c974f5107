/*
 * Runs the action given to Init when clicked, then hides itself. While active it listens to two
 * static events of reward views and moves its node into their pop-up and back to the parent noted
 * in Activate. Static events keep their subscribers alive, so both Deactivate and OnDestroy
 * unsubscribe.
 */
using Halvyn.Casual.KWX.LevelSelection.View;
using Halvyn.Casual.KWX.Sticker;

namespace Halvyn.Casual.KWX.News.View;

/// <summary>The floating button that opens the news, with a dot while some are unseen.</summary>
[Template(TemplateName)]
public sealed class NewsNotifView : BaseUIView
{
    public const string TemplateName = "Prefab_News_Notif_View";

    private const float ButtonSize = 108;
    private const float RingSize = ButtonSize + 16;

    private readonly Box _redNotif = Kit.Dot();
    private Action? _newsAct;
    private Node? _mainParent;

    public NewsNotifView() =>
        this.Stretched()
            .Hidden()
            .With(
                new Box(Color.White, RingSize / 2)
                    .Sized(RingSize)
                    .Anchored(Anchor.TopRight, -102, -810)
                    .With(
                        Kit.RoundButton("news_icon", Palette.Violet, OpenNews, ButtonSize)
                            .Named("NewsButton")
                            .With(_redNotif)
                    )
                    .PopsIn()
            );

    /// <summary>
    /// The first action is kept for good; later calls only update the dot.
    /// </summary>
    public void Init(Action newsAct, bool isNotifActive)
    {
        _newsAct ??= newsAct;
        _redNotif.SetActive(isNotifActive);
    }

    public override void Activate()
    {
        // A second pass would subscribe twice, and could note a reward's pop-up as the parent to
        // return to.
        if (Node.IsActive)
            return;

        base.Activate();
        _mainParent = Node.Parent;
        StickerObtainedPopupView.OnStickerRewardActiveOfferNews += SetParent;
        LevelSelectionSceneAreaCompleteView.OnStickerRewardActiveNews += SetParent;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Release();
        // Needed when the button is hidden while still inside a reward's pop-up, which would
        // otherwise keep the node.
        ReturnHome();
    }

    protected override void OnDestroy() => Release();

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may run more than once.
    /// </summary>
    private void Release()
    {
        StickerObtainedPopupView.OnStickerRewardActiveOfferNews -= SetParent;
        LevelSelectionSceneAreaCompleteView.OnStickerRewardActiveNews -= SetParent;
    }

    /// <summary>Joins a reward's pop-up for as long as that is shown.</summary>
    private void SetParent(bool isActive, Node parent)
    {
        if (isActive)
            Node.SetParent(parent);
        else
            ReturnHome();
    }

    private void ReturnHome()
    {
        // There is no parent to return to before the first Activate, and a node already at home
        // keeps its place among its siblings.
        if (_mainParent == null || Node.Parent == _mainParent)
            return;

        Node.SetParent(_mainParent);
        Node.SiblingIndex = 0; // Under the news pop-up.
    }

    private void OpenNews()
    {
        _newsAct?.Invoke();
        UIStaticFunction.PlayConfirmSFX();
        Deactivate();
    }
}
