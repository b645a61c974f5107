/*
 * Builds the bar's four buttons and the empty marks that their effects fly from and through. Each
 * button sits in a slot node of its own, and the marks join the same tree so that their world
 * positions can be read when a hint or a rocket starts.
 */
using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Casual.KWX.PowerUp.View;

public sealed partial class PowerUpView
{
    public const float ButtonSize = 146;

    // Screen positions, from the lower left.
    private const float LeftColumn = 104;
    private const float RightColumn = 976;
    private const float UpperRow = 630;
    private const float LowerRow = 216;

    private const float ShuffleTurn = 0.45f;

    private readonly Button _shuffleButton;
    private readonly Animator _shuffleBtnAnimator;
    /// <summary>
    /// The same spot as the hint button's slot, so the letter leaves from the button.
    /// </summary>
    private readonly Node _hintStartPath = Mark(RightColumn, LowerRow);
    /// <summary>
    /// Start points and waypoints pair up by index: rocket 0 leaves (990, 700) and passes (980,
    /// 1150). Three of each limit a volley to three targets.
    /// </summary>
    private readonly Node[] _startFireWorkPaths = [Mark(990, 700), Mark(935, 680), Mark(905, 630)];
    private readonly Node[] _fireWorkPaths = [Mark(980, 1150), Mark(620, 960), Mark(230, 940)];

    public PowerUpView()
    {
        _shuffleButton = Kit.RoundButton("shuffle_icon", onClick: UseShuffle, size: ButtonSize).Named("Shuffle");
        _shuffleBtnAnimator = PowerUpAnimations.Create(
            ShuffleAnimation,
            _shuffleButton,
            () => _shuffleButton.Glyph.RotateTo(-360, ShuffleTurn).From(0)
        );
        PowerUpAnimations.UseOnFlag(_shuffleBtnAnimator, ShuffleAnimation, ShufflePressedFlag);
        // Runs beside the button's own click handler, which only sets the flag that starts its
        // animation.
        AskFriend.Button.Clicked += UseAskFriend;

        this.Stretched()
            .Hidden()
            .With(
                Slot(TutorialIds.Shuffle, LeftColumn, UpperRow, _shuffleButton.Having(_shuffleBtnAnimator)),
                Slot(TutorialIds.AskFriend, LeftColumn, LowerRow, AskFriend),
                Slot(TutorialIds.Firework, RightColumn, UpperRow, FireWork),
                Slot(TutorialIds.Hint, RightColumn, LowerRow, Hint)
            )
            .With([_hintStartPath, .. _startFireWorkPaths, .. _fireWorkPaths]);
    }

    /// <summary>
    /// These exist before the constructor body runs, which subscribes to the ask-friend button and
    /// places all three.
    /// </summary>
    public HintPowerUpView Hint { get; } = new();
    public FireWorkPowerUpView FireWork { get; } = new();
    public AskFriendPowerUpView AskFriend { get; } = new();

    /// <summary>A wrapper that only the tutorial shows and hides, so that the bar's entrance can't undo that.</summary>
    private static Node Slot(string tutorialId, float x, float y, IElement button) =>
        Mark(x, y)
            .Named(tutorialId)
            .Sized(ButtonSize)
            .With(button)
            .Having(
                new TutorialObjectHandler(
                    tutorialId,
                    TutorialObjectType.ShowHide,
                    TutorialObjectType.Spotlight,
                    TutorialObjectType.Button
                )
            );

    private static Node Mark(float x, float y) => new Node().Anchored(Anchor.BottomLeft, x, y);
}
