using Newtonsoft.Json;

namespace Halvyn.Services.Social;

/// <summary>An answer of the social network. One that failed holds nothing.</summary>
public sealed record SocialReply
{
    public bool IsCancelled { get; init; }

    /// <summary>Whose login this is.</summary>
    public string? UserId { get; init; }

    public Dictionary<string, object?>? Values { get; init; }

    public Sprite? Picture { get; init; }

    public string RawText => Values is null ? "" : JsonConvert.SerializeObject(Values);
}
