/*
 * Holds the account settings of each vendor. Instance loads the record on first use, refreshes
 * each section and keeps the object, so Refresh is not run again by later reads. Of the three
 * sections, only Facebook's has anything to copy.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Account.Config;

public sealed class AccountConfig
{
    public const string CUSTOM = "Account/AccountConfig";
    public const string DEFAULT = "_Account_/AccountConfig";

    public HalvynAccountConfig halvynAccount = new();
    public FacebookAccountConfig facebookAccount = new();
    public GooglePlayAccountConfig googleAccount = new();

    public static AccountConfig Instance => field ??= Load();

    private static AccountConfig Load()
    {
        var config = ConfigRecords.Get<AccountConfig>(CUSTOM, DEFAULT);
        config.halvynAccount.Refresh();
        config.facebookAccount.Refresh();
        config.googleAccount.Refresh();
        return config;
    }
}
