using Newtonsoft.Json;

namespace Halvyn.Framework.News;

/// <summary>One item of the feed. Its dates are day first, in the player's time zone, and may be empty.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class NewsItemData(
    string id,
    string imagePath,
    string description,
    string url,
    string startDate,
    string endDate
)
{
    public string id = id;
    public string imagePath = imagePath;
    public string description = description;
    public string url = url;
    public string startDate = startDate;
    public string endDate = endDate;

    public NewsItemData()
        : this("", "", "", "", "", "") { }

    [JsonIgnore]
    public Sprite? image { get; private set; }

    public void SetImage(Sprite? texture) => image = texture;
}
