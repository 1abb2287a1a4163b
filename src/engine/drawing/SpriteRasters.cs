using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>Keeps each sprite as pixels, at about the sizes at which it has lately been shown.</summary>
internal static class SpriteRasters
{
    private const float MostEnlargement = 1.12f;
    private const float MostReduction = 2.2f;
    private const float RoomToGrow = 1.3f;
    private const float SmallestScale = 0.02f;
    private const float DraftSide = 160;

    // The rasters too large for the atlas: together, about this many screens of pixels at most.
    private const float ScreensKeptApart = 1.5f;

    // Larger rasters would crowd out many small ones. Most of the props of a hall's wall fit, and are drawn together with
    // the rest: a raster apart is a draw of its own, and breaks the batch of those around it.
    private const int LargestInAtlas = AtlasPage.Height / 2;

    // A raster that has not been shown for this long gives up its place in the atlas to one that would be.
    private const int FramesInAtlasUnseen = 120;

    private static readonly List<Raster> Kept = [];
    private static readonly RasterWorker Worker = new();
    private static AtlasPage? _atlas;

    private static GRContext? _card;
    private static bool _inHaste;
    private static long _frame;
    private static long _pixelsApart;

    /// <param name="card">Null where the processor draws.</param>
    /// <param name="inHaste">The frame must not wait for a raster: a coarser one stands in until it is ready.</param>
    public static void BeginFrame(GRContext? card, bool inHaste)
    {
        if (card != _card)
        {
            while (Kept is [.., var last])
                Drop(last);
            _atlas?.Release();
            _atlas = null;
        }
        (_card, _inHaste) = (card, inHaste);

        while (
            _pixelsApart > ScreensKeptApart * Screen.Width * Screen.Height && LongestUnseen(apart: true) is { } unseen
        )
            Drop(unseen);
        GatherIntoAtlas();
        _frame++;
        while (Worker.TakeFinished() is { } finished)
            Keep(finished);
    }

    /// <summary>A raster to be shown at <paramref name="scale"/> pixels to the SVG unit.</summary>
    /// <param name="restScale">The scale at which the sprite would be shown if its object were not scaled.</param>
    public static Raster At(Sprite sprite, float scale, float restScale)
    {
        // No raster is longer than the screen is wide. A sprite larger than that is seen only in part, and it is mostly a
        // close-up that catches a sliver of it: two such pictures took 18 MiB.
        float largest = MathF.Min(sprite.Detail, ScaleFor(sprite, MathF.Max(Screen.Width, Screen.Height)));
        scale = MathF.Min(MathF.Max(scale, SmallestScale), largest);

        var (sharp, coarse) = Neighbours(sprite, scale / MostEnlargement);
        var raster = sharp ?? coarse;
        if (sharp is null || sharp.Scale > scale * MostReduction)
        {
            // What has only just outgrown a raster is being zoomed in on. What is scaled down is on its way in or out.
            float wanted =
                scale <= restScale ? restScale / MathF.Pow(2, MathF.Floor(MathF.Log2(restScale / scale)))
                : coarse?.Scale * MostEnlargement * MostEnlargement >= scale ? scale * RoomToGrow
                : scale;
            raster = Make(sprite, MathF.Min(wanted, largest), standIn: raster);
        }
        raster!.ShownIn = _frame;
        return raster;
    }

    private static float ScaleFor(Sprite sprite, float side) => side / MathF.Max(sprite.FullSize.X, sprite.FullSize.Y);

    /// <summary>The sprite's nearest rasters above and below a scale.</summary>
    private static (Raster? Above, Raster? Below) Neighbours(Sprite sprite, float scale)
    {
        (Raster? above, Raster? below) = (null, null);
        foreach (var raster in sprite.Rasters)
        {
            if (raster.Scale >= scale)
                above = above?.Scale < raster.Scale ? above : raster;
            else
                below = below?.Scale > raster.Scale ? below : raster;
        }
        return (above, below);
    }

    private static Raster Make(Sprite sprite, float scale, Raster? standIn)
    {
        float draft = _inHaste ? MathF.Min(scale, ScaleFor(sprite, DraftSide)) : scale;
        if (!_inHaste || standIn is null || standIn.Scale < draft / 2)
            standIn = Keep(new Raster(sprite, draft));
        if (standIn.Scale != scale)
            Worker.Order(sprite, scale);
        return standIn;
    }

    private static Raster? LongestUnseen(bool apart)
    {
        Raster? oldest = null;
        foreach (var raster in Kept)
        {
            if (raster.ShownIn < (oldest?.ShownIn ?? _frame) && (raster.Page is null) == apart)
                oldest = raster;
        }
        return oldest;
    }

    private static Raster Keep(Raster raster)
    {
        if (!MoveIntoAtlas(raster))
        {
            if (_card is not null)
                raster.MoveTo(_card);
            _pixelsApart += raster.Pixels;
        }
        raster.ShownIn = _frame;
        raster.Sprite.Rasters.Add(raster);
        Kept.Add(raster);
        return raster;
    }

    private static void Drop(Raster raster)
    {
        raster.Sprite.Rasters.Remove(raster);
        Kept.Remove(raster);
        if (raster.Page is null)
            _pixelsApart -= raster.Pixels;
        raster.Release();
    }

    /// <summary>
    /// Moves a raster that is kept apart only because the atlas was full when it came, and was shown in the last frame,
    /// into the atlas once there is room: each raster apart breaks the frame's batch of sprites. One a frame moves; one
    /// that finds no room does not keep the others out.
    /// </summary>
    private static void GatherIntoAtlas()
    {
        // Making room drops rasters long unseen from the list, so it is walked by place: one that this moves past is
        // tried in the next frame.
        for (int i = 0; i < Kept.Count; i++)
        {
            var raster = Kept[i];
            if (raster.Page is null && raster.ShownIn == _frame && MoveIntoAtlas(raster))
            {
                _pixelsApart -= raster.Pixels;
                return;
            }
        }
    }

    private static bool FitsInAtlas(Raster raster) =>
        raster.FramedSize is { Width: <= LargestInAtlas, Height: <= LargestInAtlas };

    private static bool MoveIntoAtlas(Raster raster)
    {
        if (!FitsInAtlas(raster))
            return false;
        if ((_atlas ??= AtlasPage.Make(_card)) is not { } atlas)
            return false;
        while (!raster.MoveInto(atlas))
        {
            if (LongestUnseen(apart: false) is not { } unseen || unseen.ShownIn > _frame - FramesInAtlasUnseen)
                return false;
            Drop(unseen);
        }
        return true;
    }
}
