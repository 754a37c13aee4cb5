using SkiaSharp;

namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// The pixels of whatever has been shown lately. A picture gets its place when it is first drawn, and all the
/// newcomers of a frame are painted together, so nothing is rasterised that nobody sees.
/// </summary>
public sealed class Atlas
{
    internal const int Gutter = 1;

    const int PageSide = 2048;
    const int LargestShared = PageSide / 3;
    const long LeastPixelBudget = 20_000_000;

    readonly Dictionary<StampKey, Stamp> _stamps = [];
    readonly List<Stamp> _unpainted = [];
    readonly List<Texture> _pages = [];
    readonly List<Texture> _retired = [];
    readonly List<Shelf> _shelves = [];
    Texture? _openPage;
    int _openPageTop;
    long _pixels;
    long _pixelBudget = LeastPixelBudget;

    /// <summary>
    /// Moves on whenever a stamp is added or all are forgotten, so that a lookup remembered at one version still gives
    /// the same answer while the version stands.
    /// </summary>
    internal int Version { get; private set; }

    /// <summary>Paints this frame's newcomers and brings the host's textures up to date.</summary>
    public void Flush(ITextureStore store)
    {
        foreach (Texture page in _retired)
            store.Release(page);
        _retired.Clear();
        if (_unpainted.Count > 0)
            PaintNewcomers(store);
    }

    /// <summary>Forgets every stamp; those still in use come back as they are drawn.</summary>
    public void Clear()
    {
        _retired.AddRange(_pages);
        _pages.Clear();
        _stamps.Clear();
        _unpainted.Clear();
        _shelves.Clear();
        _openPage = null;
        _pixels = 0;
        Version++;
    }

    internal void Retire(Texture texture) => _retired.Add(texture);

    internal void BeginFrame()
    {
        if (_pixels > _pixelBudget)
            Clear();
    }

    internal Stamp? Find(in StampKey key) => _stamps.GetValueOrDefault(key);

    internal Stamp Get(in StampKey key)
    {
        if (_stamps.TryGetValue(key, out Stamp? stamp))
            return stamp;
        stamp = new Stamp(key);
        Place(stamp, stamp.Width + 2 * Gutter, stamp.Height + 2 * Gutter);
        _stamps.Add(key, stamp);
        _unpainted.Add(stamp);
        Version++;
        return stamp;
    }

    void PaintNewcomers(ITextureStore store)
    {
        // What a single frame needs must fit with room to spare, or the atlas would start over again and again.
        if (_unpainted.Count == _stamps.Count)
            _pixelBudget = Math.Max(LeastPixelBudget, 2 * _pixels);

        var bitmaps = new SKBitmap[_unpainted.Count];
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = StampBaker.Bake(_unpainted[i]));
        for (int i = 0; i < bitmaps.Length; i++)
        {
            using SKBitmap bitmap = bitmaps[i];
            store.Write(_unpainted[i].Page, _unpainted[i].Place, bitmap.GetPixels(), bitmap.RowBytes);
        }
        _unpainted.Clear();
    }

    void Place(Stamp stamp, int width, int height)
    {
        if (width > LargestShared || height > LargestShared)
        {
            stamp.Page = AddPage(width, height);
            stamp.Place = new PixelRect(0, 0, width, height);
            return;
        }
        Shelf shelf = FindShelf(width, height) ?? AddShelf(height);
        stamp.Page = shelf.Page;
        stamp.Place = new PixelRect(shelf.Filled, shelf.Top, width, height);
        shelf.Filled += width;
    }

    Shelf? FindShelf(int width, int height)
    {
        foreach (Shelf shelf in _shelves)
        {
            if (
                shelf.Height >= height
                && shelf.Height <= ShelfHeight(height * 3 / 2)
                && shelf.Filled + width <= PageSide
            )
                return shelf;
        }
        return null;
    }

    Shelf AddShelf(int stampHeight)
    {
        int height = ShelfHeight(stampHeight);
        if (_openPage is null || _openPageTop + height > PageSide)
            (_openPage, _openPageTop) = (AddPage(PageSide, PageSide), 0);
        var shelf = new Shelf(_openPage, _openPageTop, height);
        _openPageTop += height;
        _shelves.Add(shelf);
        return shelf;
    }

    static int ShelfHeight(int stampHeight) => (stampHeight + 15) / 16 * 16;

    Texture AddPage(int width, int height)
    {
        var page = new Texture(width, height);
        _pages.Add(page);
        _pixels += width * height;
        return page;
    }

    /// <summary>A row of a page, filled from the left with stamps of about one height.</summary>
    sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
