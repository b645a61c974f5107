using Halvyn.Casual.KWX.Account.Model;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The accounts bound to this progress. It stays on the device.</summary>
public sealed class AccountProgress : BaseProgress
{
    [JsonProperty]
    private readonly Dictionary<AccountType, AccountData> _accounts = [];

    /// <summary>Whether the first look for a cloud copy since installation has finished.</summary>
    public bool IsAlreadyInitialLoaded { get; private set; }

    public AccountData? GetAccount(AccountType accountType) => _accounts.GetValueOrDefault(accountType);

    public void UpdateData(AccountType accountType, AccountData data)
    {
        _accounts[accountType] = data;
        Save();
    }

    public void UpdateData(AccountType accountType, string accountId, bool isBind, long lastSync) =>
        UpdateData(accountType, new AccountData(accountId, isBind, lastSync));

    /// <summary>Changes a bound account's details, keeping its picture.</summary>
    public void UpdateAccountDetails(
        AccountType accountType,
        string name,
        string firstName,
        string lastName,
        string email
    )
    {
        if (GetAccount(accountType) is not { IsBinded: true } account)
            return;

        account.UpdateDetails(name, firstName, lastName, email);
        Save();
    }

    /// <summary>Replaces a bound account's details.</summary>
    public void UpdateAccountDetails(AccountType accountType, AccountDetail detail)
    {
        if (GetAccount(accountType) is not { IsBinded: true } account)
            return;

        account.UpdateDetails(detail);
        Save();
    }

    public void Reset(AccountType accountType)
    {
        GetAccount(accountType)?.Reset();
        Save();
    }

    public void MarkAlreadyInitialLoad()
    {
        IsAlreadyInitialLoaded = true;
        Save();
    }
}
