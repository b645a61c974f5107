using Halvyn.Framework.Core;

namespace Halvyn.Framework.UserData;

internal static class UserDataDebug
{
    public static void Init() => QDX.Debug.AddButton("Reset Data", "QDX/Package/UserData", ResetData);

    private static void ResetData()
    {
        QDX.UserData.ClearData();
        Stage.Current.Quit();
    }
}
