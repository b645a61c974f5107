using Halvyn.Framework.Account;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static AccountManager Account => AccountManager.Instance;
}
