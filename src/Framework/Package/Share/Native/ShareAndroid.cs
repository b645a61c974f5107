using HalvynStudio.Plugin.NativeShare;

namespace Halvyn.Framework.Share;

public sealed class ShareAndroid : ShareNative
{
    protected override void ShareTextNative(string shareText) =>
        NativeShareAndroid.ShareText(shareText, shareSubject, shareChooser);

    protected override void ShareImageNative(byte[] imageData, string shareText) =>
        NativeShareAndroid.ShareImage(imageData, shareText, shareSubject, shareChooser);
}
