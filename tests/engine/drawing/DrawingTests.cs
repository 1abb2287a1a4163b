/*
 * Renders small scenes and reads colours back from the frame, so that most expectations are short
 * strings of letters. Show starts a headless game with a camera and the given objects; Scan then
 * draws a frame and samples it along the x axis, while PixelAt reads one point of a frame already
 * drawn. Both samplers need Camera.Main, so Show has to come first. The frame is 1280 by 720 at 72
 * pixels a unit, with the origin in the middle, so row 360 is y = 0. Renderer.DrawnCount tells how
 * much the latest frame drew.
 */
using SkiaSharp;

namespace Quirkvat.Engine.Tests;

// The sprite is two units by one, in four stripes: red, green, white, red, within a magenta bleed. The wedge is cut from it.
public class DrawingTests
{
    /// <summary>
    /// Matching is exact, so a blended, tinted or black pixel finds no letter here and shows as a
    /// dot.
    /// </summary>
    private static readonly Dictionary<SKColor, char> Letters = new()
    {
        [SKColors.Red] = 'r',
        [SKColors.Lime] = 'g',
        [SKColors.White] = 'w',
        [SKColors.Magenta] = 'm',
        [SKColors.Blue] = 'b',
    };

    [Theory]
    [InlineData(DrawMode.Simple, ".rrggwwrr.")]
    [InlineData(DrawMode.Sliced, ".rgggwwwr.")]
    [InlineData(DrawMode.Tiled, ".rgwgwgwr.")]
    public void ASpriteFillsItsSizeByItsDrawMode(DrawMode mode, string expected)
    {
        // The bar spans -2 to 2. Simple stretches each stripe to one unit; Sliced keeps the red
        // ends half a unit wide and stretches green and white to 1.5 each; Tiled keeps the ends
        // and repeats the green and white pair three times.
        using var host = Show(
            new SceneObject("Bar", new SpriteRenderer("stripes") { DrawMode = mode, Size = new(4, 1) })
        );

        Assert.Equal(expected, Scan());
        // Just past the edge at x = 2 the bleed shows, so it is drawn outside the given size and
        // not squeezed into it.
        Assert.Equal("m", Scan(from: 2.05f, count: 1));
    }

    // The panel is red around a white middle, which is laid as one piece over the tiles that are in view.
    [Theory]
    [InlineData(4, 0, ".rwwwwwwr.")]
    [InlineData(40, 16, "wwwwwwwwww")]
    [InlineData(12, 5.2f, "...rwwwwww")]
    public void AnEvenMiddleTiledFillsAllOfItsPlace(float width, float x, string expected)
    {
        // Width 40 at x = 16 starts at -4, left of the scan, so only white is met. Width 12 at 5.2
        // starts at -0.8, so the sample at -0.75 just catches the red edge.
        using var host = Show(
            new SceneObject(
                "Panel",
                new SpriteRenderer("panel") { DrawMode = DrawMode.Tiled, Size = new(width, 3) }
            ).At(x, 0)
        );

        Assert.Equal(expected, Scan());
    }

    // The group fades as one. Its stroke reaches out beyond its square, and the square that it uses lies where it is placed.
    [Fact]
    public void AGroupThatFadesKeepsAllThatItPaints()
    {
        using var host = Show(new SceneObject("Faded", new SpriteRenderer("faded") { Size = new(4, 1) }));

        using var frame = FrameFile.Draw();
        var inside = PixelAt(frame, -1.6f);
        // A middling blue shows that the fade took effect. The other points are compared with this
        // pixel, so the test depends on evenness and not on an exact shade.
        Assert.InRange(inside.Blue, 100, 160);
        Assert.NotEqual(PixelAt(frame, -0.1f), inside);
        Assert.Equal(inside, PixelAt(frame, -1.95f));
        Assert.Equal(inside, PixelAt(frame, 1.7f));
    }

    [Fact]
    public void LayersTintsAndMasksDecideWhatIsSeen()
    {
        // The tint multiplies: white turns blue, while red and green turn black. The later sorting
        // layer must win although this order, -5, is below the 9 of the sprite behind.
        var front = new SpriteRenderer("stripes")
        {
            Color = new Color(0, 0, 1),
            SortingLayer = SortingLayer.Actors,
            Order = -5,
        };
        // With the window at 0.25 and the front at -0.25 within it, the front lies at 0 and the
        // mask spans 0 to 0.5. That is just the white stripe, so one blue sample replaces the w of
        // "rgwr".
        var masked = new SceneObject(
            "Window",
            new SpriteMask { Size = new(0.5f, 1) },
            new SceneObject("Front", front).At(-0.25f, 0)
        );
        using var host = Show(
            masked.At(0.25f, 0),
            new SceneObject("Back", new SpriteRenderer("stripes") { Order = 9 })
        );

        Assert.Equal("...rgbr...", Scan());
    }

    [Fact]
    public void SpritesOfOneRasterKeepTheirPlacesAroundWhatIsDrawnBetweenThem()
    {
        // Drawing both sprites in one go would break the order. The square must hide the back's
        // white and right-hand red stripes, and the front's first stripe, tinted black, must in
        // turn hide the square at 0.25.
        using var host = Show(
            new SceneObject("Back", new SpriteRenderer("stripes") { Order = 0 }).At(-0.5f, 0),
            new SceneObject("Between", new Square { Order = 1 }),
            new SceneObject("Front", new SpriteRenderer("stripes") { Order = 2, Color = new Color(0, 1, 0) }).At(1, 0)
        );

        Assert.Equal("..rgb.gg..", Scan());
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-1.5f, 0.5f)]
    public void APieceOfACurveShowsOnlyWhatLiesWithinItsOutline(float topLeft, float topRight)
    {
        // Shifts the lower corners against the upper ones so that the sides cross y = 0 at -1 and
        // 1 in both cases. With topLeft -1.5 the slant is 0.5, and the left side runs from -1.5
        // down to -0.5.
        var slant = -1 - topLeft;
        var cutout = new Cutout(0, 0, new(topLeft, 1), new(topRight, 1), new(1 + slant, -1), new(-1 + slant, -1));
        using var host = Show(
            new SceneObject(
                "Piece",
                new SpriteRenderer("stripes")
                {
                    DrawMode = DrawMode.Tiled,
                    Size = new(4, 1),
                    Cutout = cutout,
                }
            )
        );

        Assert.Equal("...wgwg...", Scan());
    }

    [Fact]
    public void APictureDrawnWholeIsCutToItsHull()
    {
        // The stripes, with a hull that slants across them to leave what lies left of the middle.
        using var host = Show(new SceneObject("Wedge", new SpriteRenderer("wedge") { Size = new(4, 1) }));

        Assert.Equal(".rrgg.....", Scan());
    }

    [Fact]
    public void WhatIsOutOfViewIsNotDrawn()
    {
        // Bars stand 9 units apart and are 2 wide. The second spans 8 to 10 and so reaches into
        // the view, which ends at 8.89; the third starts at 17.
        using var host = Show([
            .. Enumerable.Range(0, 50).Select(i => new SceneObject("Bar", new SpriteRenderer("stripes")).At(i * 9, 0)),
        ]);

        // The string is not needed here; the call draws the frame that DrawnCount reports on.
        Scan();
        Assert.Equal(2, Renderer.DrawnCount);
    }

    // The screen's sides lie 8.89 units either side of the middle. The bar's green stripe and the outline's long sides cross them.
    [Fact]
    public void WhatReachesPastTheScreenIsDrawnToItsEdgeAsItLies()
    {
        using var host = Show(
            new SceneObject("Bar", new SpriteRenderer("stripes") { Size = new(4, 1) }).At(-8.39f, 0),
            new SceneObject("Frame", new Outline()).At(8, 0)
        );

        using var frame = FrameFile.Draw();
        // The bar starts at -10.39, so its green stripe ends near pixel 36, white near 108 and the
        // last red near 180. Pixel 0 must be green already, with no gap or bleed at the screen's
        // edge.
        var stripes = string.Concat(new[] { 0, 20, 50, 136, 194 }.Select(x => Letter(frame.GetPixel(x, 360))));
        Assert.Equal("ggwr.", stripes);
        // The long sides lie at y = 0.5 and -0.5, which is 36 pixels above and below row 360, and
        // are read in the last column.
        Assert.Equal("bb", $"{Letter(frame.GetPixel(1279, 324))}{Letter(frame.GetPixel(1279, 396))}");
    }

    [Fact]
    public void AGraphicAddedToALiveObjectIsDrawnUntilItIsDestroyed()
    {
        var bar = new SceneObject("Bar", new SpriteRenderer("stripes"));
        using var host = Show(bar);
        string alone = Scan();

        var wide = bar.Add(new SpriteRenderer("stripes") { Size = new(8, 1) });
        Assert.NotEqual(alone, Scan());
        Assert.Equal(2, Renderer.DrawnCount);

        wide.Destroy();
        // The count is checked only after a tick, which lets the destruction take effect.
        host.Tick();
        Assert.Equal(alone, Scan());
        Assert.Equal(1, Renderer.DrawnCount);
    }

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(0.9f, 0, 3)]
    [InlineData(1, 30, 3)]
    public void OnlyAnOpaqueCoverOverTheWholeScreenSparesWhatIsBehindIt(float opacity, float angle, int drawn)
    {
        // Bar, cover and badge make three. An opaque, upright cover spares the bar and leaves two;
        // at 0.9 the bar shines through, and a turn of 30 degrees could uncover the corners, so
        // all three are drawn.
        var cover = new Widget("Cover", new Image()) { Opacity = opacity, LocalRotation = angle }.Filling();
        using var host = Show(
            new SceneObject("Bar", new SpriteRenderer("stripes")),
            new Canvas("Overlay", cover, new Widget("Badge", new Image("stripes")).Filling())
        );

        Scan();
        Assert.Equal(drawn, Renderer.DrawnCount);
    }

    [Fact]
    public void ABlockHidesNoMoreThanItCovers()
    {
        // The block spans 0.5 to 3.5, so the blue of the sprite behind, its tinted white stripe
        // from -1 to 1, must still show up to 0.5. Taking the block to cover more would lose those
        // samples.
        var block = new SpriteRenderer("stripes") { DrawMode = DrawMode.Sliced, Size = new(3, 9) };
        var behind = new SpriteRenderer("stripes") { Size = new(8, 4), Color = new Color(0, 0, 1) };
        using var host = Show(new SceneObject("Behind", behind).At(-1, 0), new SceneObject("Block", block).At(2, 0));

        Assert.Equal("...bbbrggw", Scan());
    }

    [Theory]
    [InlineData(1, "....rgwr..")]
    [InlineData(50, "..........")]
    public void BetweenTicksAMoveGlidesAndAJumpDoesNot(float step, string halfway)
    {
        var bar = new SceneObject("Bar", new SpriteRenderer("stripes"));
        using var host = Show(bar.With(new Witness("mover", []) { EachFrame = () => bar.At(step, 0) }));
        host.Tick();

        // A step of 1 is shown at 0.5, so the bar spans -0.5 to 1.5. After a step of 50 nothing of
        // it may be left near the middle.
        Assert.Equal(halfway, Scan(progress: 0.5f));
        // Gliding affects only what is drawn; the object itself already stands at the end of its
        // step.
        Assert.Equal(step, bar.Position.X);
    }

    [Fact]
    public void ABurstIsSeenHoldsStillWhilePausedAndEnds()
    {
        var burst = new ParticleSystem("stripes")
        {
            Burst = 1,
            Size = 2,
            Speed = 1,
            Direction = 0,
        };
        using var host = Show(new SceneObject("Sparks", burst));

        burst.Play();
        host.RunFor(0.5f);
        // The particle has moved 0.5 units in half a second. At a scale of 0 two more seconds must
        // neither move it nor use up its life.
        Time.Scale = 0;
        host.RunFor(2);
        Assert.Equal("....rgwr..", Scan());

        Time.Scale = 1;
        host.RunFor(0.6f);
        Assert.False(burst.IsPlaying);

        // Played again after lying idle, it goes the same way.
        host.RunFor(1);
        burst.Play();
        host.RunFor(0.5f);
        Assert.Equal("....rgwr..", Scan());
        host.RunFor(0.6f);
        Assert.False(burst.IsPlaying);
    }

    [Theory]
    [InlineData(0, "b.....b")]
    [InlineData(90, "..b.b..")]
    [InlineData(30, ".b...b.")]
    public void AnOutlineLiesOnTheEdgeAndTurnsWithItsObject(float angle, string expected)
    {
        // Along y = 0 the upright shape is met at its ends, 1.5 from the middle, and the one
        // turned by 90 degrees at its sides, 0.5 away. At 30 degrees a long side is met at 0.5 /
        // sin 30 = 1.
        using var host = Show(new SceneObject("Frame", new Outline()) { LocalRotation = angle });

        Assert.Equal(expected, Scan(from: -1.5f, count: 7));
    }

    [Fact]
    public void ASeeThroughLineIsNoDarkerWhereItTurnsAndEndsRound()
    {
        // Both line colours are clear, so the half-transparent glow is all that can be seen.
        var line = new LineRenderer
        {
            Glow = new Color(1, 1, 1, 0.5f),
            StartColor = Color.Clear,
            EndColor = Color.Clear,
        };
        line.Points.AddRange([new(-1.5f, 0), new(0, 0), new(0, 1.5f)]);
        using var host = Show(new SceneObject("Turn", line));

        using var frame = FrameFile.Draw();
        // The samples are the middle of the first stretch, the corner, the starting point and two
        // places off the line. Painting the two stretches separately would blend twice at the
        // corner and make it differ from the rest.
        var (along, turn, end, beyond, past) = (
            PixelAt(frame, -0.75f),
            PixelAt(frame, 0),
            PixelAt(frame, -1.5f),
            PixelAt(frame, 0.75f),
            PixelAt(frame, -2.25f)
        );
        Assert.NotEqual(past, along);
        Assert.Equal(along, turn);
        Assert.Equal(along, end);
        Assert.Equal(past, beyond);
    }

    [Fact]
    public void TheScreenIsFilledFromTheTopColourToTheBottomOne()
    {
        using var host = Show(new SceneObject("Wall", new Backdrop()));

        using var frame = FrameFile.Draw();
        var (top, middle, bottom) = (frame.GetPixel(640, 0), frame.GetPixel(640, 360), frame.GetPixel(640, 719));
        Assert.True(top.Red > 250 && top.Blue < 5, $"top {top}");
        Assert.True(bottom.Blue > 250 && bottom.Red < 5, $"bottom {bottom}");
        // Halfway between 0 and 255 is about 127; the range leaves room for rounding.
        Assert.InRange(middle.Red, 120, 135);
        Assert.Equal(middle, frame.GetPixel(0, 360));
    }

    /// <summary>Red at the top of the screen, blue at the bottom.</summary>
    private sealed class Backdrop : Graphic
    {
        protected internal override Rect? Bounds => null;

        protected internal override void Draw(Painter painter) =>
            painter.FillScreen(new Color(1, 0, 0), new Color(0, 0, 1));
    }

    /// <summary>The blue outline of a rectangle three units by one, with half-round ends, drawn by the painter.</summary>
    private sealed class Outline : Graphic
    {
        protected internal override Rect? Bounds => Rect.Around(Vector2.Zero, new Vector2(3, 3));

        /// <summary>
        /// The corner radius of 0.5 is half the height of 1, which makes each end a half circle.
        /// </summary>
        protected internal override void Draw(Painter painter) =>
            painter.Stroke(Rect.Around(Vector2.Zero, new Vector2(3, 1)), new Color(0, 0, 1), 0.2f, 0.5f);
    }

    /// <summary>A blue unit square, drawn by the painter without a sprite.</summary>
    private sealed class Square : Graphic
    {
        protected internal override Rect? Bounds => Rect.Around(Vector2.Zero, Vector2.One);

        protected internal override void Draw(Painter painter) =>
            painter.Fill(Rect.Around(Vector2.Zero, Vector2.One), new Color(0, 0, 1));
    }

    /// <summary>
    /// The caller disposes the host, and the scene must stay alive until its frames have been read.
    /// </summary>
    private static HeadlessHost Show(params SceneObject[] objects) =>
        TestGame.Run([new("Camera", new Camera()), .. objects]);

    /// <summary>
    /// Only the column comes from the camera; the row is fixed at 360, which is y = 0 for a camera
    /// at the origin.
    /// </summary>
    private static SKColor PixelAt(SKBitmap frame, float x)
    {
        var point = Camera.Main!.WorldToScreen(new Vector2(x, 0));
        return frame.GetPixel((int)point.X, 360);
    }

    /// <summary>The colours along the x axis, every half unit.</summary>
    private static string Scan(float from = -2.25f, int count = 10, float progress = 1)
    {
        // The default start of -2.25 puts the samples a quarter unit from the edges of half-unit
        // stripes, clear of blended pixels. Progress 1 shows objects where the last tick left
        // them.
        using var frame = FrameFile.Draw(progress: progress);
        var points = Enumerable.Range(0, count).Select(i => Camera.Main!.WorldToScreen(new Vector2(from + i / 2f, 0)));
        return string.Concat(points.Select(point => Letter(frame.GetPixel((int)point.X, 360))));
    }

    private static char Letter(SKColor color) => Letters.GetValueOrDefault(color, '.');
}
