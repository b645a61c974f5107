using SkiaSharp;

namespace Halvyn.Engine.Tests;

/// <summary>A surface that keeps its pixels is only repainted where the picture has changed.</summary>
public sealed class RepaintTests : IDisposable
{
    /// <summary>An edge that a repainted area cuts through may be smoothed a little differently.</summary>
    private const int Tolerance = 64;

    private static readonly SKImageInfo Window = new(300, 480);

    private readonly TestStage _test = new();
    private readonly SKSurface _kept = SKSurface.Create(Window);
    private Viewport _viewport = Viewport.Fit(Window.Width, Window.Height);

    public void Dispose()
    {
        _kept.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void EveryKindOfChangeLeavesWhatAWholeFrameWouldShow()
    {
        var (red, blue) = (new Box(Palette.Coral).Sized(300), new Box(Palette.Sea).Sized(300).At(100, 100));
        var label = new Label("Halo", TextStyles.Strong with { Size = 120 }).Sized(90, 40).At(0, 500).SingleLine();
        var image = new Image(Art.Get("close_icon")).Sized(240).At(-300, -500);
        var line = new Polyline();
        var sparks = new ParticleEmitter(new ParticleStyle { Burst = 20, InWorldSpace = true }).At(300, -600);
        var window = new Box(Color.Clear, Box.Round).Sized(300).Clipping();
        var scene = _test.Show(new Box(Palette.Cream).Stretched().With(red, blue, label, image, line, sparks, window));

        Action[] changes =
        [
            () => { },
            () => red.At(-60, 0).Rotated(20),
            () => red.Node.SiblingIndex = 1,
            () => red.At(0, 0).Rotated(0).Under(window),
            () => window.Radius = 0,
            () => blue.Color = Palette.Navy,
            () => blue.Lip = 80,
            () => blue.SetActive(false),
            () => label.Text = "Jauh melampaui batas",
            () => label.Text = "",
            () => image.Tinted(Palette.Navy).Sprite = Art.Get("star"),
            () => image.FillAmount = 0.5f,
            () => line.Tinted(Palette.Navy).SetPoints(new(-400, 800), new(400, 700)),
            () => line.Points[0] = new(400, 800),
            sparks.Play,
            () => Frames(10),
            sparks.Clear,
            () => scene.Faded(0.5f),
            () => _viewport = new(0.2f, new(20, 20)),
            scene.Node.Destroy,
        ];
        foreach (var (index, change) in changes.Index())
        {
            change();
            Frames(2);
            Assert.True(ShowsTheWholeFrame(), $"Change {index} was not repainted.");
        }
    }

    [Fact]
    public void WhatHasNotChangedIsLeftAlone()
    {
        var mover = new Box(Palette.Sun).Sized(100).At(0, -800);
        _test.Show(new Box(Palette.Cream).Stretched().With(mover));
        Frames(2);
        _kept.Canvas.Clear(SKColors.Lime);

        mover.At(50, -800);
        Frames(1);

        using var pixels = _kept.PeekPixels();
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor(150, 100));
        Assert.Equal(Palette.Sun.ToSkia(), pixels.GetPixelColor(162, 440));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrameLikeTheLastIsNotDrawnAtAll(bool keepsPixels)
    {
        var mover = new Box(Palette.Sun).Sized(100).At(0, -800);
        _test.Show(new Box(Palette.Cream).Stretched().With(mover, new Label("Halo", TextStyles.Strong).Sized(300, 90)));
        Frames(2, keepsPixels);
        _kept.Canvas.Clear(SKColors.Lime);

        Assert.True(Frames(3, keepsPixels).IsNone);
        Assert.True(IsAll(SKColors.Lime));

        mover.At(50, -800);
        using (var whole = SKSurface.Create(Window))
            Assert.False(_test.Stage.Draw(whole.Canvas, _viewport), "A change since the last frame went unnoticed.");
        var moved = Frames(1, keepsPixels);
        Assert.Equal(!keepsPixels, moved.IsWhole);
        Assert.Equal(keepsPixels, IsAll(SKColors.Lime, SKRectI.Create(0, 0, 300, 400)));

        _kept.Canvas.Clear(SKColors.Lime);
        _test.Stage.DrawWholeNext();
        Assert.True(Frames(1, keepsPixels).IsWhole);
        Assert.True(ShowsTheWholeFrame());
    }

    [Fact]
    public void WhatIsRepaintedLiesInTheAreasItReports()
    {
        var (box, label) = (new Box(Palette.Coral).Sized(200), new Label("Halo", TextStyles.Strong).Sized(300, 90));
        var spinner = new Box(Palette.Sea).Sized(900).At(500, 0);
        _test.Show(new Box(Palette.Cream).Stretched().With(box, label, spinner));
        Frames(2);

        Action[] changes =
        [
            () => box.At(-300, 400),
            () => box.Color = Palette.Navy,
            () => label.Text = "Jauh melampaui batas",
            () => spinner.Rotated(30),
            () =>
            {
                box.At(300, -700);
                label.SetActive(false);
            },
        ];
        // Few enough that some areas must be merged.
        Span<SKRectI> areas = stackalloc SKRectI[2];
        foreach (var (index, change) in changes.Index())
        {
            var before = Pixels();
            change();
            var count = Frames(1).CopyAreas(areas, SKRectI.Create(Window.Width, Window.Height));
            var after = Pixels();

            Assert.InRange(count, 1, areas.Length);
            for (var i = 0; i < after.Length; i++)
            {
                var (x, y) = (i % Window.Width, i / Window.Width);
                if (after[i] != before[i] && !Contains(areas[..count], x, y))
                    Assert.Fail($"Change {index} repainted ({x}, {y}) outside the areas it reported.");
            }
        }

        static bool Contains(ReadOnlySpan<SKRectI> areas, int x, int y)
        {
            foreach (var area in areas)
            {
                if (area.Contains(x, y))
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// A smoothed edge that moves or grows by a fraction of a pixel must take the fringe of its old place with it: the
    /// kept pixels then match a whole frame exactly, as nothing else cuts the repainted area.
    /// </summary>
    [Fact]
    public void ASoftEdgeThatCreepsByAFractionOfAPixelLeavesNoFringeBehind()
    {
        var ring = new Box(Palette.Sea, Box.Round) { OutlineWidth = 22, OutlineColor = Color.White }.Sized(300);
        _test.Show(new Box(Palette.Cream).Stretched().With(ring));
        Frames(2);

        for (var i = 1; i <= 12; i++)
        {
            ring.At(0.3f * i, -0.7f * i).Scaled(1 + 0.004f * i);
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} left a stale fringe.");
        }
    }

    /// <summary>
    /// Skia cuts a path to the bounds of the clip before smoothing it, so a long slanted edge that a repaint cut once came
    /// out a fraction of a pixel off: a card turned a little, as a shared picture is, showed a seam along its long edges
    /// wherever a change beneath it was repainted.
    /// </summary>
    [Fact]
    public void ATurnedCardThatARepaintCutsIsSmoothedAsInAWholeFrame()
    {
        var beneath = new Box(Palette.Leaf).Sized(300, 1400).At(-150, 0);
        var card = new Box(Palette.Sea).Sized(1080).Clipping().With(new Box(Palette.Coral).Sized(200).At(300, 300));
        var print = new Box(Color.White, 28).Sized(1128).With(card);
        _test.Show(new Box(Palette.Navy).Stretched().With(beneath, print));
        Frames(2);

        // It zooms in and turns, then lies still over what changes beneath it.
        for (var i = 1; i <= 6; i++)
        {
            print.Scaled(0.6f + 0.04f * i).Rotated(i / 3f);
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} of the zoom was repainted wrongly.");
        }
        Color[] colors = [Palette.Sun, Palette.Coral, Palette.Cream];
        foreach (var (index, color) in colors.Index())
        {
            beneath.Color = color;
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Change {index} beneath was repainted wrongly.");
        }
    }

    /// <summary>
    /// The round end of a tag, or the straight side of a rounded button, which something passing by repaints a part of at
    /// a time: Skia smooths the whole outline of a path otherwise once a clip cuts it, and otherwise again through a clip
    /// of several rectangles.
    /// </summary>
    [Theory]
    [InlineData(400, 60, 0)]
    [InlineData(400, 90, 0)]
    [InlineData(300, 90, 1)]
    public void ACurveThatARepaintCutsIsSmoothedAsInAWholeFrame(float width, float height, int others)
    {
        var passing = new Box(Palette.Sun, Box.Round).Sized(60);
        var button = new Box(Palette.Navy, height < 90 ? Box.Round : 24) { Lip = height < 90 ? 0 : 12 }.Sized(
            width,
            height
        );
        var elsewhere = new Box(Palette.Coral, Box.Round).Sized(50).At(0, -700);
        _test.Show(new Box(Palette.Cream).Stretched().With(button, passing, elsewhere));
        elsewhere.SetActive(others > 0);
        Frames(2);

        for (var i = 0; i < 30; i++)
        {
            passing.At(-300 + 7 * i, 60 - 5 * i);
            elsewhere.At(3 * i, -700);
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} was repainted wrongly.");
        }
    }

    /// <summary>
    /// A large step that changes every few frames, as decoration steps, and is cut in the frames between is kept from
    /// each of its changes, and so drawn once a change rather than once a frame.
    /// </summary>
    [Fact]
    public void AStepCutBetweenItsFewFrameChangesIsKeptFromEachChange()
    {
        var (panel, passing) = ShowPanelAndPassing();

        var draws = 0;
        for (var i = 0; i < 48; i++)
        {
            if (i % 6 == 0)
                panel.Color = i % 12 == 0 ? Palette.Leaf : Palette.Sea;
            passing.At(-350, 300 - 12 * i);
            var before = panel.Draws;
            Frames(1);
            draws += i >= 12 ? panel.Draws - before : 0;
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} was repainted wrongly.");
        }
        Assert.InRange(draws, 6, 12);
    }

    /// <summary>A step that several repainted rectangles cut is drawn whole once, not once for each of them.</summary>
    [Fact]
    public void AStepThatSeveralRepaintsCutIsDrawnOnce()
    {
        var (left, right) = (new Box(Palette.Sun, Box.Round).Sized(60), new Box(Palette.Coral, Box.Round).Sized(60));
        var panel = new Counted { Color = Palette.Sea }.Sized(700, 1200);
        _test.Show(new Box(Palette.Cream).Stretched().With(panel, left, right));
        Frames(1);

        for (var i = 0; i < 6; i++)
        {
            left.At(-350, 400 - 20 * i);
            right.At(350, -400 + 20 * i);
            var draws = panel.Draws;
            Frames(1);
            Assert.Equal(draws + 1, panel.Draws);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} was repainted wrongly.");
        }
    }

    /// <summary>
    /// A large step that has held still is drawn from kept pixels once a repaint cuts it, in whole frames too, so that
    /// something passing over its edge repaints around itself only; once it changes it is drawn anew.
    /// </summary>
    [Fact]
    public void AStillStepThatARepaintCutsIsDrawnFromKeptPixels()
    {
        var (panel, passing) = ShowPanelAndPassing();

        var draws = 0;
        for (var i = 0; i < 30; i++)
        {
            passing.At(-400 + 5 * i, 200 - 10 * i);
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} was repainted wrongly.");
            if (i == 12)
                draws = panel.Draws;
        }
        Assert.Equal(draws, panel.Draws);

        panel.Color = Palette.Leaf;
        passing.At(-300, 0);
        Frames(1);
        Assert.True(panel.Draws > draws, "The changed panel was not drawn anew.");
        Assert.True(ShowsTheWholeFrame(tolerance: 0), "The changed panel was repainted wrongly.");
    }

    /// <summary>
    /// A small change inside a rounded, glossy panel repaints around itself, not the whole panel, wherever no outline
    /// passes through it: in the gloss, below it, or beside it.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(0, 80)]
    [InlineData(-280, -200)]
    public void ASmallChangeInsideARoundedPanelRepaintsAroundItself(float x, float y)
    {
        var dot = new Box(Palette.Sun).Sized(20);
        var panel = new Box(Palette.Sea, 40) { Gloss = 0.3f, Lip = 12 }
            .Sized(900, 1200)
            .With(dot.At(x, y));
        _test.Show(new Box(Palette.Cream).Stretched().With(panel));
        Frames(2);

        Span<SKRectI> areas = stackalloc SKRectI[16];
        foreach (var color in new[] { Palette.Coral, Palette.Navy, Palette.Leaf })
        {
            dot.Color = color;
            var count = Frames(1).CopyAreas(areas, SKRectI.Create(Window.Width, Window.Height));
            var repainted = 0L;
            foreach (var area in areas[..count])
                repainted += (long)area.Width * area.Height;
            Assert.InRange(repainted, 1, 48 * 48);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"The change to {color} was repainted wrongly.");
        }
    }

    /// <summary>
    /// What something passing by cuts is drawn whole, as a whole frame draws it: rays, faded by hand on the window's
    /// pixels, a large letter, whose outline Skia fills as a path, and pictures that are resampled, which Skia does a
    /// level off here and there where a clip cuts them: a bitmap drawn larger than it is, and a glow between the steps
    /// of its pulse.
    /// </summary>
    [Theory]
    [InlineData("rays")]
    [InlineData("large letter")]
    [InlineData("stretched bitmap")]
    [InlineData("pulsing glow")]
    [InlineData("scaled held picture")]
    public void WhatARepaintCutsIsDrawnAsInAWholeFrame(string kind)
    {
        var passing = new Box(Palette.Sun, Box.Round).Sized(60);
        var held = new BranchPicture();
        IElement cut = kind switch
        {
            "scaled held picture" => new Box(Palette.Sea, 40)
                .Sized(600, 800)
                .Having(held)
                .With(new Box(Palette.Leaf, 20).Sized(200).At(60, 40).Rotated(8)),
            "rays" => new Rays { Color = Palette.Sea }.Sized(600),
            "large letter" => new Label("O", TextStyles.Strong with { Size = 1400 }).Sized(1000, 1400).SingleLine(),
            "stretched bitmap" => new Image(Art.Get("star")!.Resampled(130, 130)).Sized(700),
            _ => Kit.Icon("glow", 500).Tinted(Palette.Sun).Glowing(0.08f),
        };
        _test.Show(new Box(Palette.Cream).Stretched().With(cut, passing));
        Frames(2);
        if (kind == "scaled held picture")
        {
            held.Hold();
            held.Node.Scale = new(1.3f, 0.95f);
            Frames(2);
        }

        for (var i = 0; i < 30; i++)
        {
            passing.At(-300 + 14 * i, 300 - 16 * i);
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} of the {kind} was repainted wrongly.");
        }
    }

    /// <summary>
    /// Vector art is drawn through its tint's filter while the tint changes, and rasterised in it once the tint holds,
    /// which rounds otherwise: the art is drawn again then, as a whole frame would draw it.
    /// </summary>
    [Fact]
    public void ArtDrawnAnewInATintThatHoldsMatchesAWholeFrame()
    {
        var icon = new Image(Art.Get("close_icon")).Tinted(Palette.Navy).Sized(240);
        _test.Show(new Box(Palette.Cream).Stretched().With(icon));
        Frames(20);

        icon.Tinted(Palette.Coral);
        for (var i = 0; i < 20; i++)
        {
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} after the tint changed was repainted wrongly.");
        }
    }

    /// <summary>Each as large on screen as the game's own in a window of 540 by 960 pixels.</summary>
    [Theory]
    [InlineData("rays", 0.25f)]
    [InlineData("pulsing button", 0.36f)]
    [InlineData("glow", 0.36f)]
    [InlineData("picture on a pulsing button", 0.12f)]
    public void SlowDecorationRepaintsInAFewFramesOnlyAndThenAsAWholeFrameWould(string kind, float mostShare)
    {
        IElement decoration = kind switch
        {
            "rays" => Kit.Rays(440),
            "pulsing button" => new Box(Palette.Leaf, 40).Sized(1120, 300).Pulsing(0.025f),
            "picture on a pulsing button" => new Box(Palette.Leaf, 40)
                .Sized(600, 300)
                .Pulsing(0.025f)
                .With(Kit.Icon("star", 240)),
            _ => Kit.Icon("star", 900).Glowing(0.08f),
        };
        var still = new Rays().Sized(440).At(0, -600);
        _test.Show(new Box(Palette.Cream).Stretched().With(decoration, still));
        Frames(2);

        var (frames, repainted) = (120, 0);
        for (var i = 0; i < frames; i++)
        {
            _kept.Canvas.Clear(SKColors.Lime);
            Frames(1);
            if (Pixels().Count(pixel => pixel != (uint)SKColors.Lime) > 0)
            {
                repainted++;
                Assert.True(ShowsTheWholeFrame(lime: true), $"Frame {i} was repainted wrongly.");
            }
        }
        Assert.InRange(repainted, 2, frames * mostShare);
    }

    /// <summary>Frames slower than the loop's capped time step once turned a held pulse back, so it changed in each.</summary>
    [Fact]
    public void AHeldPulseStaysStillThroughSlowFrames()
    {
        var pulse = new Box(Palette.Leaf, 40).Sized(300, 100).Pulsing(0.001f);
        _test.Show(new Box(Palette.Cream).Stretched().With(pulse));
        Frames(2);

        var scales = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            _test.Stage.Tick(0.08f, _kept.Canvas, _viewport, keepsPixels: true);
            scales.Add(pulse.Node.Scale);
        }
        Assert.All(scales, scale => Assert.Equal(scales[0], scale));
    }

    [Fact]
    public void ScatteredParticlesRepaintAroundThemselvesOnly()
    {
        var style = ParticleStyle.Confetti with { Burst = 12, Speed = new(0, 0), Gravity = 300, Lifetime = new(9, 9) };
        var drizzle = new ParticleEmitter(style) { PlaysOnShow = true }.Sized(1000, 1800);
        _test.Show(new Box(Palette.Cream).Stretched().With(drizzle));
        Frames(2);

        for (var i = 0; i < 10; i++)
        {
            _kept.Canvas.Clear(SKColors.Lime);
            Frames(1);
            var repainted = Pixels().Count(pixel => pixel != (uint)SKColors.Lime);
            Assert.InRange(repainted, 1, Window.Width * Window.Height / 4);
            Assert.True(ShowsTheWholeFrame(lime: true), $"Frame {i} was repainted wrongly.");
        }
    }

    [Fact]
    public void WhatLiesStillUnderAndBetweenMovingPiecesIsCopiedUntilItChanges()
    {
        var style = ParticleStyle.Confetti with { Burst = 60, Speed = new(0, 0), Gravity = 300, Lifetime = new(9, 9) };
        var ground = new Counted { Color = Palette.Sea.WithAlpha(0.6f) };
        var card = new Counted { Color = Palette.Sun.WithAlpha(0.8f) };
        _test.Show(
            new Box(Palette.Cream)
                .Stretched()
                .With(
                    ground.Stretched(),
                    new ParticleEmitter(style) { PlaysOnShow = true }.Sized(1000, 1800),
                    card.Sized(700, 900),
                    new ParticleEmitter(style) { PlaysOnShow = true }.Sized(1000, 1800)
                )
        );
        Frames(3);

        var (groundDraws, cardDraws) = (0, 0);
        for (var i = 0; i < 20; i++)
        {
            if (i == 10)
                (ground.Color, card.Color) = (Palette.Leaf.WithAlpha(0.6f), Palette.Coral.WithAlpha(0.8f));
            (ground.Draws, card.Draws) = (0, 0);
            Frames(1);
            (groundDraws, cardDraws) = (groundDraws + ground.Draws, cardDraws + card.Draws);
            Assert.True(ShowsTheWholeFrame(), $"Frame {i} was repainted wrongly.");
        }

        // Once when taken, and about twice again for the change: once as it changes, once as it is taken again.
        Assert.InRange(groundDraws, 1, 4);
        Assert.InRange(cardDraws, 1, 4);
    }

    /// <summary>
    /// A still step in a layer of kept pixels that is kept as its own pixels since is drawn from those in the layer too,
    /// as a whole frame draws it: the layer is taken again.
    /// </summary>
    [Fact]
    public void ALayerHoldingAStepKeptSinceIsTakenAgain()
    {
        var (passing, far) = (new Box(Palette.Sun, Box.Round).Sized(60), new Box(Palette.Leaf, Box.Round).Sized(60));
        var panel = new Box(Palette.Coral.WithAlpha(0.37f), 80) { Lip = 12 }.Sized(700, 1200);
        _test.Show(new Box(Palette.Cream).Stretched().With(panel, passing, far));
        Frames(3);

        // Two small changes far apart reach over much of the screen, so the still ground and panel are kept as a layer.
        for (var i = 0; i < 30; i++)
        {
            passing.At(-350, 500 - 20 * i);
            far.At(480, -900 + 3 * (i % 2));
            Frames(1);
            Assert.True(ShowsTheWholeFrame(tolerance: 0), $"Frame {i} was repainted wrongly.");
        }
    }

    /// <summary>
    /// Decoration that steps changes only every few frames, with frames that change nothing between, yet the screen is
    /// busy all the same: what lies still under, between and over wide rays, a glow and a drizzle is copied.
    /// </summary>
    [Fact]
    public void WhatLiesStillAmongDecorationThatStepsIsCopiedRatherThanDrawn()
    {
        var style = ParticleStyle.Confetti with { Burst = 60, Speed = new(0, 0), Gravity = 300, Lifetime = new(9, 9) };
        var ground = new Counted { Color = Palette.Sea.WithAlpha(0.6f) };
        var card = new Counted { Color = Palette.Sun.WithAlpha(0.8f) };
        var caption = new Counted { Color = Palette.Coral.WithAlpha(0.8f) };
        _test.Show(
            new Box(Palette.Cream)
                .Stretched()
                .With(
                    ground.Stretched(),
                    Kit.Rays(2000),
                    new ParticleEmitter(style) { PlaysOnShow = true, IsStepped = true }.Sized(1000, 1800),
                    card.Sized(700, 900),
                    Kit.Icon("star", 900).Glowing(0.08f),
                    caption.Sized(600, 200).At(0, 500)
                )
        );
        Frames(3);

        var (frames, draws, repainted) = (120, 0, 0);
        for (var i = 0; i < frames; i++)
        {
            (ground.Draws, card.Draws, caption.Draws) = (0, 0, 0);
            repainted += Frames(1).IsNone ? 0 : 1;
            draws += ground.Draws + card.Draws + caption.Draws;
            Assert.True(ShowsTheWholeFrame(), $"Frame {i} was repainted wrongly.");
        }

        Assert.InRange(repainted, frames / 4, frames / 2);
        // Each is drawn once as it is taken, and perhaps once more as the layers settle.
        Assert.InRange(draws, 3, 6);
    }

    [Fact]
    public void AHeldBranchShowsAsItWasWhileItMovesAsAWhole()
    {
        var inner = new Box(Palette.Sun, 20).Sized(200).At(60, 40).Rotated(8);
        var picture = new BranchPicture();
        var page = new Box(Palette.Sea, 40).Sized(600, 800).Having(picture).With(inner);
        _test.Show(new Box(Palette.Cream).Stretched().With(page));
        Frames(2);
        var live = Pixels();

        picture.Hold();
        Frames(2);
        Assert.True(IsLike(live, Pixels()), "The picture differs from the branch.");

        inner.Color = Palette.Navy;
        page.Node.Scale = new(0.6f, 1.05f);
        Frames(2);
        Assert.True(ShowsTheWholeFrame());
        page.Node.Scale = Vector2.One;
        Frames(2);
        Assert.True(IsLike(live, Pixels()), "A change inside showed while held.");

        picture.LetGo();
        Frames(2);
        Assert.False(IsLike(live, Pixels()), "The change inside did not show once let go.");
        Assert.True(ShowsTheWholeFrame());
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("with a part that may draw anywhere")]
    public void AHeldBranchLooksLikeTheBranch(string kind)
    {
        var page = new Box(Palette.Sea, 40).Sized(600, 800).Having(new BranchPicture());
        if (kind == "faded")
            page.Faded(0.5f);
        else
            page.Node.Add(new Anywhere());
        _test.Show(new Box(Palette.Cream).Stretched().With(page));
        Frames(2);
        var live = Pixels();

        page.Node.Get<BranchPicture>()!.Hold();
        Frames(2);
        Assert.True(IsLike(live, Pixels(), tolerance: 16), "The picture differs from the branch.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureTakenAheadIsHeldOnlyWhileItStillShowsTheBranch(bool changesInside)
    {
        var inner = new Box(Palette.Sun, 20).Sized(200).At(60, 40).Rotated(8);
        var picture = new BranchPicture { TakesAhead = true };
        var page = new Box(Palette.Sea, 40).Sized(600, 800).Having(picture).With(inner);
        _test.Show(new Box(Palette.Cream).Stretched().With(page));
        Frames(1);
        var live = Pixels();

        Frames(3);
        Assert.True(picture.IsReady, "No picture was taken ahead.");
        Assert.True(IsLike(live, Pixels()), "Taking the picture ahead changed the frame.");
        var takes = picture.Takes;

        if (changesInside)
            inner.Color = Palette.Navy;
        Frames(1);
        live = Pixels();
        picture.HoldAsReady();
        Frames(2);
        Assert.Equal(changesInside ? takes + 1 : takes, picture.Takes);
        Assert.True(IsLike(live, Pixels()), "The held picture differs from the branch.");
    }

    /// <summary>A graphic of unknown look may draw anything in any frame, so no kept pixels may stand in for it.</summary>
    [Theory]
    [InlineData("damage")]
    [InlineData("backdrop")]
    [InlineData("kept rays")]
    [InlineData("held picture")]
    [InlineData("picture taken ahead")]
    [InlineData("picture handed over")]
    public void AChangeOfAGraphicOfUnknownLookAlwaysShows(string cache)
    {
        var shifting = new Shifting().Sized(300);
        var picture = new BranchPicture { TakesAhead = cache != "held picture" };
        var page = new Box(Palette.Sea, 40).Sized(500, 800).At(-270, 0).Having(picture).With(shifting);
        var twin = new BranchPicture();
        var scene = new Box(Palette.Cream).Stretched();
        var confetti = ParticleStyle.Confetti with { Burst = 60, Speed = new(0, 0), Lifetime = new(9, 9) };
        _ = cache switch
        {
            "damage" => scene.With(shifting),
            "backdrop" => scene.With(
                new Box(Palette.Leaf.WithAlpha(0.6f)).Stretched(),
                shifting,
                new Box(Palette.Sun.WithAlpha(0.8f)).Sized(700, 900),
                new ParticleEmitter(confetti) { PlaysOnShow = true }.Sized(1000, 1800)
            ),
            "kept rays" => scene.With(new Rays { TurnPeriod = 0 }.Sized(900), shifting),
            _ => scene.With(page, new Box(Palette.Sea, 40).Sized(500, 800).At(270, 0).Having(twin)),
        };
        // Over a busy screen, one that has only just come may be taken into a layer; it changes in the next frame.
        shifting.SetActive(cache != "backdrop");
        _test.Show(scene);
        Frames(4);
        shifting.SetActive(true);
        if (cache == "held picture")
        {
            // Held, the branch stays as it was; let go and held again, it shows as it is.
            picture.Hold();
            Frames(2);
            shifting.Offset = 100;
            picture.LetGo();
            Frames(2);
            Assert.True(ShowsTheWholeFrame(), "The change did not show once let go.");
        }
        else if (cache.StartsWith("picture"))
            Assert.True(picture.IsReady, "No picture was taken ahead.");

        for (var i = 1; i <= 3; i++)
        {
            shifting.Offset = 40 * i;
            Frames(1);
            var live = Pixels();
            if (cache.Contains("picture"))
            {
                if (cache == "picture handed over")
                    twin.HoldAsReadyFrom(picture);
                else if (cache == "picture taken ahead")
                    picture.HoldAsReady();
                else
                    picture.Hold();
                Frames(2);
                Assert.True(IsLike(live, Pixels()), $"Change {i} did not show in the held picture.");
                (cache == "picture handed over" ? twin : picture).LetGo();
                Frames(4);
            }
            Assert.True(ShowsTheWholeFrame(), $"Change {i} did not show.");
        }
    }

    /// <summary>A large panel that counts its draws, with a disc to pass over its edge, shown and drawn.</summary>
    private (Counted Panel, Box Passing) ShowPanelAndPassing()
    {
        var passing = new Box(Palette.Sun, Box.Round).Sized(60);
        var panel = new Counted { Color = Palette.Sea }.Sized(700, 1200);
        _test.Show(new Box(Palette.Cream).Stretched().With(panel, passing));
        Frames(2);
        return (panel, passing);
    }

    private static bool IsLike(uint[] wanted, uint[] shown, int tolerance = Tolerance) =>
        wanted.Zip(shown).All(pair => Close(pair.First, pair.Second, tolerance));

    /// <returns>What the last of them drew.</returns>
    private Repaint Frames(int count, bool keepsPixels = true)
    {
        var repaint = Repaint.None;
        for (var i = 0; i < count; i++)
            repaint = _test.Stage.Tick(TestStage.FrameTime, _kept.Canvas, _viewport, keepsPixels);
        return repaint;
    }

    private uint[] Pixels()
    {
        using var pixels = _kept.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }

    private bool IsAll(SKColor color, SKRectI? within = null)
    {
        using var pixels = _kept.PeekPixels();
        var area = within ?? SKRectI.Create(Window.Width, Window.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
        {
            if (pixels.GetPixelColor(x, y) != color)
                return false;
        }
        return true;
    }

    /// <param name="lime">Leaves out what was not repainted over a lime surface.</param>
    /// <param name="tolerance">In levels of a channel: 0 for a repaint that no other change cuts through.</param>
    private bool ShowsTheWholeFrame(bool lime = false, int tolerance = Tolerance)
    {
        using var whole = SKSurface.Create(Window);
        Assert.True(_test.Stage.Draw(whole.Canvas, _viewport), "The whole frame is not the one last drawn.");
        using SKPixmap expected = whole.PeekPixels(),
            actual = _kept.PeekPixels();
        var (wanted, shown) = (expected.GetPixelSpan<uint>().ToArray(), actual.GetPixelSpan<uint>().ToArray());
        return wanted
            .Zip(shown)
            .All(pair => lime && pair.Second == (uint)SKColors.Lime || Close(pair.First, pair.Second, tolerance));
    }

    private static bool Close(uint first, uint second, int tolerance = Tolerance) =>
        Enumerable
            .Range(0, 4)
            .All(i => Math.Abs((int)(first >> (8 * i) & 0xFF) - (int)(second >> (8 * i) & 0xFF)) <= tolerance);

    /// <summary>Draws a small square, but does not say where.</summary>
    private sealed class Anywhere : Graphic
    {
        protected internal override Appearance Describe(Painter painter) => Appearance.Unknown;

        protected internal override void Draw(Painter painter) =>
            painter.Canvas.DrawRect(SKRect.Create(20, 20, 100, 100), painter.Fill(Palette.Navy));
    }

    /// <summary>Draws a square as far from its corner as it is told, but does not say where.</summary>
    private sealed class Shifting : Graphic
    {
        public float Offset { get; set; }

        protected internal override Appearance Describe(Painter painter) => Appearance.Unknown;

        protected internal override void Draw(Painter painter) =>
            painter.Canvas.DrawRect(SKRect.Create(Offset, Offset, 120, 120), painter.Fill(Palette.Navy));
    }

    /// <summary>A plain rectangle that counts how often it is drawn.</summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; set; }

        protected internal override Appearance Describe(Painter painter) => new(painter.Bounds, 0);

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
        }
    }
}
