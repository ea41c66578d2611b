/*
 * Copies each bitmap into a GPU texture and remembers under its key where it landed. Add asks
 * Allot for a place: a bitmap too large to share gets a page to itself, and the others go onto a
 * shelf of their rounded height. AddShelf opens a new shared page when the current one has too
 * little height left. Space is not given back singly; Clear drops all pages at once, and sprites
 * handed out before then refer to disposed textures.
 */
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Packs bitmaps onto shelves in a few large textures, so that many sprites go in one call.</summary>
internal sealed class Atlas<TKey>(GL gl, int pageSide) : IDisposable
    where TKey : notnull
{
    private const int ShelfStep = 16;

    private readonly Dictionary<TKey, Sprite> sprites = [];
    private readonly List<GpuTexture> pages = [];
    private readonly List<Shelf> shelves = [];
    private GpuTexture? openPage;
    private int openHeight;

    /// <summary>The size of all its textures together.</summary>
    public long Texels { get; private set; }

    public bool TryGet(TKey key, out Sprite sprite) => sprites.TryGetValue(key, out sprite);

    /// <summary>
    /// Adding under a key already present replaces the entry, but the old texels stay taken until
    /// Clear.
    /// </summary>
    public Sprite Add(TKey key, SKBitmap bitmap)
    {
        // A clear rim keeps filtering from picking up the neighbours.
        var size = new PixelSize(bitmap.Width + 2, bitmap.Height + 2);
        using var rimmed = Bitmaps.Clear(size);
        using (var canvas = new SKCanvas(rimmed))
            canvas.DrawBitmap(bitmap, 1, 1, SKSamplingOptions.Default);

        var (page, x, y) = Allot(size);
        page.Write(x, y, size, rimmed.GetPixelSpan());
        var corner = new Vector2(x + 1, y + 1);
        var inner = new PixelSize(bitmap.Width, bitmap.Height);
        return sprites[key] = new Sprite(
            page,
            new Rect(corner / page.Size.Vector, (corner + inner.Vector) / page.Size.Vector),
            inner
        );
    }

    public void Clear()
    {
        // The open height needs no reset, because a null open page makes AddShelf start again from
        // zero.
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        sprites.Clear();
        (openPage, Texels) = (null, 0);
    }

    public void Dispose() => Clear();

    private (GpuTexture Page, int X, int Y) Allot(PixelSize size)
    {
        if (size.Width > pageSide || size.Height > pageSide / 4)
            return (AddPage(size), 0, 0);

        // Rounding up to a multiple of the step lets bitmaps of similar height share a shelf: 33
        // becomes 48, and so does 40.
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf =
            shelves.Find(shelf => shelf.Height == height && shelf.Filled + size.Width <= pageSide)
            ?? AddShelf(height);
        shelf.Filled += size.Width;
        return (shelf.Page, shelf.Filled - size.Width, shelf.Y);
    }

    private Shelf AddShelf(int height)
    {
        // Shelves on the page that is left behind stay in the list, so their free width can still
        // be filled.
        if (openPage is null || openHeight + height > pageSide)
            (openPage, openHeight) = (AddPage(new(pageSide, pageSide)), 0);
        shelves.Add(new Shelf(openPage, openHeight, height));
        openHeight += height;
        return shelves[^1];
    }

    private GpuTexture AddPage(PixelSize size)
    {
        pages.Add(new GpuTexture(gl, size));
        Texels += size.Width * size.Height;
        return pages[^1];
    }

    private sealed record Shelf(GpuTexture Page, int Y, int Height)
    {
        public int Filled { get; set; }
    }
}
