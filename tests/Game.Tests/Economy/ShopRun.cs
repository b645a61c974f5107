using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

internal static class ShopRun
{
    public static int Gold => Global.Currency.GetCurrency(CurrencyType.Gold);

    public static int ShownGold => Global.Currency.GetCachedCurrency(CurrencyType.Gold);

    /// <summary>Plays from the open shop, as a player who is past the tutorial.</summary>
    public static void PlayShop(this Playthrough playthrough, Action<Driver> script) =>
        playthrough.PlayFromMenu(game =>
        {
            game.Tap("Shop");
            game.Wait(1.5f);
            script(game);
        });
}
