/*
 * Collects a request's form fields as text, for GFWebRequest to log and post.
 */
using System.Globalization;

namespace HalvynStudio.Gamification.Leaderboard.API;

/// <summary>The fields of a form, in the order they are sent.</summary>
public abstract class APIRequest
{
    /// <summary>
    /// Add throws on a key that is already present, so a field can't be silently overwritten.
    /// </summary>
    private readonly OrderedDictionary<string, string> param = [];

    protected APIRequest(params ReadOnlySpan<(string Key, object Value)> fields)
    {
        foreach (var (key, value) in fields)
            AddParameter(key, value);
    }

    /// <summary>
    /// The invariant culture keeps numbers the same on every device: 1.5 is sent as "1.5", even
    /// where the local form is "1,5". A null value becomes an empty text.
    /// </summary>
    public void AddParameter(string key, object value) =>
        param.Add(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    public IReadOnlyDictionary<string, string> GetParameters() => param;
}
