/*
 * Links an account from the menu and goes on to confirm its logout. The cloud is waited for after
 * each confirmation, so the second tap on Social meets the linked account.
 */
namespace Halvyn.Playtest;

public sealed class AccountShots : Scenario
{
    protected override void Run(Playthrough playthrough) =>
        playthrough.PlayFromMenu(game =>
        {
            game.OpenAccounts();
            game.Shot("account");
            game.Tap("Social");
            game.Shot("account-login");
            game.Tap("ConfirmLogin");
            game.WaitForCloud();
            game.Shot("account-linked");
            game.Tap("Social");
            game.Shot("account-logout");
            game.Tap("Confirm");
            game.WaitForCloud();
        });
}
