using System.Text;

namespace Halvyn.Engine;

/// <summary>
/// Reads a file whole, only if it is a regular file no larger than its kind can be. What lies in the data folder may
/// have been put there by anyone: a FIFO would hold the read up until someone wrote to it, a device would never end,
/// and a file of hundreds of megabytes would be taken into memory.
/// </summary>
public static class BoundedFile
{
    /// <summary>
    /// An empty file, and anything that tells no size, such as a FIFO or a device, reads as no bytes without being
    /// opened: opening a FIFO would wait for a writer, and a device may never end.
    /// </summary>
    /// <exception cref="UnfitFileException">It is a folder, a link that leads to no file, or larger than <paramref name="maxBytes"/>.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static byte[] ReadBytes(string path, long maxBytes)
    {
        var size = SizeOf(path, maxBytes);
        if (size == 0)
            return [];

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[size];
        var length = 0;
        int read;
        while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0)
            length += read;

        // The file may have changed since its size was taken.
        if (length == bytes.Length && stream.ReadByte() >= 0)
            throw new UnfitFileException($"{path} grew past {size} bytes as it was read.", tooLarge: true);
        return length == bytes.Length ? bytes : bytes[..length];
    }

    /// <summary>As text, in the encoding that a byte order mark names, or else <paramref name="encoding"/> (UTF-8 by default).</summary>
    /// <inheritdoc cref="ReadBytes"/>
    public static string ReadText(string path, long maxBytes, Encoding? encoding = null)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadBytes(path, maxBytes)),
            encoding ?? Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    // The size that the file system tells, of what a link leads to.
    private static long SizeOf(string path, long maxBytes)
    {
        var file = new FileInfo(path);
        var isLink = file.LinkTarget is not null;
        if (isLink)
            file = Follow(path, file);

        if (Directory.Exists(file.FullName))
            throw new UnfitFileException($"{path} is a folder, not a file.", tooLarge: false);
        if (!file.Exists && isLink)
            throw new UnfitFileException(
                $"{path} is a link to {file.FullName}, where there is no file.",
                tooLarge: false
            );
        if (!file.Exists)
            throw new FileNotFoundException($"There is no file at {path}.", path);
        if (file.Length > maxBytes)
            throw new UnfitFileException(
                $"{path} holds {file.Length} bytes, more than the {maxBytes} that a file of its kind can, and was not read.",
                tooLarge: true
            );
        return file.Length;
    }

    private static FileInfo Follow(string path, FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? link;
        }
        catch (IOException fault)
        {
            throw new UnfitFileException($"{path} is a link that can't be followed: {fault.Message}", tooLarge: false);
        }
    }
}

/// <summary>A file that is there but can't be one that the game stored: a folder, a link to no file, or one too large for its kind.</summary>
public sealed class UnfitFileException(string message, bool tooLarge) : IOException(message)
{
    public bool TooLarge { get; } = tooLarge;
}
