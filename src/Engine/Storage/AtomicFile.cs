using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Halvyn.Engine;

/// <summary>
/// Writes files so that a crash at any moment leaves the old contents or the new, never a mixture. Every file the game
/// writes goes this way, so that nothing planted at a file's name, a link least of all, can turn a write elsewhere.
/// A folder on the way that is a link is followed, as the player may have made it.
/// </summary>
public static class AtomicFile
{
    /// <summary>Ends the name of the file that a write fills before it takes the file's place.</summary>
    public const string TemporarySuffix = ".tmp";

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
    /// Adds to the end of a journal, a file too long to write anew for each line that may lose its last line in a
    /// crash. Only a file of the game's own is added to: anything else at that name (a link, a folder, a FIFO, a socket,
    /// a file that another name also leads to) is set aside and the journal begun anew. One that grows past
    /// <paramref name="maxBytes"/> is cut to its newest whole lines that fit in half of that, or to the lines just
    /// added if they alone are longer; lines longer than the bound are left out, and the log says so.
    /// </summary>
    /// <param name="contents">Whole lines, each ending in a line break.</param>
    public static void Append(string path, ReadOnlySpan<byte> contents, long maxBytes = long.MaxValue)
    {
        if (contents.Length > maxBytes)
        {
            Logger.Warning($"{contents.Length} bytes are more than {path} may hold, and were left out of it.");
            return;
        }
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        byte[] newest;
        using (var journal = OpenJournal(path))
        {
            var length = RandomAccess.GetLength(journal);
            // A write cut short, as by a full disk, left half a line, which the new one must not be joined to.
            Span<byte> last = stackalloc byte[1];
            if (length > 0 && !(RandomAccess.Read(journal, last, length - 1) == 1 && last[0] == '\n'))
            {
                RandomAccess.Write(journal, "\n"u8, length);
                length++;
            }
            RandomAccess.Write(journal, contents, length);
            length += contents.Length;
            if (length <= maxBytes)
                return;

            // With the byte before it, which tells whether the first line kept begins whole.
            newest = new byte[Math.Max(maxBytes / 2, contents.Length) + 1];
            newest = newest[..RandomAccess.Read(journal, newest, length - newest.Length)];
        }
        var lineStart = newest.AsSpan().IndexOf((byte)'\n') + 1;
        Write(path, newest.AsSpan()[lineStart..], durable: false);
    }

    // Opened once and judged by what was opened, so that nothing can be put in its place in between.
    private static SafeFileHandle OpenJournal(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // An empty file may be a FIFO or a device, which tell no size; a new one costs nothing.
            if (IsLink(path) || Directory.Exists(path) || new FileInfo(path) is { Exists: true, Length: 0 })
                SetAside(path, "was no file of the game's, and is begun anew");
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        }

        var (journal, unfit) = OwnFile.Open(path, mustBeNew: false);
        if (journal != null)
            return journal;
        SetAside(path, $"{unfit}, and is begun anew");
        (journal, unfit) = OwnFile.Open(path, mustBeNew: true);
        return journal ?? throw new IOException($"{path} could not be begun anew: it {unfit}.");
    }

    /// <summary>
    /// Moves whatever lies at the name out of the way: a folder to a name of its own beside it, since it may hold
    /// someone's files; anything else is removed, which leaves what a link leads to, or another name of the same
    /// file, as it was.
    /// </summary>
    internal static void SetAside(string path, string why)
    {
        if (Directory.Exists(path) && !IsLink(path))
        {
            var aside = path + ".aside";
            for (var n = 2; Path.Exists(aside) || IsLink(aside); n++)
                aside = $"{path}.aside-{n}";
            Directory.Move(path, aside);
            Logger.Warning($"{path} {why}; the folder there is now {aside}.");
            return;
        }
        Logger.Warning($"{path} {why}.");
        File.Delete(path);
    }

    // A temporary file left by a crash, or anything planted in its place, is set aside (a link, not what it leads to),
    // and the file is then made anew: creating fails if something is there again, where opening would follow a link.
    private static FileStream CreateNew(string temporary)
    {
        if (Path.Exists(temporary) || IsLink(temporary))
            SetAside(temporary, "was left there, by a write that ended early or by someone else");
        return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
