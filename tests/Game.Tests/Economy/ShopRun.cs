using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

internal static class ShopRun
{
    /// <summary>Plays from the open shop, as a player who is past the tutorial.</summary>
    public static void PlayShop(this Playthrough playthrough, Action<Driver> script) =>
        playthrough.PlayFromMenu(game =>
        {
            game.Tap("Shop");
            game.Wait(1.5f);
            script(game);
        });
}
