namespace Halvyn.Services.Social;

/// <summary>Someone on the simulated social network.</summary>
public sealed record SocialProfile(string Id, string FirstName, string LastName, string Email)
{
    internal const string PictureArt = "avatar";

    public string Name => $"{FirstName} {LastName}";

    /// <summary>Its id is the same everywhere, so its cloud save can be carried to another data folder.</summary>
    internal static SocialProfile Local =>
        new(
            "local_profile",
            Launch.Text("Robin", "Sari"),
            Launch.Text("Traveller", "Kelana"),
            Launch.Text("robin@example.com", "sari@example.com")
        );
}
