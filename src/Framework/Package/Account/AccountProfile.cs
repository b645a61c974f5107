namespace Halvyn.Framework.Account;

/// <summary>What a vendor knows about the player. What it doesn't know is empty.</summary>
public sealed record AccountProfile(
    string Id = "",
    string Name = "",
    string FirstName = "",
    string LastName = "",
    string Age = "",
    string Gender = "",
    string Email = "",
    string Picture = ""
)
{
    public string GetProfileString() =>
        $"Name : {Name}\nFirst Name : {FirstName}\nLast Name : {LastName}\nAge : {Age}\nGender : {Gender}"
        + $"\nEmail : {Email}\nPicture : {Picture}";
}
