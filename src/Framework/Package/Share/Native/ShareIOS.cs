namespace Halvyn.Framework.Share;

/// <summary>This platform has no share plug-in, so nothing is shared.</summary>
public sealed class ShareIOS : ShareNative
{
    protected override void ShareTextNative(string shareText) { }

    protected override void ShareImageNative(byte[] imageData, string shareText) { }
}
