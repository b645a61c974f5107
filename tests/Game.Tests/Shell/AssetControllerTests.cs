/*
 * Checks that asset requests report back and that loaded groups do not pile up. Requests are made
 * on a test stage and take effect when it is stepped, after which the registered providers or
 * loaders are compared with an exact list.
 */
using Halvyn.Casual.KWX;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;

namespace Halvyn.Game.Tests;

public sealed class AssetControllerTests
{
    [Fact]
    public void EveryRequestCompletesAndAGroupLoadsOnce() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            var completed = 0;
            Global.Asset.Init(() => completed++);
            Global.Asset.LoadBundledAsset("", "generic_loader", () => completed++);
            Global.Asset.LoadEventAsset("../../Resources/Art", () => completed++);
            test.Step();

            // Initialising, the bundled group and the odd event path must each call back once,
            // even if nothing new is loaded.
            Assert.Equal(3, completed);
            Assert.Equal(["generic_loader"], QDX.Asset.GetProvidersID());
            Assert.NotNull(QDX.Asset.GetSprite(AssetTypes.UI, "close_icon"));
        });

    [Fact]
    public void OnlyTheBackgroundAskedForLastStaysLoaded() =>
        Isolated.Run(() =>
        {
            using var test = new TestStage();
            Global.Asset.LoadBackgroundBundledAsset("jabar", "kebunraya", null);
            test.Step();
            // Two requests without a step between them: the last must displace both the loaded
            // kebunraya and the gedungsate request just before it.
            Global.Asset.LoadBackgroundBundledAsset("jabar", "gedungsate", null);
            Global.Asset.LoadBackgroundBundledAsset("jabar", "kawahputih", null);
            test.Step();

            Assert.Equal(["gameplay_jabar_kawahputih_loader"], QDX.Asset.GetLoadersID());
        });
}
