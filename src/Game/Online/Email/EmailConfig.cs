using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Email;

/// <summary>Where the player's mail goes.</summary>
public sealed class EmailConfig
{
    public const string ResourcePath = "DataScriptObject/Email Config";

    [JsonProperty("_emailAddress")]
    public string EmailAddress { get; private set; } = "";

    /// <summary>One for each <see cref="EmailType"/>, in its order.</summary>
    [JsonProperty("_subjectTags")]
    public string[] SubjectTags { get; private set; } = [];
}
