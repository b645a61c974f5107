/*
 * Checks that prefab clones get the right name and parent, and that pooled nodes are reused. Every
 * test runs in Isolated.Run on its own TestStage and calls Prepare first, because that registers
 * the "Tile" template, steps the stage until the assets report open, and returns the node the
 * clones go under. TileView keeps the name its node had on waking, so a test can see how far
 * naming had got by then.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Game.Tests;

public sealed class PrefabTests
{
    private const string Folder = "Prefabs/Test/";

    [Fact]
    public void ClonesAreNamedAndParentedAndAMissingTemplateGivesNone() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var parent = Prepare(stage);
            Assert.Equal("Tile", PrefabFactory.GetClone(Folder, "Tile", parent)?.Name);
            // PostAwake sees the class name "TileView" rather than the template name "Tile", so
            // waking code must not rely on the latter.
            Assert.Equal(
                nameof(TileView),
                PrefabFactory.GetRequiredClone<TileView>(Folder, "Tile", parent).NameOnWaking
            );
            Assert.Null(PrefabFactory.GetClone(Folder, "Missing", parent));
            Assert.Null(PrefabFactory.GetClone<TileView>(Folder, "Missing", parent));
            // One child from each clone that succeeded; the two misses add nothing.
            Assert.Equal(2, parent.Children.Count);
        });

    [Fact]
    public void AnAsyncCloneWaitsOnlyTheFirstTimeAndAMissingOneIsLogged() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var parent = Prepare(stage);
            var clones = new List<TileView>();
            PrefabFactory.GetCloneAsync<TileView>(Folder, "Tile", parent, clones.Add);
            PrefabFactory.GetCloneAsync<TileView>(Folder, "Missing", parent, clones.Add);
            Assert.Empty(clones);

            stage.Step(5);
            // The template is loaded by now, so this clone arrives within the call, with no
            // further step. The missing template never reaches the callback, hence two clones and
            // not three.
            PrefabFactory.GetCloneAsync<TileView>(Folder, "Tile", parent, clones.Add);

            Assert.Equal(2, clones.Count);
            Assert.Equal(["Missing not found!"], stage.TakeErrors());
        });

    [Fact]
    public void ThePoolReusesLiveClonesOnceEachAndDestroysStrangers() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var parent = Prepare(stage);
            var other = stage.Show(new Node());
            var first = Spawn(parent);
            var second = Spawn(parent);
            ObjectPool.Despawn(first);
            // A repeated despawn must not pool the node twice, or the later spawns would hand out
            // the same node again.
            ObjectPool.Despawn(first);
            ObjectPool.Despawn(second);
            Assert.False(first.IsActive);
            // Dies while pooled, so the pool has to skip it when next asked.
            second.Destroy();

            Assert.Same(first, Spawn(other));
            Assert.True(first.IsActive);
            // A reused clone stays under its old parent; the one passed to Spawn counts only for a
            // new clone.
            Assert.Same(parent, first.Parent);

            var third = Spawn(other);
            Assert.Equal(("Tile(3)", other), (third.Name, third.Parent));

            // This node never came from the pool, so despawning it destroys it.
            ObjectPool.Despawn(other);
            Assert.False(other.IsAlive());

            static Node Spawn(Node under) => ObjectPool.SpawnByAssetsBundle<TileView>(Folder, "Tile", under).Node;
        });

    private static Node Prepare(TestStage stage)
    {
        Templates.Register("Tile", () => new TileView());
        var isOpen = false;
        Global.Asset.Init(() => isOpen = true);
        stage.RunUntil(() => isOpen);
        return stage.Show(new Node());
    }

    private sealed class TileView : BaseUIView
    {
        public string? NameOnWaking { get; private set; }

        protected override void PostAwake() => NameOnWaking = Node.Name;
    }
}
