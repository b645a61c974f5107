using Halvyn.Framework.UserData;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static UserDataManager UserData => UserDataManager.Instance;
}
