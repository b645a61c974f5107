/*
 * Lays out the result panel once, in the constructor, and defines how it opens and closes.
 * Positions derive from CardTop and the card height that the subclass passes in, so the footer
 * follows the card's lower edge. Setting the animator's open flag runs Enter; clearing it fades
 * Content out, after which Closed switches off both Content and _hold. Sticker, caption and
 * buttons are wrapped in a ResultPiece, so each stays out of sight until its own Open call.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

public abstract partial class ResultPanelView
{
    /// <summary>
    /// The card's top edge, with y pointing up. A card 800 high is centred at 440 - 400 = 40, ends
    /// at -360 and puts the footer at -500.
    /// </summary>
    private const float CardTop = 440;
    private const float FooterGap = 140;
    /// <summary>
    /// Measured down from the card's top for both the sticker and the backlight. They have
    /// different parents, so only this shared value keeps the rays centred on the sticker.
    /// </summary>
    private const float StickerDrop = 360;
    private const float ButtonHeight = 152;
    private const float RoundButtonWidth = 152;
    private const float WideButtonWidth = 560;
    private const float OpenTime = 0.45f;
    private const float CloseTime = 0.2f;

    private static readonly ParticleStyle Cannon = ParticleStyle.Confetti with
    {
        Burst = 55,
        Spread = 45,
        Speed = new(1500, 4600),
        Lifetime = new(1.8f, 2.8f),
    };

    private static readonly ParticleStyle Drizzle = ParticleStyle.Confetti with
    {
        Burst = 0,
        Rate = 6,
        Direction = -90,
        Speed = new(100, 300),
        Gravity = 600,
        Lifetime = new(7, 9),
    };

    private readonly Label _levelText = Kit.Text("", TextStyles.Title);
    private readonly Label _levelSelectLabel = Kit.Text("", TextStyles.Button).Hidden();
    private readonly Node _star = new("Star");
    private readonly PraiseCaption _caption;
    private readonly Button _nextButton;
    private readonly Button _levelSelectButton;
    private readonly ResultPiece _stickerPiece;
    private readonly ResultPiece _buttons;
    private readonly Animator _animator;

    /// <summary>
    /// Holds queued pop-ups back from the moment the panel starts to open, a frame or more before its content enters,
    /// until the content has gone.
    /// </summary>
    private readonly Node _hold = new Node("Hold").Having(new HoldsBackPopUps()).Hidden();

    /// <summary>
    /// FooterY has to be assigned first, because the button row reads it below.
    /// </summary>
    protected ResultPanelView(float cardHeight, string captionType)
    {
        FooterY = CardTop - cardHeight - FooterGap;
        _caption = new PraiseCaption(captionType).At(0, CardTop + 190);
        CaptionPiece = new ResultPiece(_caption);

        _nextButton = Kit.Button("", onClick: NextButtonAction).Named("Next").Sized(WideButtonWidth, ButtonHeight);
        _nextButton.Localized(Texts, "next");
        // The same string as on the next button: this label is shown only when
        // EnableNextLevelButton hides that button, leaving the map button as the way on.
        _levelSelectLabel.Localized(Texts, "next");
        var mapIcon = Kit.Icon("map_icon", 72);
        _levelSelectButton = Kit.Button(Palette.Sea, LevelSelectButtonAction, mapIcon, _levelSelectLabel)
            .Named("LevelSelect")
            .Sized(RoundButtonWidth, ButtonHeight);
        _buttons = new ResultPiece(new Row(44).At(0, FooterY).With(_levelSelectButton, _nextButton));

        _stickerPiece = new ResultPiece(Sticker.Anchored(Anchor.Top, 0, -StickerDrop));
        _star.Anchored(Anchor.Top, 0, -cardHeight / 2).With(Kit.Rays(700), Kit.Icon("star", 400));
        Card = Kit.Panel(840, cardHeight)
            .At(0, CardTop - cardHeight / 2)
            .With(_star, _stickerPiece, Kit.Ribbon(_levelText, 800).Anchored(Anchor.Top, 0, 10));

        // The emitters play on show, so Content has to be deactivated between showings for the
        // confetti to go off again.
        Content
            .Stretched()
            .Hidden()
            .With(
                new Box(Palette.Navy.WithAlpha(0.62f)).Blocking().Stretched(),
                Backlight.At(0, CardTop - StickerDrop),
                new ParticleEmitter(Drizzle) { PlaysOnShow = true, IsStepped = true }
                    .Docked(Anchor.Top, 0, 30)
                    .StretchedAcross(),
                Card,
                CaptionPiece,
                _buttons,
                Confetti(Cannon with { Direction = 68 }).Anchored(Anchor.BottomLeft, 0, 420),
                Confetti(Cannon with { Direction = 112 }).Anchored(Anchor.BottomRight, 0, 420)
            );
        // _hold is a sibling of Content, not a child, because it must be active while Content is
        // still inactive.
        this.Stretched().With(Content, _hold);
        _animator = Node.Add(new Animator())
            .OpensWith(ResultPiece.OpenFlag, Closed, Enter, () => Content.FadeTo(0, CloseTime));
    }

    /// <summary>Under the card: first the reward stands here, then the buttons.</summary>
    protected float FooterY { get; }
    protected Node Content { get; } = new("Content");

    protected Rays Backlight { get; } = Kit.Rays(2000, Color.White.WithAlpha(0.3f));
    protected ResultStickerView Sticker { get; } = new();
    protected Box Card { get; }
    protected ResultPiece CaptionPiece { get; }

    private static ParticleEmitter Confetti(ParticleStyle style) => new(style) { PlaysOnShow = true };

    private void Closed()
    {
        Content.SetActive(false);
        _hold.SetActive(false);
    }

    /// <summary>A star holds the card during the fanfare, and makes way for the sticker.</summary>
    private Sequence Enter()
    {
        // Undoes what Closed and Stop left behind: inactive content that ignores input.
        Content.SetActive(true);
        Content.IgnoresInput = false;
        // The star has landed by 0.55 s, starts shrinking at 1 - 0.1 = 0.9 s and is gone at 1.1 s.
        // OpenPanel pops the sticker in about 1 s after setting the flag, so the two cross over;
        // change FanfareTime and both move together.
        return Tween
            .Together(
                Content.FadeTo(1, CloseTime).From(0),
                Card.ScaleTo(1, OpenTime).From(0.5f).Eased(Ease.OutBack),
                _star.ScaleTo(1, OpenTime).From(0).Eased(Ease.OutBack).Delayed(0.1f),
                _star.RotateTo(0, OpenTime).From(140).Eased(Ease.OutBack).Delayed(0.1f)
            )
            .Insert(FanfareTime - CloseTime / 2, _star.ScaleTo(0, CloseTime).Eased(Ease.InBack));
    }
}
