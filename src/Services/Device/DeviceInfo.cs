using System.Runtime.InteropServices;

namespace Halvyn.Services.Device;

/// <summary>What the simulated phone says about itself. Its locale is the edition's.</summary>
public static class DeviceInfo
{
    private const string IdFile = "device-id";
    private const int BytesPerMegabyte = 1024 * 1024;

    // An id is 32 characters; one with spaces or braces about them is still read.
    private const int MaxIdBytes = 1024;

    private static string? _id;

    /// <summary>Random, and kept outside the preferences so that it survives clearing them.</summary>
    public static string Id => _id ??= LoadOrCreateId(Path.Combine(Stage.Current.Host.DataFolder, IdFile));

    public static string Language => Launch.Language;

    public static string Country => Launch.Text("US", "ID");

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    public static string Processor => $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    private static string LoadOrCreateId(string path)
    {
        string? id = null;
        try
        {
            // The id becomes part of storage paths, so only a well-formed one is taken from the file.
            if (File.Exists(path) && Guid.TryParse(ReadId(path), out var stored))
                return stored.ToString("N");

            id = NewId();
            AtomicFile.WriteText(path, id);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Logger.Error($"The device id can't be kept in {path}: {fault.Message}");
        }
        return id ?? NewId();
    }

    private static string ReadId(string path)
    {
        try
        {
            return BoundedFile.ReadText(path, MaxIdBytes);
        }
        catch (UnfitFileException)
        {
            return "";
        }
    }

    private static string NewId() => Rng.NewGuid().ToString("N");
}
