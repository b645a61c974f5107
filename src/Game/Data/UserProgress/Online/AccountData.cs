/*
 * Keeps an account's id, bind flag, sync time and profile for AccountProgress, which files it by
 * account type and asks for the save after changing it.
 */
namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>One account of the player. Changes are stored with the next save of the tree.</summary>
public sealed class AccountData(string accountId, bool isBind, long lastSync)
{
    public AccountData()
        : this("", false, 0) { }

    public string AccountId { get; private set; } = accountId;
    public AccountDetail Detail { get; private set; } = new();
    public bool IsBinded { get; private set; } = isBind;
    public long LastSyncTime { get; private set; } = lastSync;

    public void UpdateDetails(string name, string firstName, string lastName, string email)
    {
        // Writes into the existing Detail, so its picture survives; the other overload swaps the
        // whole object, picture included.
        Detail.Name = name;
        Detail.FirstName = firstName;
        Detail.LastName = lastName;
        Detail.Email = email;
    }

    public void UpdateDetails(AccountDetail detail) => Detail = detail;

    public void UpdatePictureUrl(string? picUrl) => Detail.Picture = picUrl;

    public void Reset()
    {
        AccountId = "";
        // A new object, so a detail handed in through UpdateDetails isn't blanked for its other
        // holders.
        Detail = new AccountDetail();
        IsBinded = false;
        LastSyncTime = 0;
    }
}
