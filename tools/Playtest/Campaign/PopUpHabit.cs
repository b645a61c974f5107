namespace Halvyn.Playtest;

/// <summary>Turns down every offer, and taps through every celebration and advert.</summary>
internal sealed class PopUpHabit : IHabit
{
    /// <summary>The buttons that get rid of a pop-up, the least committing first.</summary>
    public static readonly string[] WaysOut =
    [
        "CloseAd",
        "Close",
        "Later",
        "Cancel",
        "Continue",
        "Confirm",
        "Convert",
        "Bag",
    ];

    public bool TryAct(Driver game, List<Node> tappable) => game.TryTap(tappable, WaysOut);
}
