using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Desktop;

/// <summary>A bitmap's place on the GPU. <paramref name="Area"/> is the bitmap's, in its drawing's own space.</summary>
public sealed record AtlasRegion(Texture2D Texture, Rect Uv, Rect Area);

/// <summary>Packs bitmaps in shelves onto a few large pages, so that a frame needs few draw calls. Backdrops get a texture of their own.</summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 4096;
    private const int LargestPacked = 1400;
    private const int ShelfStep = 16;

    private readonly List<Texture2D> pages = [];
    private readonly List<Texture2D> loose = [];
    private readonly Dictionary<int, Shelf> openShelves = [];
    private int pagesInUse;
    private int nextShelfTop = PageSize;

    /// <summary>How much has been packed, in pages.</summary>
    public float PagesFilled => pagesInUse - 1 + (float)nextShelfTop / PageSize;

    public AtlasRegion Add(Bitmap bitmap)
    {
        var size = new Vector2(bitmap.Width, bitmap.Height);
        if (Math.Max(size.X, size.Y) > LargestPacked)
        {
            loose.Add(new Texture2D(device, bitmap.Width, bitmap.Height));
            loose[^1].SetData(bitmap.Pixels);
            return new(loose[^1], Rect.Unit, bitmap.Area);
        }

        var height = (bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var shelf) || shelf.Left + bitmap.Width > PageSize)
        {
            shelf = OpenShelf(height);
        }

        openShelves[height] = shelf with { Left = shelf.Left + bitmap.Width };
        shelf.Page.SetData(0, new Xna.Rectangle(shelf.Left, shelf.Top, bitmap.Width, bitmap.Height), bitmap.Pixels, 0, bitmap.Pixels.Length);
        var corner = new Vector2(shelf.Left, shelf.Top);
        return new(shelf.Page, new(corner / PageSize, (corner + size) / PageSize), bitmap.Area);
    }

    /// <summary>Frees the textures of the backdrops; their regions then read as disposed.</summary>
    public void DropLoose()
    {
        loose.ForEach(texture => texture.Dispose());
        loose.Clear();
    }

    /// <summary>Makes every region void. The pages are kept, to be written over.</summary>
    public void Clear()
    {
        DropLoose();
        openShelves.Clear();
        (pagesInUse, nextShelfTop) = (0, PageSize);
    }

    public void Dispose()
    {
        DropLoose();
        pages.ForEach(page => page.Dispose());
    }

    private Shelf OpenShelf(int height)
    {
        if (nextShelfTop + height > PageSize)
        {
            nextShelfTop = 0;
            if (pagesInUse++ == pages.Count)
            {
                pages.Add(new Texture2D(device, PageSize, PageSize));
            }
        }

        nextShelfTop += height;
        return new(pages[pagesInUse - 1], 0, nextShelfTop - height);
    }

    private readonly record struct Shelf(Texture2D Page, int Left, int Top);
}
