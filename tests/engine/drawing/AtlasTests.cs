/*
 * Fills and empties atlas pages with plain coloured rasters, and checks where they land and that
 * their pixels stay intact. Three tests work on one AtlasPage directly, placing rasters with
 * Place, giving the space back with Free and ending with Release. The last goes through
 * SpriteRasters, where a sprite that found no room on a page must get one later. Pages are made
 * without a graphics card, so the pixels can be read back from a bitmap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quirkvat.Engine.Tests;

public class AtlasTests
{
    [Fact]
    public void RastersComeAndGoWithoutTouchingTheOnesThatStay()
    {
        var page = AtlasPage.Make(card: null)!;
        // The fixed seed repeats the same sizes, colours and removals on each run, so a failure
        // can be reproduced.
        var random = new Random(7);
        List<(SKRectI Place, SKColor Color)> kept = [];
        int refused = 0;
        for (int round = 0; round < 600; round++)
        {
            // About a third of the rounds free a raster, so later ones must fit into gaps between
            // those that stay.
            if (kept.Count > 0 && random.Next(3) == 0)
            {
                int gone = random.Next(kept.Count);
                page.Free(kept[gone].Place.Location, kept[gone].Place.Width);
                kept.RemoveAt(gone);
                continue;
            }
            var (width, height) = (random.Next(4, 400), random.Next(4, 300));
            // Setting the top byte makes the colour opaque, so it comes back from the page
            // unchanged by blending and can be compared exactly.
            var color = new SKColor((uint)random.Next() | 0xFF000000);
            using var raster = Solid(width, height, color);
            if (page.Place(raster) is { } at)
                kept.Add((SKRectI.Create(at.X, at.Y, width, height), color));
            else
                refused++;
        }

        // At least one refusal proves that the page did fill up, without which reuse of freed
        // space would not be tested.
        Assert.InRange(refused, 1, 599);
        Assert.Equal(kept.Count, page.RasterCount);
        using var drawn = Draw(page);
        var pixels = drawn.GetPixelSpan();
        foreach (var (place, color) in kept)
        {
            for (int y = place.Top; y < place.Bottom; y++)
            {
                // On a little-endian machine a Bgra8888 pixel read as a uint has the same layout
                // as an SKColor, alpha in the top byte.
                var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * drawn.RowBytes, drawn.RowBytes));
                // A raster 10 wide at x = 4 must fill columns 4 to 13 with its own colour in each
                // of its rows; one overwritten pixel lowers the count.
                Assert.Equal(place.Width, row[place.Left..place.Right].Count((uint)color));
            }
        }
        page.Release();
    }

    [Fact]
    public void APageThatHasEmptiedHasRoomForItsWholeSelf()
    {
        var page = AtlasPage.Make(card: null)!;
        using var small = Solid(300, 100, SKColors.Red);
        var places = Fill(page, small);
        using var whole = Solid(AtlasPage.Width, AtlasPage.Height, SKColors.Blue);
        Assert.Null(page.Place(whole));

        foreach (var at in places)
            page.Free(at, small.Width);

        Assert.Equal(0, page.RasterCount);
        // A raster of the page's full size fits only at the origin, and only once the space of all
        // the small ones has joined up again.
        Assert.Equal(new SKPointI(0, 0), page.Place(whole));
        page.Release();
    }

    [Fact]
    public void ShelvesEmptiedInTheMiddleJoinAndSplitForRastersOfOtherHeights()
    {
        var page = AtlasPage.Make(card: null)!;
        using var low = Solid(300, 120, SKColors.Red);
        var places = Fill(page, low);

        // Three rows in the middle of a full page are emptied: a low raster takes only as much of them as it needs,
        // and leaves the rest to one nearly as tall as the three.
        int[] rows = [.. places.Select(at => at.Y).Distinct().Order().Skip(2).Take(3)];
        foreach (var at in places.Where(at => rows.Contains(at.Y)))
            page.Free(at, low.Width);
        using var lower = Solid(1000, 70, SKColors.Green);
        // The height is 360 - 80 = 280. The low raster takes 72 rows of the page, two more than
        // its 70, and 72 + 280 = 352 still fits in the three emptied rows.
        using var tall = Solid(1000, 3 * 120 - 80, SKColors.Blue);
        Assert.Equal(rows[0], page.Place(lower)?.Y);
        Assert.Equal(rows[0] + 72, page.Place(tall)?.Y);
        page.Release();
    }

    [Fact]
    public void ARasterLeftApartByAFullAtlasMovesInOnceThereIsRoom()
    {
        var names = Enumerable.Range(0, 40).Select(i => $"atlas-filler-{i}").ToList();
        foreach (string name in names)
        {
            File.WriteAllText(
                Assets.PathOf($"art/{name}.svg"),
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 500 250"><rect width="500" height="250" fill="#0000FF"/></svg>"""
            );
        }
        try
        {
            SpriteRasters.BeginFrame(card: null, inHaste: false);
            Raster? apart = null;
            Sprite? last = null;
            foreach (string name in names)
            {
                last = Sprite.Named(name);
                // A raster without a page is one the atlas had no room for; the loop stops at the
                // first, so the sprites before it hold the places.
                if ((apart = SpriteRasters.At(last, 1, 1)).Page is null)
                    break;
            }
            Assert.Null(apart!.Page);

            // The rest go unseen for long enough to give up their places.
            for (int frame = 0; frame < 125; frame++)
            {
                // Only the last sprite is asked for in these frames, so the others go unused while
                // it stays in use. It must remain the same Raster object and gain a page in place.
                SpriteRasters.BeginFrame(card: null, inHaste: false);
                Assert.Same(apart, SpriteRasters.At(last!, 1, 1));
            }
            Assert.NotNull(apart.Page);
        }
        finally
        {
            // The pictures were written among the real assets, so they are removed even when an
            // assertion fails. Deleting one that was not written does no harm.
            foreach (string name in names)
                File.Delete(Assets.PathOf($"art/{name}.svg"));
        }
    }

    /// <summary>Places copies of a raster until the page has no room for another, and returns where they went.</summary>
    private static List<SKPointI> Fill(AtlasPage page, SKImage raster)
    {
        List<SKPointI> places = [];
        while (page.Place(raster) is { } at)
            places.Add(at);
        return places;
    }

    /// <summary>
    /// The snapshot outlives the surface it came from, and the caller disposes it.
    /// </summary>
    private static SKImage Solid(int width, int height, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }

    /// <summary>
    /// Painting through the page's own shader puts page pixel (x, y) at bitmap pixel (x, y). The
    /// first test relies on the Bgra8888 format when it reads the rows as numbers.
    /// </summary>
    private static SKBitmap Draw(AtlasPage page)
    {
        var bitmap = new SKBitmap(new SKImageInfo(AtlasPage.Width, AtlasPage.Height, SKColorType.Bgra8888));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Shader = page.Shader };
        canvas.DrawPaint(paint);
        return bitmap;
    }
}
