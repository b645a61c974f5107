/*
 * Draws a wheel letter, places it on the ring and tests whether a point touches it. Init comes
 * first: it sets the text, the index and the letter count from which RingPosition is worked out.
 * Views are reused, so Init also stops an old glide and clears the old highlight. After that the
 * wheel switches the highlight, narrows the hit box or moves the letter to another place.
 */
using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>One letter on the wheel's ring.</summary>
public sealed class InputLetterView : Component
{
    public const float DefaultWordDistance = 232;

    private const float SmallSide = 140;
    private const float LargeSide = 168;
    private const int MostLargeLetters = 6;
    private const float NarrowHitBox = 0.6f;
    private const float HighlightDuration = 0.14f;
    private const float AppearDuration = 0.22f;
    private const float AppearInterval = 0.02f;

    private static readonly TextStyle LetterStyle = TextStyles.Number with { Size = 92 };

    private readonly Node _face;
    private readonly Box _focusObject;
    private readonly Label _letterText;
    private readonly TutorialObjectHandler _tutorialHandler = new("", TutorialObjectType.Point);

    /// <summary>
    /// Starts at 1 so that RingPosition never divides by 0 before Init.
    /// </summary>
    private int _count = 1;
    /// <summary>
    /// Multiplies the touch radius only, not the drawn size: a side of 168 gives a radius of 84, or
    /// 50.4 when narrow, before world scale.
    /// </summary>
    private float _hitBoxScale = 1;
    private Tween? _movement;

    public InputLetterView() =>
        this.Having(_tutorialHandler)
            .With(
                _face = new Node("Face").With(
                    _focusObject = new Box(Palette.Coral, Box.Round) { Lip = 8, Gloss = 0.22f }
                        .Sized(SmallSide)
                        .Hidden(),
                    _letterText = Kit.Text("", LetterStyle).At(0, 4)
                )
            );

    public string Letter => _letterText.Text;

    /// <summary>The place on the ring: 0 at the top, then clockwise.</summary>
    public int Index { get; private set; }

    public void Init(string letter, int index, int count)
    {
        // A shuffle still under way would pull the letter off its new place.
        _movement?.Kill();
        (_letterText.Text, Index, _count) = (letter, index, count);
        var side = count <= MostLargeLetters ? LargeSide : SmallSide;
        // RingPosition reads the index and the count, so both must be set by now.
        this.Named($"Letter {letter}").Sized(side).Node.Position = RingPosition;
        ClearFocus();

        _face.KillTweens();
        // The face is built for the small side, so large letters end at scale 1.2 and small ones
        // at 1. Each starts 0.02 s after the one before, so they appear clockwise.
        _face.ScaleTo(side / SmallSide, AppearDuration).From(0).Eased(Ease.OutBack).Delayed(index * AppearInterval);
        _tutorialHandler.SetValue($"{TutorialIds.Letter}_{letter}_{index}");
    }

    /// <summary>Joins or leaves the chain, with its sound.</summary>
    public void Focus(bool isChained)
    {
        UIStaticFunction.PlaySfx(isChained ? Constants.INGAME_CHOOSE_LETTER_SFX : Constants.INGAME_REMOVE_LETTER_SFX);
        // Also runs for a letter that joins, so its highlight starts without an old tween or
        // colour.
        ClearFocus();
        if (!isChained)
            return;

        _letterText.Color = Color.White;
        _focusObject.SetActive(true);
        _focusObject.ScaleTo(1, HighlightDuration).From(0.7f).Eased(Ease.OutBack);
    }

    public void ClearFocus()
    {
        _letterText.Color = LetterStyle.Color;
        _focusObject.KillTweens();
        // The tint undoes the green from ShowCorrect.
        _focusObject.Tinted(Palette.Coral).SetActive(false);
    }

    /// <summary>
    /// Seen only on chained letters, as the highlight is hidden on the others.
    /// </summary>
    public void ShowCorrect() => _focusObject.Color = Palette.Leaf;

    /// <summary>A narrow hit box lets a swipe pass close by on its way to another letter.</summary>
    public void ScaleHitbox(bool normal) => _hitBoxScale = normal ? 1 : NarrowHitBox;

    /// <summary>Whether the point is in the hit box, which is round like the highlight.</summary>
    public bool IsFocused(Vector2 screenPoint) =>
        Vector2.Distance(screenPoint, Node.WorldPosition) <= Node.Size.X / 2 * _hitBoxScale * Node.WorldScale.X;

    public void MoveToIndex(int newIndex, float moveTime)
    {
        if (newIndex == Index)
            return;

        // Set before the tween, whose goal is worked out from it. The index changes at once, while
        // the letter is still on its way.
        Index = newIndex;
        _movement?.Kill();
        _movement = this.MoveTo(RingPosition, moveTime).Eased(Ease.Linear);
    }

    private Vector2 RingPosition
    {
        get
        {
            // Sine as x and cosine as y start at the top and go clockwise: of 4 letters, place 0
            // is at (0, 232) and place 1 at (232, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * Index / _count);
            return new Vector2(sin, cos) * DefaultWordDistance;
        }
    }
}
