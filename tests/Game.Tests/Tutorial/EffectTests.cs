/*
 * Checks the visual effects: their timing, callbacks, sounds, recycling and the anchors they fly
 * between. Most tests run in HeaderRun.Play and load the header first, then place anchors with
 * Mark, which registers a node under a key that the effects look up. A Timeline notes each
 * callback with the time since its own creation, so it has to be created at the moment from which
 * the expected times count. Views come from pools on the one VFXView, whose Active and NonActive
 * lists show whether an effect was handed back.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class EffectTests
{
    /// <summary>
    /// Tolerance in seconds for callback times; at 60 frames a second two frames take 0.033 s.
    /// </summary>
    private const double TwoFrames = 0.035;

    [Fact]
    public void ARowOfCoinsKeepsTimeLandsOnItsTargetAndIsReused() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            Mark(game, "from", -300, -500);
            var target = Mark(game, "to", 400, 800);
            var log = new Timeline();

            // An amount of zero must call nothing. A stray "none" in the log would break the
            // comparison of names below.
            Global.VFX.Currency.SetGold(
                "from",
                "to",
                0,
                i => log.Add("none"),
                i => log.Add("none"),
                () => log.Add("none")
            );
            Global.VFX.Currency.SetGold(
                "from",
                "to",
                3,
                i => log.Add($"start{i}"),
                i => log.Add($"reach{i}"),
                () => log.Add("finish")
            );
            game.Wait(1.05f);

            // Coins leave 0.1 s apart and fly for 0.75 s, so coin 2 lands at 0.2 + 0.75 = 0.95 s,
            // which is also when the whole row is finished.
            log.Expect(
                ("start0", 0),
                ("start1", 0.1),
                ("start2", 0.2),
                ("reach0", 0.75),
                ("reach1", 0.85),
                ("reach2", 0.95),
                ("finish", 0.95)
            );
            var coins = Pool<GoldCurrencyVFXView>();
            Assert.Equal(3, coins.Active.Count);
            Assert.All(
                coins.Active,
                coin => Assert.True(Vector2.Distance(coin.Node.WorldPosition, target.Node.WorldPosition) < 0.1f)
            );
            // At 1.05 s the coins landed 0.3, 0.2 and 0.1 s ago: the last child of the first is
            // already invisible, those of the other two still show.
            Assert.Equal([0, 1, 1], coins.Active.Select(coin => coin.Node.Children[^1].Alpha));

            game.Wait(1);
            Global.VFX.Currency.SetGold("from", "to", null);
            // One active and two idle views add up to the three made before, so the new coin came
            // from the pool. A null amount sends a single coin.
            Assert.Equal((1, 2), (coins.Active.Count, coins.NonActive.Count));
        });

    [Fact]
    public void EveryEffectCallsBackAndIsRecycledWhenItsAnchorsAreMissing() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            // Leaves a key whose node has been destroyed, while "unknown" was never registered, so
            // both kinds of missing anchor are covered.
            Mark(game, "gone", 0, 0).Node.Destroy();
            var calls = 0;
            var vfx = Global.VFX;

            vfx.Currency.SetGold("gone", "unknown", Count);
            vfx.Currency.SetGem("unknown", StaticVFXObject.HUD_GEM, 2, null, null, Count);
            vfx.Currency.SetStar("unknown", "gone", Count);
            vfx.Currency.SetShowcaseStar("gone", StaticVFXObject.HUD_STAR, Count, Count);
            vfx.Sticker.SetShowcaseSticker("kebunraya", "unknown", "gone", Count, Count);
            vfx.Sticker.SetMapRevealSticker("jabar", ["gone", "unknown"], "gone", Count, Count);
            vfx.Sticker.SetMapRevealSticker("jabar", [], "gone", Count, Count);
            vfx.General.SetFlash("gone", "unknown", Count);
            vfx.General.SetToUpperCenterFlash("gone", Count);
            vfx.General.SetUpperToCenterFlash(Count);
            game.Wait(10);

            // Of the ten calls six take one counted callback and four take two: 6 + 8 = 14. A lost
            // callback would leave a caller waiting, and a double one would raise the count.
            Assert.Equal(14, calls);
            Assert.All(Canvas.VFXTemplates, pool => Assert.Empty(pool.Active));

            void Count() => calls++;
        });

    [Fact]
    public void AMapRevealWaitsForItsCallerAtTheStartAndInTheMiddle() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            var sounds = game.Listen();
            var log = new Timeline();
            var sequence = Global.VFX.Sticker.SetMapRevealStickerAsSequence(
                "jabar",
                ["a", "b", "c"],
                "gallery",
                () => log.Add("shown"),
                () => log.Add("landed")
            );
            Assert.NotNull(sequence);
            // The sequence must stay silent until Play. This second still counts in the log, so
            // "shown" at 4.33 s is 3.33 s after Play.
            game.Wait(1);
            Assert.Empty(sounds);

            sequence.Play();
            game.Wait(0.4f);
            Assert.Equal(StickerVFXSequence.MOVE_TO_CENTER, sequence.CurrentFlag);
            Assert.Equal(3, Pool<WhiteFlashGeneralVFXView>().Active.Count);
            Assert.Equal(3, Pool<AreaCircleGeneralVFXView>().Active.Count);

            game.Wait(8.6f);
            // Called 10 s after the log began. The sequence waits for it in the middle, so
            // "landed" can come only afterwards, at 10.9 s.
            sequence.Next();
            game.Wait(1);
            log.Expect(("shown", 4.33), ("landed", 10.9));
            Assert.Equal(
                [
                    Constants.LEVELSELECT_GETMAPSTICKER_SFX,
                    Constants.RESULT_ACHIEVEMENT_SFX,
                    Constants.LEVELSELECT_GETITEM_SFX,
                ],
                sounds
            );
        });

    [Fact]
    public void AnAnchorBelongsToWhoeverClaimedItLast() =>
        HeaderRun.Play(game =>
        {
            game.LoadHeader();
            var (first, second) = (Mark(game, "a", 0, 0), Mark(game, "b", 0, 0));
            second.SetValue("a");
            // By now key "a" belongs to the second anchor. When the first one moves on to "c" it
            // must not remove that entry, although it once held the key itself.
            first.SetValue("c");
            var effects = Global.VFX.General;
            Assert.Equal(
                [second.Node, null, first.Node],
                [effects.GetTransform("a"), effects.GetTransform("b"), effects.GetTransform("c")]
            );

            var older = game.Show(new VFXObjectHandler(StaticVFXObject.HUD_STAR));
            game.Show(new VFXObjectHandler(StaticVFXObject.HUD_STAR));
            // Showing the older handler again makes it the latest to claim the key, ahead of the
            // newer one. The key "3" used below finds HUD_STAR handlers.
            older.Hidden().SetActive(true);
            Assert.Same(older.Node, effects.GetTransform("3"));
        });

    [Fact]
    public void TheOpenShopShowsItsGoldAnchor()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader().OpenShop("gameplay");
            game.Wait(1);
            // A missing anchor gives null here, which Assert.True rejects just like false.
            Assert.True(Global.VFX.Currency.GetTransform(StaticVFXObject.SHOP_HUD_GOLD)?.IsActiveInTree);
        });
    }

    private static VFXView Canvas => Assert.IsType<VFXView>(Stage.Current.Find<VFXView>());

    /// <summary>
    /// Single throws unless exactly one pool holds views of this type.
    /// </summary>
    private static VFXTemplate Pool<T>() => Canvas.VFXTemplates.Single(pool => pool.ViewType == typeof(T));

    private static VFXObjectHandler Mark(Driver game, string key, float x, float y)
    {
        var anchor = new VFXObjectHandler().Sized(80).At(x, y);
        game.Show(new Node("Screen").Stretched().With(anchor));
        anchor.SetValue(key);
        return anchor;
    }

    private sealed class Timeline
    {
        private readonly double _start = Clock.Time;
        private readonly List<(string Name, double At)> _events = [];

        public void Add(string name) => _events.Add((name, Clock.Time - _start));

        public void Expect(params (string Name, double At)[] expected)
        {
            // Names are compared first because Zip stops at the shorter list and would hide a
            // missing or extra event.
            Assert.Equal(expected.Select(each => each.Name), _events.Select(each => each.Name));
            Assert.All(expected.Zip(_events), pair => Assert.Equal(pair.First.At, pair.Second.At, TwoFrames));
        }
    }
}
