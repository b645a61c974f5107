using Halvyn.Framework.Core;

namespace Halvyn.Framework.UserData;

internal static class UserDataDebug
{
    public static void Init() => QDX.Debug.AddButton("Reset Data", "QDX/Package/UserData", ResetData);

    private static void ResetData()
    {
        QDX.UserData.ClearData();

        // Closing makes the packages and the game save what they still hold, which would undo the reset.
        Stage.Current.Preferences.Dispose();
        Stage.Current.Quit();
    }
}
