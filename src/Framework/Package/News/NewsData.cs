/*
 * Holds the feed's items and converts them to and from JSON.
 */
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.News;

/// <summary>The feed's header file.</summary>
public class NewsData
{
    public List<NewsItemData> items = [];

    public virtual string Serialize() => JSONParser.ToJSON(this);

    public virtual void Deserialize(string str)
    {
        JSONParser.FromJSONOverwrite(str, this);
        // The JSON may set the list to null or hold null entries. Both are removed here, so later
        // code reads items without null checks.
        items = [.. items?.OfType<NewsItemData>() ?? []];
    }
}
