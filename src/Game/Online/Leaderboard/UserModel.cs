/*
 * Identifies a player by account, starting with empty strings. The account id alone decides IsSet,
 * so a user with a name but no id counts as unset, and passing nulls to SetUserModel cannot empty
 * a user; UserScoreModel.Reset replaces the object instead.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Leaderboard.Model;

/// <summary>Who a score belongs to.</summary>
public sealed class UserModel : BaseModel
{
    public string AccountId { get; private set; } = "";
    public string FirstName { get; private set; } = "";
    public string LastName { get; private set; } = "";
    public string Email { get; private set; } = "";

    public bool IsSet => AccountId != "";

    /// <summary>A null leaves that member as it is.</summary>
    public void SetUserModel(string? id, string? firstName, string? lastName, string? email) =>
        (AccountId, FirstName, LastName, Email) = (
            id ?? AccountId,
            firstName ?? FirstName,
            lastName ?? LastName,
            email ?? Email
        );
}
