/*
 * Shows stacked cards that the back key can close. OnUpdate reuses a hidden card before it builds
 * one, and CreateCard gives each its own back handler.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.UI.Example;

/// <summary>The space key opens a card, and the back key closes the newest. With none left it quits.</summary>
public sealed class UIExample : Component
{
    private const int CardsPerFan = 7;
    private const float FanStep = 50;

    /// <summary>
    /// Closed cards stay listed, so the count is always the next unused number.
    /// </summary>
    private readonly List<Node> _uiObjects = [];

    public UIExample() =>
        this.Sized(Screen.Width, 1200)
            .With(Kit.Paragraph("Space opens a card. Escape closes the newest one.").Docked(Anchor.Top, 0, -30));

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Space))
            return;

        // Takes the hidden card with the lowest number.
        if (_uiObjects.Find(card => !card.IsActive) is { } closed)
            closed.IsActive = true;
        else
            _uiObjects.Add(CreateCard(_uiObjects.Count).Under(this).Node);
    }

    private static Box CreateCard(int number)
    {
        var handler = new UIObjectHandler();
        handler.SetOnBackButtonPressedCallback(() =>
        {
            QDX.Log($"Back Button Pressed on {number}");
            return true;
        });

        // Integer division makes the middle 3, so cards 0 to 6 run from -150 to 150 and card 7
        // starts again at -150.
        var offset = (number % CardsPerFan - CardsPerFan / 2) * FanStep;
        return Kit.Panel(520, 400)
            .Tinted(number % 2 == 0 ? Palette.Cream : Palette.Mist)
            .Named($"UI {number}")
            .At(offset, -offset - FanStep)
            .Having(handler)
            .With(Kit.Icon("sticker", 160).At(0, 50), Kit.Text($"UI {number}", TextStyles.Heading).At(0, -100))
            .PopsIn();
    }
}
