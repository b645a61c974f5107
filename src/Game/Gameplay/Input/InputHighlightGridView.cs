/*
 * Shows one letter in the look of a tile, either typed by a swipe or revealed beforehand. The
 * revealed letter is stored apart from the label, so ClearLetter can bring it back after a typed
 * one has covered it. Typing, clearing and success all go through Show, whereas SetRevealed
 * changes only the text and leaves look and visibility to the caller.
 */
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>One cell of the answer row.</summary>
public sealed class InputHighlightGridView : Component
{
    private const float TypedDuration = 0.14f;
    private const float FailFadeShare = 0.3f;

    private static readonly Color WrongTextColor = Color.Hex(0xD2281A);

    private readonly Node _face;
    private readonly Image _background;
    private readonly Label _letterText;

    private string _revealedText = "";
    private Tween? _flight;

    public InputHighlightGridView() =>
        this.With(
            _face = new Node("Face")
                .Sized(TileLook.Side)
                .With(
                    _background = new Image().Stretched(),
                    _letterText = Kit.Text("", TileLook.Letter).At(0, TileLook.LetterLift)
                )
        );

    /// <summary>The board already shows this cell's letter.</summary>
    public bool Revealed => _revealedText != "";

    /// <summary>The cell also shows while no letter is typed into it.</summary>
    public bool DefaultActive { get; set; }

    public string Letter => _letterText.Text;

    public void SetSize(float side)
    {
        // The face keeps its built size and is scaled, so letter and background shrink together.
        this.Sized(side);
        _face.Scaled(side / TileLook.Side);
    }

    public void SetRevealed(char letter) => _letterText.Text = _revealedText = letter.ToString();

    public void InputLetter(char c)
    {
        Show(c.ToString(), TileState.ONFOCUS);
        // Marks a typed letter that contradicts the revealed one: O over a revealed A turns red. A
        // cell with nothing revealed gives no such hint.
        if (Revealed && Letter != _revealedText)
            _letterText.Color = WrongTextColor;
        this.SetActive(true);
    }

    public void ClearLetter()
    {
        Show(_revealedText, TileState.DEFAULT);
        if (!DefaultActive)
            this.SetActive(false);
    }

    /// <param name="force">Also forgets the revealed letter.</param>
    public void ClearGrid(bool force)
    {
        // Has to come first, as ClearLetter writes the revealed letter back.
        if (force)
            _revealedText = "";
        ClearLetter();
    }

    /// <summary>Flies to a tile and takes on its size.</summary>
    public void SetTarget(IElement target, float moveTime)
    {
        // Also resets the scale to 1, so the width measured below is the unscaled one. A tile 90
        // wide and a cell 150 wide then give a scale of 0.6.
        RemoveTarget();
        var tile = target.Node.WorldRect;
        _flight = Tween.Together(
            this.MoveWorldTo(tile.Center, moveTime).Eased(Ease.Linear),
            this.ScaleTo(tile.Size.X / Node.WorldRect.Size.X, moveTime).Eased(Ease.Linear)
        );
    }

    /// <summary>
    /// Restores the scale but not the position, which is left to the row's layout.
    /// </summary>
    public void RemoveTarget()
    {
        _flight?.Kill();
        this.KillTweens();
        this.Scaled(1);
    }

    public void AnimateTyped() => this.PunchScale(0.16f, TypedDuration, vibrations: 1);

    public void ShowCorrect() => Show(Letter, TileState.ONCOMPLETE);

    public void AnimateFail(float t)
    {
        if (Node.IsActive)
            _letterText.FadeColorTo(0, t * FailFadeShare);
    }

    private void Show(string letter, TileState look)
    {
        // A fade begun by AnimateFail would otherwise go on changing the colour set below.
        _letterText.KillTweens();
        _letterText.Text = letter;
        _letterText.Color = TileLook.TextColorOf(look);
        _background.Sprite = TileLook.SpriteOf(look);
    }
}
