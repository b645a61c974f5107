namespace Halvyn.Framework.Error;

internal static class ErrorPopupTemplate
{
    /// <summary>On a system canvas, because the fault may have left the game's input switched off.</summary>
    public static IElement Build()
    {
        var caption = Kit.Paragraph();
        var send = Kit.Button("", Palette.Coral, icon: "mail_icon").Named("SendReport").Sized(680, Kit.ButtonHeight);
        var frame = Kit.Popup("", Kit.Picture("mail_image", 400, 320), caption, send);
        return frame
            .Having(new Canvas(CanvasOrder.System + 50))
            .Having(new ErrorPopup(send, send.Caption, frame.Title, caption));
    }
}
