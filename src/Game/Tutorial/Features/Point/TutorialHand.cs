namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A hand whose fingertip is at the node's position. It hovers, and presses down while told to.</summary>
public sealed class TutorialHand : Component
{
    public const string ANIM_TAP = "Tap";

    private const float PressDuration = 0.25f;
    private const float LiftedScale = 1.15f;
    private const float PressedScale = 0.9f;

    private static readonly Vector2 Fingertip = new(0.4f, 0.96f);

    private readonly Animator _animator = new();
    private readonly Box _touch = new Box(Palette.Coral.WithAlpha(0.35f), Box.Round).Sized(150);

    // A little off the middle, so that the letter under the finger can be read.
    private readonly Image _hand = Kit.Picture("tutorial_hand", 196, 240).Pivoted(Fingertip).At(26, -30).Rotated(22);

    public TutorialHand()
    {
        this.Having(_animator).With(_touch, _hand).FadesIn();
        _animator.State("hover").OnEnter(Hover).When(ANIM_TAP, true, "press");
        _animator.State("press", () => Pose(PressedScale, touch: 1)).When(ANIM_TAP, false, "lift");
        _animator.State("lift", () => Pose(LiftedScale, touch: 0)).When(ANIM_TAP, true, "press");
    }

    public void SetPressed(bool isPressed) => _animator.SetBool(ANIM_TAP, isPressed);

    private void Hover()
    {
        _hand.Scaled(LiftedScale);
        _touch.Scaled(0);
    }

    private Tween Pose(float hand, float touch) =>
        Tween.Together(_hand.ScaleTo(hand, PressDuration), _touch.ScaleTo(touch, PressDuration));
}
