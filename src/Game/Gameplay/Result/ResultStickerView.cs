/*
 * Layers four copies of the split sticker over a silhouette: the earned pieces and the faint hint
 * as they were before the level, and the same two as they are after it. Init prepares all four,
 * and RevealNewPiece brings in the later pair and lets the earlier pair go. A null BaseModel means
 * that a layer has nothing to show, and the reveal relies on that. Init must therefore run before
 * each reveal.
 */
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Sticker;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>A result's sticker: the earned pieces in colour, the next one faint, the rest in shadow.</summary>
public sealed class ResultStickerView : Component
{
    public const float Size = 500;

    /// <summary>The white edge of the sticker art, at this size.</summary>
    private const float EdgeWidth = 22;
    private const float EdgeMargin = 10;
    private const float FaintAlpha = 0.3f;

    private readonly AssetChanger _silhouette = new Image()
        .Tinted(Palette.Slate.Darker(0.2f))
        .Stretched()
        .FromCatalogue(AssetTypes.Sticker);
    private readonly Node _partBacklight = Backlight(640, Kit.Icon("glow", 860).Tinted(Palette.Sun).Glowing());
    private readonly Node _fullBacklight = Backlight(840, Kit.Icon("glow", 900).Tinted(Palette.Sun).Glowing(0.08f));
    private readonly StickerSplittedView _current = new();
    private readonly StickerSplittedView _next = new();
    private readonly StickerSplittedView _locked = new StickerSplittedView().Faded(FaintAlpha);
    private readonly StickerSplittedView _nextLocked = new StickerSplittedView().Faded(FaintAlpha);
    private readonly ParticleEmitter _sparkles = new(
        ParticleStyle.Sparkles with
        {
            Burst = 30,
            Speed = new(700, 1500),
        }
    );
    private readonly Node _disc = new("Disc");

    public ResultStickerView()
    {
        var edge = new Box(Color.White.WithAlpha(0), Box.Round) { OutlineWidth = EdgeWidth }
            .Stretched(EdgeMargin)
            .At(0, 2);
        // Listed from back to front. The disc groups the sticker's layers, so the punch in
        // RevealNewPiece leaves the backlights and sparkles alone.
        _disc.Stretched().With(_silhouette, _locked, _nextLocked, edge, _current, _next);
        this.Sized(Size).With(_partBacklight, _fullBacklight, _disc, _sparkles);
    }

    /// <summary>Prepares the pieces as they were before the level.</summary>
    public void Init(GameplayResultModel model)
    {
        _silhouette.SetValue($"sticker_{model.AreaId}");
        _partBacklight.SetActive(false);
        _fullBacklight.SetActive(false);

        // When a level earns piece 3 of 6, _current gets 2, _locked 3, _next 3 and _nextLocked 4.
        _current.Init(UpTo(model.PreviousMilestone));
        _locked.Init(UpTo(model.PreviousMilestone + 1));
        _next.Init(model.IsMilestone ? UpTo(model.CurrentMilestone) : null);
        _nextLocked.Init(model.IsMilestone ? UpTo(model.CurrentMilestone + 1) : null);
        // RevealNewPiece has these two layers deactivated, so a later showing must switch them on
        // again.
        _current.SetActive(_current.BaseModel != null);
        _locked.SetActive(_locked.BaseModel != null);

        // Null below 1, before the first piece, and above the total, when no further piece is left
        // to hint at.
        StickerSplittedModel? UpTo(int piece) =>
            piece > 0 && piece <= model.TotalMilestone ? new(model.AreaId, piece, model.TotalMilestone) : null;
    }

    /// <summary>Fades in the piece that the level earned, if it earned one, and the hint of the one after it.</summary>
    public void RevealNewPiece(bool isLast)
    {
        if (_next.BaseModel != null)
        {
            // Deactivate is handed over, not called, which leaves it to Reveal when the old copy
            // goes.
            _next.Reveal(_current.Deactivate);
            ShowBacklight(isFull: isLast);
            _sparkles.Play();
            _disc.PunchScale(0.12f, 0.6f);
        }

        // Checked separately, because the last piece has a model in _next but none in _nextLocked.
        if (_nextLocked.BaseModel != null)
            _nextLocked.Reveal(_locked.Deactivate);
    }

    /// <summary>
    /// Only switches a backlight on; Init switches both off.
    /// </summary>
    public void ShowBacklight(bool isFull) => (isFull ? _fullBacklight : _partBacklight).SetActive(true);

    private static Node Backlight(float raysSize, IElement glow) =>
        new Node("Backlight").Hidden().PopsIn().With(glow, Kit.Rays(raysSize, Palette.Sun));
}
