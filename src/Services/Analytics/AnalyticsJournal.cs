/*
 * Turns each analytics call into one line of JSON and appends it to the vendor's own file. Write
 * builds and serialises the entry, and Append adds it within the size limit. File faults are
 * caught here, so a full or locked disk doesn't stop the game.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Halvyn.Services.Analytics;

/// <summary>What one vendor would have been sent, a JSON object per line. A full file keeps its newest lines.</summary>
public sealed class AnalyticsJournal(string vendor)
{
    public const int MaxBytes = 512 * 1024;

    /// <summary>
    /// Null fields are left out, so an entry holds only what its caller gave, and enums are written
    /// by name.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new StringEnumConverter()],
    };

    private bool _hasReportedFault;

    public string FilePath => ServiceFiles.PathOf(Path.Combine("analytics", $"{vendor}.jsonl"));

    public void Write(string kind, string? name = null, object? value = null, object? parameters = null)
    {
        var entry = new
        {
            time = Clock.UtcNow,
            kind,
            name,
            value,
            parameters,
        };
        try
        {
            Append(JsonConvert.SerializeObject(entry, Settings));
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            // One warning for each journal; later faults are dropped silently, along with their
            // entries.
            if (!_hasReportedFault)
                Logger.Warning($"Analytics can't be written to {FilePath}: {fault.Message}");
            _hasReportedFault = true;
        }
    }

    /// <summary>
    /// The line break goes in with the entry, so the next one starts on its own line.
    /// </summary>
    private void Append(string line) =>
        AtomicFile.Append(Path.GetFullPath(FilePath), Encoding.UTF8.GetBytes(line + '\n'), maxBytes: MaxBytes);
}
