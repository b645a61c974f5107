/*
 * Keeps one AccountTypeModel for each kind that can be bound. Binding, unbinding and profile
 * updates change the object in memory and then the save's record, while UpdateSync and
 * ResetAccount touch memory only. A kind outside the list, such as HALVYN, is not found in the
 * dictionary, so calls for it do nothing.
 */
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Account.Model;

/// <summary>The accounts that can be bound, kept in step with the player's save. Other kinds are ignored.</summary>
public sealed class AccountModel
{
    private static readonly AccountType[] Kinds = [AccountType.FACEBOOK, AccountType.GOOGLE];

    /// <summary>
    /// Filled from the save while the object is being constructed, so the player's progress has to
    /// be available before an AccountModel is created.
    /// </summary>
    private readonly Dictionary<AccountType, AccountTypeModel> _accounts = Kinds.ToDictionary(
        type => type,
        type => new AccountTypeModel(type, Record.GetAccount(type))
    );

    private static AccountProgress Record => Global.UserProgress.Account;

    public AccountTypeModel? GetAccountData(AccountType type) => _accounts.GetValueOrDefault(type);

    public bool IsBinded(AccountType type) => GetAccountData(type) is { IsBind: true };

    public void BindAccount(AccountType type, string accountId)
    {
        if (GetAccountData(type) is not { } account)
            return;

        account.Bind(accountId);
        // LastSyncTime is read after Bind, which has just set it to the present, so the save gets
        // the new time and not the previous one.
        Record.UpdateData(type, accountId, isBind: true, account.LastSyncTime);
    }

    public void UnbindAccount(AccountType type)
    {
        if (GetAccountData(type) is not { } account)
            return;

        account.Reset();
        Record.Reset(type);
    }

    public void UpdateProfile(AccountType type, AccountDetail detail)
    {
        if (GetAccountData(type) is not { } account)
            return;

        account.UpdateDetail(detail);
        Record.UpdateAccountDetails(type, detail);
    }

    public void UpdateSync(AccountType type) => GetAccountData(type)?.UpdateSync();

    /// <summary>Unlike <see cref="UnbindAccount"/>, leaves the save as it is.</summary>
    public void ResetAccount(AccountType type) => GetAccountData(type)?.Reset();
}
