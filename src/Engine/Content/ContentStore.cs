namespace Halvyn.Engine;

/// <summary>The shipped files, as one tree in which earlier folders hide later ones.</summary>
internal sealed class ContentStore(IReadOnlyList<string> folders)
{
    private static readonly string[] SpriteExtensions = [".svg", ".png", ".jpg"];

    private readonly Dictionary<string, Sprite?> _sprites = [];

    /// <summary>The file on disk; null when there is none or the name leads out of the content.</summary>
    public string? Locate(string path) => Candidates(path).FirstOrDefault(File.Exists);

    /// <summary>The files in and below a folder, relative to it, in ordinal order.</summary>
    public List<string> List(string folder) =>
        [
            .. Candidates(folder)
                .Where(Directory.Exists)
                .SelectMany(root =>
                    Directory
                        .EnumerateFiles(root, "*", SearchOption.AllDirectories)
                        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                )
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    public Sprite? LoadSprite(string path)
    {
        if (!_sprites.TryGetValue(path, out var sprite))
        {
            var file = SpriteExtensions
                .Select(extension => Locate(path + extension))
                .FirstOrDefault(found => found != null);
            _sprites[path] = sprite = file == null ? null : Sprite.FromFile(file);
        }
        return sprite;
    }

    public void ForgetSprites(string folder)
    {
        foreach (var path in _sprites.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).ToList())
        {
            _sprites.Remove(path, out var sprite);
            if (sprite != null)
                RasterCache.Forget(sprite);
        }
    }

    private IEnumerable<string> Candidates(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
            ? []
            : folders.Select(folder => Path.Combine(folder, path));
}
