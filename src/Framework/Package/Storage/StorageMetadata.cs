using System.Globalization;
using System.Runtime.CompilerServices;

namespace Halvyn.Framework.Storage;

/// <summary>Describes one stored file.</summary>
public sealed class StorageMetadata()
{
    private static readonly string[] StandardKeys =
    [
        nameof(fileName),
        nameof(fileSize),
        nameof(contentType),
        nameof(createTime),
        nameof(lastModifiedTime),
        nameof(md5hash),
    ];

    /// <summary>The custom metadata, and each property that was set, under its name, as invariant-culture text.</summary>
    public readonly Dictionary<string, string> rawMetadata = [];

    public StorageMetadata(
        string fileName,
        long fileSize,
        string contentType,
        DateTime createTime,
        DateTime lastModifiedTime,
        string md5hash
    )
        : this()
    {
        this.fileName = fileName;
        this.fileSize = fileSize;
        this.contentType = contentType;
        this.createTime = createTime;
        this.lastModifiedTime = lastModifiedTime;
        this.md5hash = md5hash;
    }

    public string fileName
    {
        get;
        set => field = Mirror(value);
    } = "undefined";

    public long fileSize
    {
        get;
        set => field = Mirror(value);
    }

    public string contentType
    {
        get;
        set => field = Mirror(value);
    } = "undefined";

    public DateTime createTime
    {
        get;
        set => field = Mirror(value);
    }

    public DateTime lastModifiedTime
    {
        get;
        set => field = Mirror(value);
    }

    public string md5hash
    {
        get;
        set => field = Mirror(value);
    } = "";

    internal static void RemoveStandardKeys(Dictionary<string, string> meta)
    {
        foreach (var key in StandardKeys)
            meta.Remove(key);
    }

    private T Mirror<T>(T value, [CallerMemberName] string name = "")
    {
        rawMetadata[name] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value;
    }
}
