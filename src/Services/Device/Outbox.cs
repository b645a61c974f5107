namespace Halvyn.Services.Device;

/// <summary>The folder that receives whatever a phone would have sent: shared pictures, texts and mail drafts.</summary>
public static class Outbox
{
    private const string Name = "outbox";

    public static string Folder => Path.Combine(Stage.Current.Host.DataFolder, Name);

    /// <summary>Writes a new file and returns its path within the data folder, or null when that failed.</summary>
    public static string? Save(string kind, string extension, byte[] content)
    {
        var stem = $"{kind}-{Clock.Now:yyyyMMdd-HHmmss}";
        var file = $"{stem}.{extension}";
        for (var copy = 2; File.Exists(Path.Combine(Folder, file)); copy++)
            file = $"{stem}-{copy}.{extension}";

        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(Path.Combine(Folder, file), content);
            return $"{Name}/{file}";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Logger.Error($"{file} can't be written to {Folder}: {fault.Message}");
            return null;
        }
    }
}
