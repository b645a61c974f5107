using Halvyn.Framework.Account.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Generated;

internal static class AccountConfigRecord
{
    // Our own login service is only a placeholder, whose logins never end.
    [ConfigRecord(AccountConfig.CUSTOM)]
    private static AccountConfig Create() => new() { halvynAccount = { isEnabled = false } };
}
