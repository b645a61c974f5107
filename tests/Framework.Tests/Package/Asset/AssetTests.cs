/*
 * Checks how an image finds its sprite by asset type and context. AssetLoader brings a provider
 * into QDX.Asset for as long as its node lives, and a changer picks from the providers present
 * when its context is set.
 */
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tests;

public sealed class AssetTests
{
    [Fact]
    public void AChangerFollowsProvidersAndItsContext() =>
        Fresh.Run(test =>
        {
            var (first, second) = (Art.Get("gem"), Art.Get("check"));
            var image = new Image();
            var changer = test.Show(image.FromCatalogue("T").Following("Mode"));
            QDX.Asset.SetContext("Mode", "a");
            Assert.Null(image.Sprite);

            var loader = test.Show(new AssetLoader("one", new AssetProvider("p1", [new(first, "T", "a")]), null));
            test.Show(new AssetLoader("two", new AssetProvider("p2", [new(second, "T", "a"), new(second, "U", "a")])));
            // The changer follows the "Mode" context, so a value set by hand has no effect.
            changer.SetValue("ignored");
            Assert.Same(first, image.Sprite);
            Assert.Equal(
                ("two", "nil"),
                (QDX.Asset.GetLoaderIDFromAssetType("U"), QDX.Asset.GetProviderIDFromAssetType("U", "b"))
            );

            loader.Node.Destroy();
            // Losing the loader doesn't touch the image; the sprite is looked up again only when
            // the context is next set, and then comes from "two".
            Assert.Same(first, image.Sprite);
            QDX.Asset.SetContext("Mode", "a");
            Assert.Same(second, image.Sprite);
            Assert.Equal(["two"], QDX.Asset.GetLoadersID());
        });

    [Fact]
    public void AProviderFindsANewTypeOnlyOnceItIsCached() =>
        Fresh.Run(test =>
        {
            List<AssetModel> assets = [];
            var provider = new AssetProvider("p", assets);
            assets.Add(new(Art.Get("gem"), "T", "a"));
            // The list now holds the asset, but its type was added after the provider was built
            // and isn't known yet.
            Assert.Null(provider.GetSprite("T", "a"));

            provider.CacheAssetType();
            Assert.Same(assets[0].assetImage, provider.GetSprite("T", "a"));
        });
}
