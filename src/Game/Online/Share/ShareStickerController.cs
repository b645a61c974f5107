using Halvyn.Casual.KWX.Collection.View;
using Halvyn.Casual.KWX.Share.View;

namespace Halvyn.Casual.KWX.Share.Controller;

/// <summary>The card that shows off one sticker or a page of them.</summary>
public sealed class ShareStickerController(IElement parent)
    : ShareController(LoadView(ShareStickerView.TemplateName, parent))
{
    /// <param name="groupID">The map whose bundle holds the stickers, or "event".</param>
    public void InitData(string groupID, IEnumerable<string> listStickerIDs, Action? afterInit)
    {
        var model = new ShareStickerModel(
            screenShotDesc,
            Constants.SHARE_LINK,
            listStickerIDs.Select(StickerArt.Obtained)
        );
        Global.Asset.LoadStickerBundledAsset(
            groupID,
            () =>
            {
                Bind(model);
                Global.Asset.LoadBundledAsset("Atlas/Share/", "Share_Loader", afterInit);
            }
        );
    }
}
