using Microsoft.Xna.Framework.Graphics;
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>Packs small pictures into shared textures, so that long runs of them draw in one call.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024, LargestShared = 400;

    /// <summary>
    /// Clear pixels round each picture: its edge stays smooth when turned, and takes nothing from others.
    /// </summary>
    const int Border = 1;

    static readonly uint[] Clear = new uint[PageSize * PageSize];

    readonly List<Texture2D> pages = [], unshared = [];
    readonly List<Shelf> shelves = [];
    int pagesInUse, pageUsed;

    public Patch Add(Cutout cutout)
    {
        var (width, height) = (cutout.Width, cutout.Height);
        if (width > LargestShared || height > LargestShared)
        {
            var own = new Texture2D(device, width, height);
            unshared.Add(own);
            own.SetData(cutout.Pixels);
            return new Patch(own, own.Bounds, cutout.Bounds);
        }

        var shelf = ShelfFor(width + 2 * Border, height + 2 * Border);
        var source = new Rectangle(shelf.Used + Border, shelf.Top + Border, width, height);
        shelf.Used += width + 2 * Border;
        shelf.Page.SetData(0, source, cutout.Pixels, 0, cutout.Pixels.Length);
        return new Patch(shelf.Page, source, cutout.Bounds);
    }

    /// <summary>
    /// Forgets all pictures. The pages are kept for the next ones, since the device frees a texture only some frames
    /// later, when the next scene has been loaded beside it.
    /// </summary>
    public void Empty()
    {
        unshared.ForEach(texture => texture.Dispose());
        unshared.Clear();
        shelves.Clear();
        pagesInUse = 0;
    }

    public void Dispose()
    {
        Empty();
        pages.ForEach(page => page.Dispose());
    }

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4 && shelf.Used + width <= PageSize)
                return shelf;
        }

        if (pagesInUse == 0 || pageUsed + height > PageSize)
        {
            if (pagesInUse == pages.Count)
                pages.Add(new(device, PageSize, PageSize));
            pages[pagesInUse++].SetData(Clear);
            pageUsed = 0;
        }

        shelves.Add(new Shelf(pages[pagesInUse - 1], pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
