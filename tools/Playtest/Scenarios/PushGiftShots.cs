namespace Halvyn.Playtest;

/// <summary>The bag that a push message brings.</summary>
public sealed class PushGiftShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.Push("""{ "giftCoin": 50, "giftHint": 2 }""");
            game.OpenBag();
            game.Shot("push-gift");
        });
}
