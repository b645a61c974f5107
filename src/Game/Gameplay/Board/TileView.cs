/*
 * Shows one cell of the board: a face with background, letter, number and bonus icon, plus a coin
 * and sparkles. The constructor builds the nodes once; for each level the board calls
 * ResetTransform, SetTileTransform and SetOffset, then Init, which fills the tile from its model.
 * ChangeTileState then sets the look and Reveal shows the letter, while Reset blanks the view for
 * reuse. Whether the letter's node is active is the view's record of being revealed, which the
 * flip, the coin and the bonus icon all depend on.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Util;
using Halvyn.Casual.KWX.Tile.Model;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.Views;

/// <summary>One cell of the board on screen. The board pools them.</summary>
[Template(TemplateName)]
[Template(PrefabFactory.TilePath)]
public sealed partial class TileView : Component
{
    public const string TemplateName = "Prefab_TileView_1";

    private const float CompleteBackgroundScale = 1.02f;
    private const float BonusIconScale = 0.6f;

    private static readonly TextStyle NumberStyle = TextStyles.Strong with { Size = 21 };

    private readonly Button _button;
    private readonly Node _face;
    private readonly Image _background;
    private readonly Label _letterText;
    private readonly Label _numberText;
    private readonly AssetChanger _bonusIcon;
    private readonly Node _goldAnchor = new Node("GoldAnchor").Having(
        new VFXObjectHandler(StaticVFXObject.TILE_BONUS_GOLD)
    );
    private readonly Animator _coinAnimator;
    private readonly ParticleEmitter _effect;
    private readonly TutorialObjectHandler _tutorialHandler = new("", TutorialObjectType.Spotlight);
    private readonly HashSet<Direction> _checkDirs = [];

    private TileModel _model = new(Point.ZERO, "", 0);
    private Action<Point>? _onTileClick;
    private Action<Point>? _onTileBullseyeClick;
    /// <summary>
    /// The area is the step from one cell to the next, and the size is the tile drawn inside it,
    /// smaller by the gap.
    /// </summary>
    private float _tileArea = TileLook.Side;
    private float _tileSize = TileLook.Side;
    private Vector2 _tileOffset;

    public TileView()
    {
        var bonus = new Image().Named("Bonus").Stretched().At(0, TileLook.LetterLift).Scaled(BonusIconScale);
        _bonusIcon = bonus.Hidden().With(_goldAnchor.Stretched()).FromCatalogue(AssetTypes.UI);
        _coinAnimator = BuildCoin();
        this.Having(_button = new Button(TileClick))
            .Having(_tutorialHandler)
            .With(
                _effect = new ParticleEmitter(RevealSparkles).Hidden(),
                _face = new Node("Face")
                    .Stretched()
                    .With(
                        _background = new Image().Stretched(),
                        bonus,
                        _letterText = Kit.Text("", TileLook.Letter).At(0, TileLook.LetterLift),
                        _numberText = Kit.Text("", NumberStyle).Docked(Anchor.TopLeft, 9, -3).Hidden()
                    ),
                _coinAnimator
            );
    }

    public Point Cell => _model.Position;

    /// <summary>
    /// Set explicitly, because the enum's zero value is ONFOCUS.
    /// </summary>
    public TileState CurrentState { get; private set; } = TileState.DEFAULT;

    /// <summary>False once the level's completion has started.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>A daily level's tiles show no numbers and no focus, and take no taps. Set it before <see cref="Init"/>.</summary>
    public bool IsOnDailyLevel { get; set; }

    /// <summary>What the tutorial finds this tile by. It changes with the state.</summary>
    public string TutorialId
    {
        // A focused A at (2, 3) ends in "_A_focus_2_3_norev". The last part tells of a solved
        // tile, not a visible letter: one that shows in an unsolved word still gives "norev".
        get
        {
            var focus = CurrentState == TileState.ONFOCUS ? "focus" : "nofoc";
            var reveal = CurrentState == TileState.ONCOMPLETE ? "reveal" : "norev";
            return $"{TutorialIds.Tile}_{_model.Letter}_{focus}_{Cell.X}_{Cell.Y}_{reveal}";
        }
    }

    public void Init(TileModel tileModel, Action<Point>? onTileClick)
    {
        (_model, _onTileClick) = (tileModel, onTileClick);
        Node.Name = $"Tile {tileModel.Letter} {Cell}";
        // With an area of 100 and an offset of (-200, -150), cell (3, 2) lies at (100, 50).
        Node.Position = BoardUtil.PointToVector(Cell, _tileArea) + _tileOffset;
        _button.IsInteractable = !IsOnDailyLevel;
        _letterText.Text = tileModel.Letter;
        // A letter revealed in an earlier session shows from the start, so a later Reveal plays no
        // flip or coin for it.
        _letterText.SetActive(tileModel.Revealed);
        _background.Color = Color.White;
        _effect.SetActive(false);
        SetNumber(0);
        // Comes last, since the bonus icon and tutorial id it refreshes depend on the model and on
        // the letter set above.
        ChangeTileState(TileState.DEFAULT);
    }

    public void ResetTransform(IElement parent)
    {
        this.Under(parent).At(0, 0);
        // The last level may have ended with taps switched off on this pooled tile.
        IsEnable = true;
    }

    public void SetTileTransform(float size, float distance)
    {
        (_tileArea, _tileSize) = (size, size - distance);
        this.Sized(_tileSize);
    }

    /// <summary>
    /// Only stored here; the tile moves at the next Init.
    /// </summary>
    public void SetOffset(float x, float y, float yExtra = 0) => _tileOffset = new(x, y + yExtra);

    public void SetEnable(bool isEnable) => IsEnable = isEnable;

    /// <summary>In bullseye mode a tap aims at the cell instead of focusing its word. Null ends the mode.</summary>
    public void SetBullseyeMode(Action<Point>? onTileBullseyeClick) => _onTileBullseyeClick = onTileBullseyeClick;

    /// <summary>
    /// False has to be passed too, as Reset leaves the set alone and a pooled tile still holds its
    /// old neighbours.
    /// </summary>
    public void SetTileDirection(Direction direction, bool hasTile)
    {
        if (hasTile)
            _checkDirs.Add(direction);
        else
            _checkDirs.Remove(direction);
    }

    public bool IsDirectionHasTile(Direction direction) => _checkDirs.Contains(direction);

    public void ChangeTileState(TileState state)
    {
        if (state == TileState.ONFOCUS && IsOnDailyLevel)
            state = TileState.DEFAULT;

        CurrentState = state;
        var isComplete = state == TileState.ONCOMPLETE;
        // With the default 100 and gap of 2, a solved tile grows from 98 to 100 and its background
        // to 102, which closes the gap between solved neighbours.
        this.Sized(isComplete ? _tileArea : _tileSize);
        _letterText.Color = _numberText.Color = TileLook.TextColorOf(state);
        _background.Sprite = TileLook.SpriteOf(state);
        _background.Scaled(isComplete ? CompleteBackgroundScale : 1);
        UpdateBonusIcon();
        // The id contains the state, so it has to be renewed with every change.
        _tutorialHandler.SetValue(TutorialId);
    }

    public void SetNumber(int number)
    {
        _numberText.Text = $"{number}";
        // Zero or less means that no word starts here.
        _numberText.SetActive(number > 0 && !IsOnDailyLevel);
    }

    public void Reveal()
    {
        // Makes a repeated call harmless: the coin and the flip play once per level.
        if (IsRevealed())
            return;

        _letterText.SetActive(true);
        // Only gold has the coin animation. Other bonuses just lose their icon.
        if (_model.Bonus is { Currency: CurrencyType.Gold })
            _coinAnimator.SetTrigger(CoinTrigger);
        UpdateBonusIcon();
        Flip();
    }

    /// <summary>
    /// Reads the view rather than the model, so the flip still plays when the model has been marked
    /// revealed first.
    /// </summary>
    public bool IsRevealed() => _letterText.Node.IsActive;

    public void CompleteTile()
    {
        // Checked before Reveal, which makes it true. A visible letter bounces, and a hidden one
        // flips instead.
        if (IsRevealed())
            Nudge();
        Reveal();
        ChangeTileState(TileState.ONCOMPLETE);
    }

    /// <summary>
    /// Works through opacity, because switching the letter's node on or off would change what
    /// IsRevealed returns.
    /// </summary>
    public void SetTextVisibility(bool visible) => _letterText.Node.Alpha = _numberText.Node.Alpha = visible ? 1 : 0;

    public string GetLetterText() => _letterText.Text;

    /// <summary>Blanks the tile for the pool.</summary>
    public void Reset()
    {
        StopAnimations();
        SetBullseyeMode(null);
        SetNumber(0);
        _letterText.SetActive(false);
        // A blink stopped midway can leave its tint behind.
        _background.Color = Color.White;
        ChangeTileState(TileState.DEFAULT);
        // Init doesn't restore the opacity, so on the next board the text stays unseen until the
        // spawn shows it.
        SetTextVisibility(false);
    }

    public void TileClick()
    {
        if (IsOnDailyLevel || !IsEnable)
            return;

        // The blink answers the tap in either mode; the bullseye callback, while set, takes the
        // place of the normal one.
        BlinkTile();
        (_onTileBullseyeClick ?? _onTileClick)?.Invoke(Cell);
    }

    /// <summary>
    /// Gold and any currency not listed share the coin picture.
    /// </summary>
    private static string BonusSpriteId(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Gem => "gem",
            CurrencyType.Hint => "bonus_hint",
            CurrencyType.Rocket => "rocket",
            _ => "bonus_coin",
        };

    private void UpdateBonusIcon()
    {
        // Either sign of a revealed letter, in the view or in the model, means the bonus is no
        // longer waiting and the icon goes.
        var waiting = IsRevealed() || _model.Revealed ? null : _model.Bonus;
        if (waiting is not null)
            _bonusIcon.SetValue(BonusSpriteId(waiting.Currency));
        _goldAnchor.SetActive(waiting is { Currency: CurrencyType.Gold });
        _bonusIcon.SetActive(waiting is not null);
    }
}
