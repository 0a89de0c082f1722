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

    readonly List<Texture2D> textures = [];
    readonly List<Shelf> shelves = [];
    Texture2D? page;
    int pageUsed;

    public Patch Add(Cutout cutout)
    {
        var (width, height) = (cutout.Width, cutout.Height);
        if (width > LargestShared || height > LargestShared)
        {
            var own = NewTexture(width, height);
            own.SetData(cutout.Pixels);
            return new Patch(own, own.Bounds, cutout.Bounds);
        }

        var shelf = ShelfFor(width + 2 * Border, height + 2 * Border);
        var source = new Rectangle(shelf.Used + Border, shelf.Top + Border, width, height);
        shelf.Used += width + 2 * Border;
        shelf.Page.SetData(0, source, cutout.Pixels, 0, cutout.Pixels.Length);
        return new Patch(shelf.Page, source, cutout.Bounds);
    }

    public void Dispose() => textures.ForEach(texture => texture.Dispose());

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 + 4 && shelf.Used + width <= PageSize)
                return shelf;
        }

        if (page is null || pageUsed + height > PageSize)
        {
            page = NewTexture(PageSize, PageSize);
            page.SetData(Clear);
            pageUsed = 0;
        }

        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    Texture2D NewTexture(int width, int height)
    {
        textures.Add(new Texture2D(device, width, height));
        return textures[^1];
    }

    sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
