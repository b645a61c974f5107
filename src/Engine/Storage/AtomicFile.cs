using System.Text;

namespace Halvyn.Engine;

/// <summary>
/// Writes files so that a crash at any moment leaves the old contents or the new, never a mixture. Every file the game
/// writes goes this way, so that nothing planted in the data folder, a link least of all, can turn a write elsewhere.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Replaces the file with UTF-8 text, creating its folder if needed.</summary>
    public static void WriteText(string path, string text, bool durable = true) =>
        Write(path, Encoding.UTF8.GetBytes(text), durable: durable);

    /// <summary>Replaces the file, creating its folder if needed. The old file is kept as <paramref name="backupPath"/>, if given.</summary>
    /// <param name="durable">Whether the bytes reach the disk before the file is replaced; without, a crash may leave it empty.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null, bool durable = true)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = CreateNew(temporary))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: durable);
            }

            // Renaming replaces a link at either name, and never writes through it.
            if (backupPath != null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (Path.Exists(temporary) || IsLink(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>
    /// Adds to the end of a file, for a journal that is too long to write anew for each line and may lose its last
    /// line in a crash. Anything but a file with contents in its place, such as a link, is removed first.
    /// </summary>
    public static void Append(string path, ReadOnlySpan<byte> contents)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        // An empty file may be a FIFO or a device, which tell no size; a new one costs nothing.
        if (IsLink(path) || new FileInfo(path) is { Exists: true, Length: 0 })
        {
            Logger.Warning($"{path} was no file of the game's, and is begun anew.");
            File.Delete(path);
        }

        using var stream = File.Exists(path)
            ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)
            : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        stream.Write(contents);
    }

    // A temporary file left by a crash, or anything planted in its place, is removed (a link, not what it leads to),
    // and the file is then made anew: creating fails if something is there again, where opening would follow a link.
    private static FileStream CreateNew(string temporary)
    {
        if (Path.Exists(temporary) || IsLink(temporary))
        {
            Logger.Warning(
                $"{temporary} was left there, by a write that ended early or by someone else, and is removed."
            );
            File.Delete(temporary);
        }
        return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
