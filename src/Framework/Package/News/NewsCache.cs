using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Halvyn.Framework.Core;
using Halvyn.Services;

namespace Halvyn.Framework.News;

/// <summary>
/// The pictures of earlier runs, as PNG files that are read, written and deleted off the frame thread. A file that
/// is out of reach only means that its picture is downloaded again.
/// </summary>
public sealed class NewsCache : BaseProgress
{
    private const int WriteAttempts = 3;
    private const int MaxStemLength = 64;
    private const int HashLength = 16;

    private static readonly string[] CacheFolders = ["news", "cache", "img"];

    private static readonly Regex TodaysName = new(
        $"-[0-9a-f]{{{HashLength}}}\\.png(\\.|$)",
        RegexOptions.CultureInvariant
    );

    // As PNG, a picture of the largest size the feed takes is at most about 17 MB.
    private const long MaxCachedBytes = 24 * 1024 * 1024;

    // Never filled, but part of the stored form.
    public List<string> data = [];

    public static string CACHED_IMAGE_PATH => Path.Combine([Stage.Current.Host.DataFolder, .. CacheFolders]);

    public override string KEYWORD => "_News_Cache_";

    public override bool SyncWithCloudSave => false;

    public static void DeleteImage(string path) => Try(() => File.Delete(path));

    public static Task Clear(IEnumerable<string> paths) =>
        Task.WhenAll(paths.Select(path => Task.Run(() => DeleteImage(path))));

    public override void Init()
    {
        base.Init();
        Try(() => Directory.CreateDirectory(CACHED_IMAGE_PATH));
    }

    public bool IsImageExist(string? imagePath) => File.Exists(GetCachedImagePath(imagePath));

    /// <summary>Null for a path that is empty or leads out of its folder.</summary>
    public string? GetCachedImagePath(string? imagePath) =>
        NewsStorage.IsImagePath(imagePath) ? Path.Combine(CACHED_IMAGE_PATH, CachedName(imagePath)) : null;

    public string[] GetImageName() =>
        [.. new DirectoryInfo(CACHED_IMAGE_PATH).GetFiles("*.png").Select(file => file.Name)];

    /// <summary>The wait ends either way; <paramref name="onComplete"/> is called only with a picture.</summary>
    public Routine LoadImage(string imagePath, NewsPicture pictures, Action<Sprite> onComplete)
    {
        var path = GetCachedImagePath(imagePath);
        var read = Task.Run(() => Read(path)).Awaited();
        return GeneralCoroutine.WaitUntilReady(
            () => read.IsCompleted,
            () =>
            {
                if (path is null || read.Finished() is not { } bytes)
                    return;

                if (pictures.Decode(bytes, imagePath, out var isUnfit) is { } picture)
                    onComplete(picture);
                else if (isUnfit)
                    DeleteImage(path); // Or it would stand in for the real picture in every later run.
            }
        );
    }

    public void SaveImage(string imagePath, Sprite? texture, Action? onComplete = null)
    {
        if (texture is null || GetCachedImagePath(imagePath) is not { } path)
        {
            onComplete?.Invoke();
            return;
        }

        var png = texture.EncodePng();
        var write = Task.Run(() => Enumerable.Range(0, WriteAttempts).Any(_ => Try(() => AtomicFile.Write(path, png))))
            .Awaited();
        GeneralCoroutine.WaitUntilReady(
            () => write.IsCompleted,
            () =>
            {
                if (write.Finished())
                    onComplete?.Invoke();
            }
        );
    }

    /// <summary>
    /// Deletes the pictures of the feed's inactive items, except one that an active item shares, and every file of the
    /// folder named as pictures once were, which nothing looks for any more. A picture of an item gone from the feed
    /// stays, as it always has. Nothing is deleted from a folder reached through a link, which may hold anyone's files.
    /// </summary>
    public Task ClearUnusedImage(NewsData data)
    {
        if (LinkOnTheWay() is { } link)
        {
            Logger.Warning(
                $"{link} may be a link to someone's folder, so no news picture is deleted from {CACHED_IMAGE_PATH}."
            );
            return Task.CompletedTask;
        }

        var paths = data.items.ToLookup(NewsFilter.IsNewsActive, item => GetCachedImagePath(item.imagePath));
        return Clear(paths[false].Except(paths[true]).OfType<string>().Concat(NamedAsOnce()));
    }

    // Each folder from the data folder down, as one that can't be looked at may be a link too.
    private static string? LinkOnTheWay()
    {
        var folder = Stage.Current.Host.DataFolder;
        foreach (var name in CacheFolders)
        {
            folder = Path.Combine(folder, name);
            var isLink = true;
            Try(() => isLink = new DirectoryInfo(folder).LinkTarget is not null);
            if (isLink)
                return folder;
        }
        return null;
    }

    // Only what lies in the folder itself: a link is deleted, never followed, and a folder is left alone. A file being
    // written now has a name of today's form before its temporary ending.
    private static string[] NamedAsOnce()
    {
        string[] old = [];
        Try(() =>
            old = [
                .. new DirectoryInfo(CACHED_IMAGE_PATH)
                    .EnumerateFileSystemInfos()
                    .Where(entry => entry is FileInfo || entry.LinkTarget is not null)
                    .Where(entry => IsNamedAsOnce(entry.Name))
                    .Select(entry => entry.FullName),
            ]
        );
        return old;
    }

    // A picture was once cached as its file name without extension, then ".png", and written by way of a temporary
    // file beside it. Any other name is no file of the game's.
    private static bool IsNamedAsOnce(string name) =>
        !TodaysName.IsMatch(name)
        && (
            name.EndsWith(".png", StringComparison.Ordinal)
            || name.EndsWith(".png" + AtomicFile.TemporarySuffix, StringComparison.Ordinal)
        );

    // The name holds a hash of the whole path, folders and extension too, so that no two pictures of the feed share
    // a file. A picture cached under the file name alone, as it once was, is never looked for, and so is deleted.
    private static string CachedName(string imagePath)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(imagePath)));
        var stem = Path.GetFileNameWithoutExtension(imagePath);
        return $"{stem[..Math.Min(stem.Length, MaxStemLength)]}-{hash[..HashLength]}.png";
    }

    // A file too large for any picture of the feed reads as no picture, and so is deleted.
    private static byte[]? Read(string? path)
    {
        byte[]? bytes = null;
        if (path is not null)
            Try(() =>
            {
                try
                {
                    bytes = BoundedFile.ReadBytes(path, MaxCachedBytes);
                }
                catch (UnfitFileException fault) when (fault.TooLarge)
                {
                    bytes = [];
                }
            });
        return bytes;
    }

    private static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            return false;
        }
    }
}
