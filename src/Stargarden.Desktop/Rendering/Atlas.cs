using Microsoft.Xna.Framework.Graphics;

namespace Stargarden.Desktop;

/// <summary>A bitmap's place on the GPU. <paramref name="Area"/> is the bitmap's, in its drawing's own space.</summary>
public sealed record AtlasRegion(Texture2D Texture, Rect Uv, Rect Area)
{
    /// <summary>The texture has been given up for other pixels.</summary>
    public bool IsDropped { get; internal set; }
}

/// <summary>Packs bitmaps onto a few large pages, so that a frame needs few draw calls. Backdrops get a texture of their own.</summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 4096;
    private const int LargestPacked = 1400;

    private readonly List<Texture2D> pages = [];
    private readonly List<AtlasRegion> loose = [];
    private readonly List<Texture2D> spares = [];
    private readonly Skyline openPage = new(PageSize);
    private int fullPages;

    /// <summary>How much has been packed, in pages.</summary>
    public float PagesFilled => fullPages + openPage.ShareFilled;

    public AtlasRegion Add(Bitmap bitmap)
    {
        if (Math.Max(bitmap.Width, bitmap.Height) > LargestPacked)
        {
            loose.Add(Upload(bitmap, TextureFor(bitmap), 0, 0));
            return loose[^1];
        }

        int left, top;
        while (!openPage.TryPlace(bitmap.Width, bitmap.Height, out left, out top))
        {
            fullPages++;
            openPage.Clear();
        }

        if (fullPages == pages.Count)
        {
            pages.Add(new Texture2D(device, PageSize, PageSize));
        }

        return Upload(bitmap, pages[fullPages], left, top);
    }

    /// <summary>Gives up the backdrops. Their textures are kept for the next ones, because drivers are slow to return freed memory.</summary>
    public void DropLoose()
    {
        foreach (var region in loose)
        {
            region.IsDropped = true;
            spares.Add(region.Texture);
        }

        loose.Clear();
    }

    /// <summary>Makes every region void. The pages are kept, to be written over.</summary>
    public void Clear()
    {
        DropLoose();
        openPage.Clear();
        fullPages = 0;
    }

    public void Dispose()
    {
        DropLoose();
        spares.ForEach(spare => spare.Dispose());
        pages.ForEach(page => page.Dispose());
    }

    private static AtlasRegion Upload(Bitmap bitmap, Texture2D texture, int left, int top)
    {
        texture.SetData(0, new Xna.Rectangle(left, top, bitmap.Width, bitmap.Height), bitmap.Pixels, 0, bitmap.Pixels.Length);
        Vector2 corner = new(left, top), size = new(bitmap.Width, bitmap.Height), whole = new(texture.Width, texture.Height);

        // The region ends in the middle of the bitmap's clear border, so that filtering never reaches the old pixels beside it.
        var kept = (size - Vector2.One) / size;
        return new(texture, Rect.Around((corner + size / 2) / whole, size * kept / whole), Rect.Around(bitmap.Area.Centre, bitmap.Area.Size * kept));
    }

    /// <summary>A spare that is large enough; failing that, a new texture in place of one that is not.</summary>
    private Texture2D TextureFor(Bitmap bitmap)
    {
        if (spares.Where(spare => spare.Width >= bitmap.Width && spare.Height >= bitmap.Height).MinBy(spare => spare.Width * spare.Height) is { } fitting)
        {
            spares.Remove(fitting);
            return fitting;
        }

        if (spares is [var outgrown, ..])
        {
            spares.Remove(outgrown);
            outgrown.Dispose();
        }

        return new(device, bitmap.Width, bitmap.Height);
    }
}
