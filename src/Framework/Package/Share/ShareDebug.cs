using Halvyn.Framework.Core;

namespace Halvyn.Framework.Share;

internal static class ShareDebug
{
    private const string Tab = "QDX/Package/Share";

    public static void Init(ShareProgress progress)
    {
        QDX.Debug.Init();
        QDX.Debug.AddButton("Share Text", Tab, () => QDX.Share.ShareText("Hello World"));
        QDX.Debug.AddButton("Share Image", Tab, () => GeneralCoroutine.StartCoroutine(ShareScreen("")));
        QDX.Debug.AddButton(
            "Share Image & Text",
            Tab,
            () => GeneralCoroutine.StartCoroutine(ShareScreen("Screenshoot"))
        );
        QDX.Debug.AddInspector("Share Count", Tab, () => progress.ShareCount);
    }

    public static IEnumerable<Wait> ShareScreen(string text)
    {
        yield return Wait.Frame;
        var png = Snapshot.OfScreen().EncodePng();
        yield return Wait.Frame;
        QDX.Share.Init();
        QDX.Share.ShareImage(png, text);
    }
}
