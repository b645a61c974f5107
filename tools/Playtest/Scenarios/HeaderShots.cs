/*
 * Loads the header without launching the game and drives it directly, so that its states can be
 * shown without playing up to them. One header and one background image serve the banners, the
 * settings and the pop-ups in turn, and each group closes what it opened before the next begins.
 * The loading cover comes last.
 */
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;

namespace Halvyn.Playtest;

/// <summary>The top banner in each state, the settings, the loading cover and the shared pop-ups.</summary>
public sealed class HeaderShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayUnlaunched(game =>
        {
            var header = game.LoadHeader();
            var screen = game.Show(new Image(QDX.Asset.GetSprite(AssetTypes.Background, "menu_layangan")).Stretched());
            ShootBanners(game, header, screen);
            ShootSettings(game, header);
            ShootPopUps(game, header);

            // The lock brings up the loading cover and isn't released here, so any step that needs
            // a free screen belongs before it.
            Global.TriggerQueue.Lock(TriggerLock.OnSDK);
            game.Shot("loading-cover");
        });

    private static void ShootBanners(Driver game, Header header, IElement screen)
    {
        var area = Global.Localization.GetLocalizedString("Area_Name", "kebunraya");
        // Goes through the enum itself, so a new HudState gets its picture without a change here.
        foreach (var state in Enum.GetValues<HudState>())
        {
            // Only the GamePlay state gets two lines, the level above the area; the others show
            // just the area name.
            header.OpenHud(screen, 0, state == HudState.GamePlay ? ["Level 7", area] : [area], state, null, null);
            // Lower case keeps the picture names uniform: GamePlay becomes hud-gameplay.
            game.Shot($"hud-{state}".ToLowerInvariant());
        }

        header.CloseHud();
    }

    private static void ShootSettings(Driver game, Header header)
    {
        header.OpenSetting(SettingType.Default);
        game.Shot("settings");
        game.Tap("Close");

        header.OpenSetting(SettingType.InGame);
        // Music is tapped first so that the picture shows the switch in its other position, unlike
        // the default settings above.
        game.Tap("Music");
        game.Shot("settings-in-level");
        game.Tap("Close");
    }

    private static void ShootPopUps(Driver game, Header header)
    {
        (string Name, Action Show)[] popUps =
        [
            ("generic", () => header.ShowGenericPopup("double_coin", "double_coin_info", null)),
            (
                "choice",
                () =>
                    header.ShowChoicePopup(
                        "oops",
                        "insuff_gem",
                        [ButtonData.Plain(), ButtonData.Plain()],
                        useCloseBtn: true
                    )
            ),
            ("no-gold", () => header.ShowInsufficientGoldPopup(true, 3, 25, null)),
            ("no-gold-no-video", () => header.ShowInsufficientGoldPopup(false, 3, 25, null)),
            ("no-gems", header.ShowInsufficientGemPopup),
            ("no-fireworks", header.ShowInsufficientRocketPopup),
            ("double-coin-offer", header.ShowDoubleCoinPopup),
            ("double-coin-info", header.ShowDoubleCoinInfo),
            ("event", () => header.AnnounceEvent("layangan")),
            ("anniversary", header.ShowHalvynAnnivInfo),
            ("time-sync", header.ShowTimeSyncPopup),
        ];
        // The list holds delegates, so a pop-up is built only when its turn comes. Its name
        // becomes part of the picture's, as in popup-choice.
        foreach (var (name, show) in popUps)
        {
            show();
            game.Shot($"popup-{name}");
            // Each pop-up is closed with the back action before the next one opens, so they don't
            // pile up; one added to the list has to close that way too.
            game.BackAndWait();
        }
    }
}
