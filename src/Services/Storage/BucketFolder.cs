using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Halvyn.Services.Storage;

/// <summary>
/// The bucket's files, under <c>services/storage/</c>. What a file can't tell about itself is in a <c>.meta</c> file
/// beside it; one that was put there by hand does without.
/// </summary>
public static class BucketFolder
{
    private const string NotesSuffix = ".meta";

    // A cloud save is about 130 KB, and no download may take more than a few megabytes.
    private const long MaxFileBytes = 64 * 1024 * 1024;
    private const long MaxNotesBytes = 64 * 1024;

    public static string Root => ServiceFiles.PathOf("storage");

    /// <summary>Fills a folder of the bucket with samples, unless it exists. The names are relative to it.</summary>
    public static void Seed(string folder, Func<IEnumerable<(string Name, byte[] Bytes)>> samples)
    {
        if (Directory.Exists(Locate(folder)))
            return;

        try
        {
            foreach (var (name, bytes) in samples())
                Write($"{folder}/{name}", bytes);
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            Logger.Warning($"The samples for {folder} can't be stored in {Root}: {fault.Message}");
        }
    }

    /// <summary>Stores a file at once, as someone at the backend's console would.</summary>
    public static StoredFile Write(string path, byte[] bytes)
    {
        var file = Locate(path);
        var created = File.Exists(file) ? NotesOf(file).Created : Clock.UtcNow;
        AtomicFile.Write(file, bytes);
        return Note(file, new Notes(created, Clock.UtcNow, null));
    }

    internal static byte[] Read(string path, long maxSize)
    {
        var file = LocateExisting(path);
        try
        {
            return BoundedFile.ReadBytes(file, maxSize);
        }
        catch (UnfitFileException fault) when (fault.TooLarge)
        {
            throw new BucketFault(BucketFault.TooLarge, $"{path} is larger than {maxSize} bytes.");
        }
    }

    internal static StoredFile Describe(string path)
    {
        var file = LocateExisting(path);
        return Describe(file, NotesOf(file));
    }

    internal static StoredFile Annotate(string path, Dictionary<string, string> custom)
    {
        var file = LocateExisting(path);
        return Note(file, NotesOf(file) with { Updated = Clock.UtcNow, Custom = custom });
    }

    internal static StoredFile Delete(string path)
    {
        var last = Describe(path);
        var file = Locate(path);
        File.Delete(file);
        File.Delete(file + NotesSuffix);
        return last;
    }

    // Paths hold account ids and names from the news feed, so a step upwards is refused even inside the root.
    private static string Locate(string path) =>
        SafePath.TryResolve(Root, path, out var file) && path.Split('/').All(SafePath.IsName)
            ? file
            : throw new BucketFault(BucketFault.BadPath, $"\"{path}\" is not a path inside the bucket.");

    private static string LocateExisting(string path) =>
        Locate(path) is var file && File.Exists(file)
            ? file
            : throw new BucketFault(BucketFault.NoSuchFile, $"Nothing is stored at {path}.");

    private static StoredFile Note(string file, Notes notes)
    {
        AtomicFile.WriteText(file + NotesSuffix, JsonConvert.SerializeObject(notes));
        return Describe(file, notes);
    }

    private static Notes NotesOf(string file)
    {
        try
        {
            if (
                File.Exists(file + NotesSuffix)
                && JsonConvert.DeserializeObject<Notes>(BoundedFile.ReadText(file + NotesSuffix, MaxNotesBytes))
                    is { } notes
            )
                return notes;
        }
        catch (Exception fault) when (fault is JsonException or UnfitFileException)
        {
            Logger.Warning($"The metadata of {file} can't be read: {fault.Message}");
        }
        return new Notes(File.GetCreationTimeUtc(file), File.GetLastWriteTimeUtc(file), null);
    }

    private static StoredFile Describe(string file, Notes notes)
    {
        var contents = BoundedFile.ReadBytes(file, MaxFileBytes);
        return new StoredFile(
            Path.GetFileName(file),
            contents.Length,
            ContentTypeOf(file),
            notes.Created,
            notes.Updated,
            Convert.ToBase64String(MD5.HashData(contents)),
            notes.Custom ?? []
        );
    }

    private static string ContentTypeOf(string file) =>
        Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".json" => "application/json",
            ".txt" => "text/plain",
            ".png" => "image/png",
            ".jpg" or ".jpeg" => "image/jpeg",
            _ => "application/octet-stream",
        };

    private sealed record Notes(DateTime Created, DateTime Updated, Dictionary<string, string>? Custom);
}
