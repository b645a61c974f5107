/*
 * Carries the names, email and picture link that AccountData edits in place or replaces as a
 * whole.
 */
namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>An account's profile.</summary>
public sealed class AccountDetail(string name, string firstName, string lastName, string email)
{
    /// <summary>
    /// Picture starts non-null only here; the four-argument constructor alone leaves it null.
    /// </summary>
    public AccountDetail()
        : this("", "", "", "") => Picture = "";

    public string Name { get; set; } = name;
    public string FirstName { get; set; } = firstName;
    public string LastName { get; set; } = lastName;
    public string Email { get; set; } = email;

    /// <summary>A link to the profile picture.</summary>
    public string? Picture { get; set; }
}
