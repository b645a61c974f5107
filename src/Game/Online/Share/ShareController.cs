/*
 * Opens a card view, captures it and passes the result to the share sheet. Subclasses supply the
 * view through LoadView and its content through Bind, which has to come before ShareImage for the
 * card to show that content. The picture arrives through the Share callback, which closes the card
 * before sharing.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Share.View;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Share.Controller;

/// <summary>Shows a card for a moment, and hands its picture and text to the share sheet.</summary>
public abstract class ShareController(ShareView view) : BaseController
{
    /// <summary>
    /// A null or empty translation falls back to the built-in text.
    /// </summary>
    protected static string screenShotDesc =>
        Global.Localization.GetLocalizedString("Share_Sticker_CTA", "share_sticker_cta") is { Length: > 0 } text
            ? text
            : "Mainkan game KWX, kumpulkan sticker keren";

    public void Open() => view.Activate();

    public void Close() => view.Deactivate();

    public void ShareImage()
    {
        Open();
        view.Capture(Share);
    }

    public void ShareText() => QDX.Share.ShareText($"{screenShotDesc}\n{Constants.SHARE_LINK}");

    protected static ShareView LoadView(string template, IElement parent) =>
        PrefabFactory.GetRequiredClone<ShareView>(PrefabFolders.Share, template, parent);

    protected void Bind(ShareModel model) => view.BaseModel = model;

    private void Share(byte[] imageByte, string text)
    {
        Close();
        QDX.Share.ShareImage(imageByte, text);
    }
}
