using Newtonsoft.Json;

namespace HalvynStudio.Gamification.Leaderboard.Data;

/// <summary>The player as the service knows them. The id is that of whichever account the caller uses.</summary>
public sealed record PlayerData(string facebook_id, string first_name, string last_name, string email)
{
    public string ToJSON() => JsonConvert.SerializeObject(this);
}
