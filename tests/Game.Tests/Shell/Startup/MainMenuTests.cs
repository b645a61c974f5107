/*
 * Plays through the main menu as a user would: quitting with the back key, coming back from
 * another scene, and showing an event. xUnit builds a new instance for each test and disposes it
 * afterwards, so each test has its own Playthrough. ProbeScene supplies an empty place to go to,
 * and the menu view fetched before a move is still used after the return.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.MainMenu;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private const string Elsewhere = "Elsewhere";
    private const string EventId = "layangan";

    private readonly Playthrough _playthrough = new(LaunchOptions.Global);

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void EscapeOffersToQuitOnceTheMenuHasComeIn()
    {
        _playthrough.SkipTutorial();
        _playthrough.Play(game =>
        {
            game.WaitFor<MainMenuView>();
            // At 1.5 seconds the view exists but input is still off, so the back press below must
            // be dropped. WaitForMenu then waits until the menu can be used.
            game.Wait(1.5f);
            game.Back();
            Assert.False(Input.IsEnabled || game.SeesText("quit"));

            game.WaitForMenu();
            game.BackAndWait();
            game.Tap("Cancel");
            game.Wait(1);
            // Cancel must both close the question and leave the game running.
            Assert.False(game.Stage.IsQuitting || game.SeesText("quit"));

            game.BackAndWait();
            game.Tap("Confirm");
            Assert.True(game.Stage.IsQuitting);
        });
    }

    [Fact]
    public void ASecondVisitHasFreshCountersAndButtonsThatActOnce() =>
        _playthrough.PlayFromMenu(game =>
        {
            ProbeScene.Register([], Elsewhere);
            game.GoTo(Elsewhere);
            // Set while the menu is away, so 4321 can show only if the counter is refreshed on
            // return.
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, 4321);
            game.GoTo(Constants.MAIN_MENU_SCENE);
            Assert.True(game.SeesText("4321"));

            // Changes the amount with the menu open: 4321 - 21 = 4300, shown without another
            // visit.
            Global.Currency.AddCachedCurrency(CurrencyType.Gold, -21);
            Assert.True(game.SeesText("4300"));

            var sounds = game.Listen();
            game.Tap("View");
            Assert.False(game.Sees("Stickers"));
            // The list must hold exactly one sound. A click handler added again on the second
            // visit would play it twice.
            Assert.Equal([Constants.BUTTON_CONFIRM_SFX], sounds);

            var menu = game.WaitFor<MainMenuView>();
            menu.ShowEvent(EventId);
            game.Wait(1);
            sounds.Clear();
            // Clicks the button directly instead of tapping the screen at its place.
            game.WaitFor("Event").Get<Button>()!.Click();
            Assert.Single(sounds, Constants.BUTTON_CONFIRM_SFX);
        });

    [Fact]
    public void TheEventIconTeasesAgainAfterTheMenuWasLeftDuringATease() =>
        _playthrough.PlayFromMenu(game =>
        {
            ProbeScene.Register([], Elsewhere);
            var menu = game.WaitFor<MainMenuView>();
            menu.ShowEvent(EventId);
            var icon = game.WaitFor("EventIcon");
            // A scale above 1.05 means the icon is in the middle of a tease, which is when the
            // scene has to be left.
            game.WaitUntil(() => icon.Scale.X > 1.05f);
            Global.State.MoveScene(Elsewhere);
            game.Wait(1);
            // Leaving must put scale and rotation back to rest, or the icon would stay distorted
            // on the next visit.
            Assert.Equal((Vector2.One, 0f), (icon.Scale, icon.Rotation));

            game.GoTo(Constants.MAIN_MENU_SCENE);
            menu.ShowEvent(EventId);
            game.WaitUntil(() => icon.Scale.X > 1.05f, seconds: 2);
            // Lets the running tease end, so that the next crossing of 1.05 belongs to a new one.
            // If the rest is noted at 10 seconds, that crossing must fall between 15.4 and 15.7.
            game.Wait(1);
            var rested = game.Now;
            game.WaitUntil(() => icon.Scale.X > 1.05f);
            Assert.InRange((game.Now - rested).TotalSeconds, 5.4, 5.7);
        });

    [Fact]
    public void TheEventWaitsForTheTutorialAndNeedsNoBackgroundOfItsOwn() =>
        _playthrough.PlayUnlaunched(game =>
        {
            // The header has to be loaded by hand here, before the first move.
            game.LoadHeader();
            Global.State.MoveScene(Constants.MAIN_MENU_SCENE);
            game.WaitForMenu();
            var menu = game.WaitFor<MainMenuView>();

            menu.ShowEvent(EventId);
            var button = game.WaitFor("Event").Get<Button>()!;
            var icon = game.WaitFor("EventIcon").Get<Image>()!;
            // Until the tutorial ends the event is visible but locked: the button is inert and the
            // icon half transparent.
            Assert.Equal((false, 0.5f), (button.IsInteractable, icon.Color.A));
            Assert.True(game.Sees<MainMenuEventBgView>() && !game.Sees("title") && !game.Sees("default"));

            Global.UserProgress.Tutorial.EndTutorial();
            // An event without its own background is still shown and unlocked; only the background
            // view is missing.
            menu.ShowEvent("undressed");
            Assert.Equal((true, 1f, true), (button.IsInteractable, icon.Color.A, Global.UserProgress.Event.IsNotified));
            Assert.False(game.Sees<MainMenuEventBgView>());

            // No event brings back the title and the default background and hides the button.
            menu.ShowEvent(null);
            Assert.True(game.Sees("title") && game.Sees("default") && !game.Sees("Event"));
        });
}
