using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Halvyn.Services.Analytics;

/// <summary>What one vendor would have been sent, a JSON object per line. A full file loses its older half.</summary>
public sealed class AnalyticsJournal(string vendor)
{
    public const int MaxBytes = 512 * 1024;

    // Past this the file was not grown by the game, a line at a time.
    private const int MaxFileBytes = 4 * MaxBytes;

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
            if (!_hasReportedFault)
                Logger.Warning($"Analytics can't be written to {FilePath}: {fault.Message}");
            _hasReportedFault = true;
        }
    }

    private void Append(string line)
    {
        var file = new FileInfo(FilePath);
        AtomicFile.Append(file.FullName, Encoding.UTF8.GetBytes(line + '\n'));
        if (file.Length <= MaxBytes)
            return;

        var newerHalf = BoundedFile.ReadBytes(file.FullName, MaxFileBytes).AsSpan()[^(MaxBytes / 2)..];
        AtomicFile.Write(file.FullName, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..], durable: false);
    }
}
