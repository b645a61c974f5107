/*
 * Holds the state of one account in memory: its id, its details, whether it is bound and when it
 * last synced. The constructor copies in what was saved; nothing here writes back, so AccountModel
 * has to save after a change.
 */
using Halvyn.Casual.KWX.UserProgress.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Account.Model;

/// <summary>One kind of account, bound or not.</summary>
public sealed class AccountTypeModel
{
    /// <param name="saved">What the player's save holds for the kind, if anything.</param>
    public AccountTypeModel(AccountType type, AccountData? saved)
    {
        Type = type;
        if (saved == null)
            return;

        (AccountId, IsBind, LastSyncTime) = (saved.AccountId, saved.IsBinded, saved.LastSyncTime);
        // Copies the values, so Detail is not shared with the save's record. It also marks the
        // profile as fetched for a restored account.
        UpdateDetail(saved.Detail);
    }

    public AccountType Type { get; }

    public string AccountId { get; private set; } = "";

    public AccountDetail Detail { get; private set; } = new();

    public bool IsBind { get; private set; }

    public bool IsProfileFetched { get; private set; }

    /// <summary>In device milliseconds.</summary>
    public long LastSyncTime { get; private set; }

    /// <summary>Forgets everything but the id.</summary>
    public void Reset() => (Detail, IsBind, IsProfileFetched, LastSyncTime) = (new(), false, false, 0);

    public void Bind(string accountId)
    {
        (IsBind, AccountId) = (true, accountId);
        UpdateSync();
    }

    public void UpdateSync() => LastSyncTime = GeneralUtility.GetCurrentDeviceTime();

    public void UpdateDetail(AccountDetail detail) =>
        UpdateDetail(detail.Name, detail.FirstName, detail.LastName, detail.Email);

    /// <summary>
    /// Writes into the existing Detail object, so a reference handed out earlier shows the new
    /// values, whereas Reset puts a new object in its place.
    /// </summary>
    public void UpdateDetail(string name, string firstName, string lastName, string email)
    {
        (Detail.Name, Detail.FirstName, Detail.LastName, Detail.Email) = (name, firstName, lastName, email);
        IsProfileFetched = true;
    }
}
