/*
 * Prepares a purse and then shows the main menu in its two dresses, without stickers, with the
 * quit question and behind the transition curtain.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.MainMenu;

namespace Halvyn.Playtest;

public sealed class MenuShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.SetCurrency(CurrencyType.Gold, 1240);
            progress.Currency.SetCurrency(CurrencyType.Progression, 3);
            // Brings the cached amounts in line with the new ones, so that the counters don't
            // start from the old values.
            progress.Currency.RefreshCachedCurrency();
        });
        playthrough.PlayFromMenu(game =>
        {
            // The shipped event never ends, so the menu is told which of its dresses to wear.
            var menu = game.WaitFor<MainMenuView>();
            menu.ShowEvent("layangan");
            menu.ShowDaily(true);
            game.Shot("menu-event");

            // Null takes the event dress off again, which gives the plain menu.
            menu.ShowEvent(null);
            menu.ShowDaily(false);
            game.Shot("menu");

            game.Tap("View");
            game.Shot("menu-no-stickers");

            game.Back();
            game.Shot("menu-quit");
            game.Tap("Cancel");

            Header.Instance.ShowScreenTransition();
            // The first shot comes while the curtain is still moving, the second after it has
            // closed.
            game.Shot("curtain-drawing", after: 0.22f);
            game.Shot("curtain");
        });
    }
}
