namespace Halvyn.Framework.Error;

public static class ErrorPopupTemplate
{
    /// <summary>Over everything but toasts, and deaf to the game's input switch, which a fault may have left off.</summary>
    private const int Order = CanvasOrder.System + 150;

    /// <summary>The pop-up, showing <paramref name="texts"/> until it is given others.</summary>
    public static Template Create(ErrorString texts) => new("Error Popup", () => Build(texts));

    private static ErrorPopup Build(ErrorString texts)
    {
        var caption = Kit.Paragraph(texts.popupCaption);
        var send = Kit.Button(texts.buttonEmailText, icon: "mail_icon")
            .Named("Send Report")
            .Sized(700, Kit.ButtonHeight);
        var frame = Kit.Popup(texts.popupTitle, Kit.Picture("mail_image", 400, 320).PopsIn(0.1f), caption, send);
        return new ErrorPopup(send, send.Caption, frame.Title, caption)
            .Having(new Canvas(Order))
            // The key would otherwise work the screens underneath.
            .Having(new BackKeyTrap(() => { }))
            .Stretched()
            .With(frame);
    }
}
