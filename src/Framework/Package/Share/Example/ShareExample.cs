using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Share.Example;

public sealed class ShareExample() : PackageExample("Example/Share")
{
    protected override void OnStart()
    {
        QDX.Storage.Init();
        Panel.Init();
        Panel.AddButton("Share Text", TabName, ShareText);
        Panel.AddButton("Share Image", TabName, () => StartRoutine(ShareDebug.ShareScreen("")));
        Panel.AddButton("Share Image & Text", TabName, () => StartRoutine(ShareDebug.ShareScreen("My Screenshoot")));
    }

    private static void ShareText()
    {
        QDX.Share.Init();
        QDX.Share.ShareText("Hello World");
    }
}
