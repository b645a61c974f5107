/*
 * Builds one row of the account pop-up once, with an icon, a name over a status line, and a mark,
 * and keeps hold of the parts that change. SetStatus then repaints those parts for bound or
 * unbound; until it is called, the status line has a text table but no text id.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Account.View;

/// <summary>The button of one kind of account, which says whether it is bound.</summary>
public sealed class AccountButton : Component
{
    private const float Width = PopupFrame.ContentWidth;
    private const float Height = 164;
    private const float TextWidth = 440;

    private readonly Button _button;
    private readonly LocalizationObject _status;
    private readonly Image _mark = Kit.Icon("link_icon", 64);
    /// <summary>
    /// Kept because SetStatus paints over the face colour and needs this one to go back to when the
    /// account is unbound.
    /// </summary>
    private readonly Color _notConnectColor;

    public AccountButton(string nameId, string icon, Color color, Action onClick)
    {
        _notConnectColor = color;
        var name = Line(TextStyles.Button with { Size = 46 }, 62);
        var status = Line(TextStyles.LightBody with { Size = 34 }, 46);
        name.Localized(AccountSelectPopUpView.Texts, nameId);
        _status = status.Localized(AccountSelectPopUpView.Texts);
        // The combined delegate plays the sound first and then runs onClick.
        _button = Kit.Button(
                color,
                UIStaticFunction.PlayConfirmSFX + onClick,
                Kit.Icon(icon, 84),
                new Column(0).With(name, status),
                _mark
            )
            .Sized(Width, Height);
        this.Sized(Width, Height).With(_button);
    }

    public void SetStatus(bool isSynced)
    {
        _status.SetStringID(isSynced ? "synchronized" : "not_synchronized");
        _button.Face.Color = isSynced ? Palette.Leaf : _notConnectColor;
        _mark.Sprite = Art.Get(isSynced ? "confirm_icon" : "link_icon");
    }

    private static Label Line(TextStyle style, float height) =>
        Kit.Text("", style).SingleLine().Aligned(Anchor.Left).Sized(TextWidth, height);
}
