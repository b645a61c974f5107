using Halvyn.Services.Analytics;
using Newtonsoft.Json.Linq;

namespace Halvyn.Framework.Tests;

/// <summary>The analytics events of a run, from the vendor that takes names as they are.</summary>
internal static class SentEvents
{
    /// <summary>The rest of each name that starts with the prefix.</summary>
    public static IEnumerable<string> After(string prefix) =>
        File.ReadLines(EngineAnalytics.Journal.FilePath)
            .Select(line => (string?)JObject.Parse(line)["name"] ?? "")
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name[prefix.Length..]);
}
