using Halvyn.Services.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Halvyn.Framework.Tests;

/// <summary>Reads back what the analytics stand-ins were sent.</summary>
internal static class Journals
{
    public static List<JObject> Entries(this AnalyticsJournal journal, string kind = "event") =>
        File.Exists(journal.FilePath)
            ? [.. File.ReadLines(journal.FilePath).Select(JObject.Parse).Where(entry => (string?)entry["kind"] == kind)]
            : [];

    public static string[] Names(this AnalyticsJournal journal, string kind = "event") =>
        [.. journal.Entries(kind).Select(entry => $"{entry["name"]}")];

    /// <summary>The JSON of one member of the only event with that name.</summary>
    public static string? Sent(this AnalyticsJournal journal, string name, string member = "parameters") =>
        Assert.Single(journal.Entries(), entry => (string?)entry["name"] == name)[member]?.ToString(Formatting.None);
}
