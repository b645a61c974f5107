namespace Halvyn.Framework.Tests;

internal static class LoginMoves
{
    /// <summary>Taps the login sheet's continue button, and waits until the sheet has answered.</summary>
    public static void AcceptLogin(this TestStage stage)
    {
        stage.Run(1);
        var button = Buttons(stage.Stage.Root).Single();
        stage.Tap(button);
        stage.RunUntil(() => !button.IsAlive());
    }

    private static IEnumerable<Node> Buttons(Node node) =>
        node.Name == "ConfirmLogin" ? [node] : node.Children.SelectMany(Buttons);
}
