using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Halvyn.Engine;

/// <summary>The preferences on disk: one JSON object of key → text, and the version before it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // A finished player's save is about 130 KB, but a cloud copy applied to it may take the 5 MB of a download, and
    // its quotes are escaped once more here.
    private const long MaxBytes = 16 * 1024 * 1024;

    private readonly string _current = Path.Combine(folder, "prefs.json");
    private readonly string _previous = Path.Combine(folder, "prefs.previous.json");

    // Where the file loaded from prefs.json, or one written in its place with its unread texts, is on the disk: there,
    // then as the previous copy.
    private string? _loaded;

    // The next write replaces prefs.json without keeping it as the previous copy: it began from a failed read.
    private bool _keepPrevious;

    /// <summary>
    /// The state before the loaded one: the previous copy, when the newest file was intact. A record that can't be
    /// read in the newest may still be read here.
    /// </summary>
    public IReadOnlyDictionary<string, string> Earlier { get; private set; } = new Dictionary<string, string>();

    /// <summary>The newest intact state. Damaged files are set aside on the way.</summary>
    public OrderedDictionary<string, string> Load()
    {
        if (Read(_current) is { } newest)
        {
            _loaded = _current;
            try
            {
                Earlier = Read(_previous, setAsideDamage: false) ?? Earlier;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only the newest state is needed to start.
            }
            return newest;
        }
        return Read(_previous) ?? [];
    }

    /// <summary>
    /// Sets the loaded newest file aside as damaged, if it is still there, and keeps the previous copy through the
    /// next write. Returns the name it was kept as.
    /// </summary>
    public string? SetAsideLoaded()
    {
        _keepPrevious = true;
        if (_loaded is not { } path || !File.Exists(path))
            return null;

        _loaded = null;
        return SetAside(path);
    }

    /// <param name="keepPrevious">
    /// Leaves the previous copy as it is, for records loaded from the newest file that are still to be read. Their
    /// texts are written as loaded, so the file written stands for the loaded one.
    /// </param>
    /// <param name="dropPrevious">Removes the previous copy first, and keeps none of the file replaced.</param>
    public void Save(KeyValuePair<string, string>[] entries, bool keepPrevious = false, bool dropPrevious = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Format))
        {
            writer.WriteStartObject();
            foreach ((string key, string value) in entries)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        // Better the last state that loads than one that would be refused at the next start, over both copies.
        if (buffer.WrittenCount > MaxBytes)
            throw new IOException(
                $"The preferences came to {buffer.WrittenCount} bytes, more than the {MaxBytes} that are read back, and were not written."
            );

        if (dropPrevious)
        {
            // Before the newest file is replaced, so that a crash in between leaves the newest as it was.
            File.Delete(_previous);
            (_loaded, Earlier) = (null, new Dictionary<string, string>());
        }

        var rotates = !_keepPrevious && !keepPrevious && !dropPrevious;
        AtomicFile.Write(_current, buffer.WrittenSpan, rotates ? _previous : null);
        if (rotates || _keepPrevious)
            _loaded = rotates && _loaded == _current ? _previous : null;
        _keepPrevious = false;
    }

    private OrderedDictionary<string, string>? Read(string path, bool setAsideDamage = true)
    {
        // A file that cannot be read may still be intact, so that failure is not treated as damage; one that is no
        // save's size is damaged, and so is a folder, which no write could replace, or a FIFO or a device, which
        // reads as empty.
        ReadOnlyMemory<byte> contents;
        try
        {
            contents = BoundedFile.ReadBytes(path, MaxBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnfitFileException e)
        {
            return Refuse(path, e.Message);
        }
        if (contents.IsEmpty)
            return Refuse(path, $"{path} is empty, or no regular file (a FIFO or a device).");

        try
        {
            return Parse(contents);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            if (setAsideDamage)
                Logger.Warning($"{path} is damaged and was kept as {SetAside(path)}.");
            return null;
        }
    }

    private OrderedDictionary<string, string>? Refuse(string path, string reason)
    {
        Logger.Warning($"{reason} It was kept as {SetAside(path)}.");
        return null;
    }

    private static OrderedDictionary<string, string> Parse(ReadOnlyMemory<byte> contents)
    {
        // Some text editors add a byte order mark.
        if (contents.Span.StartsWith(Encoding.UTF8.Preamble))
            contents = contents[Encoding.UTF8.Preamble.Length..];

        using var document = JsonDocument.Parse(contents);
        var entries = new OrderedDictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            // Only the last of two would be read, and it need not be the one that was written last.
            if (
                !entries.TryAdd(
                    member.Name,
                    member.Value.GetString() ?? throw new JsonException($"{member.Name} is null.")
                )
            )
                throw new JsonException($"{member.Name} is given twice.");
        }
        return entries;
    }

    private string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var name = $"prefs.damaged-{number}.json";
            var target = Path.Combine(folder, name);
            if (Path.Exists(target))
                continue;

            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            return name;
        }
    }
}
