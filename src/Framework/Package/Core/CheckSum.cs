using System.Security.Cryptography;
using System.Text;

namespace Halvyn.Framework.Core;

public static class CheckSum
{
    /// <summary>An MD5 fingerprint of the names and contents of all files under a folder. It tells change, not tampering.</summary>
    public static string DirHash(string path)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.MD5);

        // Without culture data the default comparison is ordinal; alphabetical order has to be asked for.
        var files = Directory
            .EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .Order(StringComparer.OrdinalIgnoreCase)
            .ThenByDescending(file => file, StringComparer.Ordinal);
        foreach (var file in files)
        {
            digest.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(path, file).ToLowerInvariant()));
            digest.AppendData(BoundedFile.ReadBytes(file, Resources.MaxMediaBytes));
        }
        return Convert.ToHexStringLower(digest.GetHashAndReset());
    }
}
