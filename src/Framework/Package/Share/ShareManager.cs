using Halvyn.Framework.Core;
using Halvyn.Framework.Share.Config;

namespace Halvyn.Framework.Share;

/// <summary>Opens the share sheet. A share counts once the sheet opens, as nothing tells whether it was completed.</summary>
public sealed class ShareManager : BaseManager<ShareManager>
{
    private readonly ShareNative _native = new ShareAndroid();
    private readonly ShareProgress _progress = new();
    private ShareTracker? _tracker;

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        _progress.Init();
        _tracker = new ShareTracker(ShareConfig.Instance, _progress);
        ShareDebug.Init(_progress);
    }

    public void ShareText(string shareText, string subjectDesc = "", string chooserDesc = "", string shareSource = "")
    {
        Init();
        _native.ShareText(shareText, subjectDesc, chooserDesc);
        Count(shareSource);
    }

    /// <param name="imageData">The bytes of a PNG.</param>
    public void ShareImage(
        byte[] imageData,
        string shareText = "",
        string subjectDesc = "",
        string chooserDesc = "",
        string shareSource = ""
    )
    {
        Init();
        _native.ShareImage(imageData, shareText, subjectDesc, chooserDesc);
        Count(shareSource);
    }

    private void Count(string shareSource)
    {
        _progress.AddCount();
        _tracker?.TrackShare(shareSource);
    }
}
