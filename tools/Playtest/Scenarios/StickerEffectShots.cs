/*
 * Shows the sticker pop-up in an overlay made for it and then starts two effects directly, so that
 * none of them has to be earned in play.
 */
using Halvyn.Casual.KWX.Sticker;
using Halvyn.Casual.KWX.VFX;

namespace Halvyn.Playtest;

/// <summary>The sticker pop-up and the celebration effects, over the menu.</summary>
public sealed class StickerEffectShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            // The sticker art is loaded first, for the event sticker of the pop-up and for the
            // jabar map reveal.
            Global.Asset.LoadStickerBundledAsset("event", null);
            Global.Asset.LoadStickerBundledAsset("jabar", null);
            var popup = new StickerObtainedPopupView();
            game.Show(new Node("Overlay").Stretched().With(popup));

            var isClaimed = false;
            popup.Init(() => isClaimed = true, null, "layangan", popup);
            popup.Activate();
            game.Shot("sticker-obtained", after: 2.5f);
            game.Tap("Continue");
            // The callback sets the flag, so this waits until Continue has really led to the
            // claim.
            game.WaitUntil(() => isClaimed);

            Global.VFX.Currency.SetShowcaseStar("kebunraya", StaticVFXObject.HUD_STAR, null, null);
            game.Shot("effect-star", after: 0.9f);
            // Lets the star effect run out before the next one begins.
            game.Wait(3);

            // The sequence may be null, in which case nothing plays and the two pictures are taken
            // all the same.
            Global.VFX.Sticker.SetMapRevealStickerAsSequence("jabar", ["kebunraya"], "gallery", null, null)?.Play();
            game.Shot("effect-area-circle", after: 0.25f);
            game.Shot("effect-map-reveal", after: 1);
        });
}
