using System.Text;

namespace Halvyn.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Replaces the file with UTF-8 text, creating its folder if needed.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file, creating its folder if needed. The old file is kept as <paramref name="backupPath"/>, if given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            if (backupPath != null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
