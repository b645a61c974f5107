namespace Halvyn.Services.Storage;

/// <summary>The metadata of a file in the bucket. Times are UTC, and the hash is base 64.</summary>
public sealed record StoredFile(
    string Name,
    long Size,
    string ContentType,
    DateTime Created,
    DateTime Updated,
    string Md5,
    IReadOnlyDictionary<string, string> Custom
);
