using Halvyn.Framework.Asset;

namespace Halvyn.Content.Check;

/// <summary>An edition's sprites, named as the game asks for them: in a bundle "Type/value", without extension.</summary>
internal sealed class SpriteIndex(Edition edition)
{
    public const string Manifest = "Bundles/manifest.json";

    public Dictionary<string, string[]> Bundles { get; } = edition.Read<Dictionary<string, string[]>>(Manifest);

    public IEnumerable<string> GeneralArt => NamesIn($"Resources/{Art.Folder}");

    /// <summary>All that the sprite catalogue can come to hold.</summary>
    public IEnumerable<string> Catalogue =>
        Bundles.Keys.SelectMany(InBundle).Concat(GeneralArt.Select(name => $"{AssetTypes.UI}/{name}"));

    public IEnumerable<string> InBundle(string bundle) =>
        Bundles.GetValueOrDefault(bundle, []).SelectMany(folder => NamesIn($"Bundles/{folder}"));

    private IEnumerable<string> NamesIn(string folder) =>
        edition.List(folder).Select(file => Path.ChangeExtension(file, null));
}
