using SkiaSharp;

namespace Quirkvat.Engine;

/// <summary>
/// One picture that holds many small rasters, so that sprites of different art are drawn together in a single call.
/// It is filled in shelves: rows of rasters of about one height, each taking the first gap along its row that is wide
/// enough. Shelves that have emptied join their empty neighbours, and an empty shelf much taller than a raster gives it
/// a shelf of its own height from its top, so that rasters come and go for long without leaving only gaps too low for
/// the large ones.
/// </summary>
internal sealed class AtlasPage
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>Shelves are a whole number of these high, so that rasters of nearly one height share them.</summary>
    private const int Step = 8;

    private readonly SKSurface _surface;
    private readonly List<Shelf> _shelves = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _image;
    private SKShader? _shader;
    private int _top;

    private AtlasPage(SKSurface surface) => _surface = surface;

    public int RasterCount { get; private set; }

    /// <summary>A page on the graphics card, or in memory where the processor draws; null if the card has no room.</summary>
    public static AtlasPage? Make(GRContext? card)
    {
        var info = new SKImageInfo(Width, Height);
        var surface = card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: false, info);
        return surface is null ? null : new AtlasPage(surface);
    }

    /// <summary>The page as a shader in its own pixels, for drawing meshes from it.</summary>
    public SKShader Shader => _shader ??= Raster.ShaderOf(_image = _surface.Snapshot());

    /// <summary>Copies pixels into a free place of the page, and returns where; null if there is none.</summary>
    public SKPointI? Place(SKImage pixels)
    {
        if (FindRoom(pixels.Width, pixels.Height) is not { } at)
            return null;

        // Nothing may hold on to the last snapshot while the page is drawn on, or it would be copied whole.
        Forget();
        _surface.Canvas.DrawImage(pixels, at.X, at.Y, SKSamplingOptions.Default, _copy);
        RasterCount++;
        return at;
    }

    /// <summary>Gives back the place of a raster that is no longer kept.</summary>
    public void Free(SKPointI at, int width)
    {
        int i = _shelves.FindIndex(shelf => shelf.Top == at.Y);
        _shelves[i].Take(at.X, width);
        RasterCount--;
        if (_shelves[i].IsEmpty)
            JoinEmptyAround(i);
        while (_shelves is [.., { IsEmpty: true } last])
        {
            _shelves.Remove(last);
            _top = last.Top;
        }
    }

    public void Release()
    {
        Forget();
        _copy.Dispose();
        _surface.Dispose();
    }

    private SKPointI? FindRoom(int width, int height)
    {
        // The shelf that wastes least of its height; a new one only where none fits.
        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= height && shelf.HasRoomFor(width) && (best is null || shelf.Height < best.Height))
                best = shelf;
        }
        bool wasteful = best is not null && best.Height > height * 3 / 2 + Step;
        int newHeight = (height + Step - 1) / Step * Step;
        if (best is null || wasteful)
        {
            if (_top + newHeight <= Height)
            {
                best = new Shelf(_top, newHeight);
                _shelves.Add(best);
                _top += newHeight;
            }
            else if (SmallestEmpty(newHeight) is { } i)
            {
                best = SplitOff(i, newHeight);
            }
        }
        return best?.Put(width);
    }

    /// <summary>Where the least high of the empty shelves at least so high lies in the list; null if there is none.</summary>
    private int? SmallestEmpty(int height)
    {
        int? smallest = null;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.IsEmpty && shelf.Height >= height && (smallest is not { } s || shelf.Height < _shelves[s].Height))
                smallest = i;
        }
        return smallest;
    }

    /// <summary>Cuts a shelf of the given height from the top of an empty one, and returns it.</summary>
    private Shelf SplitOff(int i, int height)
    {
        var empty = _shelves[i];
        _shelves[i] = new Shelf(empty.Top, height);
        if (empty.Height > height)
            _shelves.Insert(i + 1, new Shelf(empty.Top + height, empty.Height - height));
        return _shelves[i];
    }

    /// <summary>Makes one shelf of the empty shelf at a place in the list and the empty ones next to it.</summary>
    private void JoinEmptyAround(int i)
    {
        var (first, end) = (i, i + 1);
        while (first > 0 && _shelves[first - 1].IsEmpty)
            first--;
        while (end < _shelves.Count && _shelves[end].IsEmpty)
            end++;
        int top = _shelves[first].Top;
        int bottom = _shelves[end - 1].Top + _shelves[end - 1].Height;
        _shelves.RemoveRange(first, end - first);
        _shelves.Insert(first, new Shelf(top, bottom - top));
    }

    private void Forget()
    {
        _shader?.Dispose();
        _image?.Dispose();
        (_shader, _image) = (null, null);
    }

    /// <summary>A row of the page, and the gaps along it.</summary>
    private sealed class Shelf(int top, int height)
    {
        private readonly List<(int Left, int Width)> _gaps = [(0, Width)];

        public int Top => top;
        public int Height => height;
        public bool IsEmpty => _gaps is [(0, Width)];

        public bool HasRoomFor(int width) => GapFor(width) >= 0;

        public SKPointI Put(int width)
        {
            int i = GapFor(width);
            var (left, room) = _gaps[i];
            if (room == width)
                _gaps.RemoveAt(i);
            else
                _gaps[i] = (left + width, room - width);
            return new SKPointI(left, top);
        }

        // The first gap at least so wide, or -1. It is looked for on every shelf in each frame that a raster waits outside.
        private int GapFor(int width)
        {
            for (int i = 0; i < _gaps.Count; i++)
            {
                if (_gaps[i].Width >= width)
                    return i;
            }
            return -1;
        }

        /// <summary>Gives back a place, joining it to the gaps on either side.</summary>
        public void Take(int left, int width)
        {
            int i = _gaps.FindIndex(gap => gap.Left > left);
            if (i < 0)
                i = _gaps.Count;
            _gaps.Insert(i, (left, width));
            if (i + 1 < _gaps.Count && _gaps[i].Left + _gaps[i].Width == _gaps[i + 1].Left)
            {
                _gaps[i] = (_gaps[i].Left, _gaps[i].Width + _gaps[i + 1].Width);
                _gaps.RemoveAt(i + 1);
            }
            if (i > 0 && _gaps[i - 1].Left + _gaps[i - 1].Width == _gaps[i].Left)
            {
                _gaps[i - 1] = (_gaps[i - 1].Left, _gaps[i - 1].Width + _gaps[i].Width);
                _gaps.RemoveAt(i);
            }
        }
    }
}
