/*
 * Turns an image component into a picture order and a draw call. Of keeps one view per image in
 * image.View, so the chosen picture lasts from frame to frame. Draw asks CurrentPicture for the
 * best picture at hand, then either cuts it in slices or lays it on the canvas with a transform.
 * The static Order and Fit do the sizing, and other painters call them to order the same art ahead
 * or to place a photo.
 */
namespace TitanLane.Desktop.Drawing;

/// <summary>Fits an image's art to its rectangle, and draws it.</summary>
sealed class ImageView(Image image)
{
    /// <summary>
    /// The picture last ordered is wanted; shown is the last one that was ready, and stands in
    /// until wanted is.
    /// </summary>
    Picture? shown, wanted;
    PictureStore? source;

    public static ImageView Of(Image image) => (ImageView)(image.View ??= new ImageView(image));

    /// <param name="pixels">Window pixels to a layout pixel.</param>
    public static PictureOrder Order(Image image, PictureStore store, Rectangle box, float pixels)
    {
        var outline = store.Measure(image.Key);
        // Sliced art is ordered at its natural size times pixels, whatever the box, because its
        // corners must not stretch with it.
        if (outline.Slice > 0)
            return store.Scaled(image.Key, new(pixels));
        var target = Fit(outline.Size, box, image.Fit);
        return new(image.Key, target.Width, target.Height);
    }

    public static Rectangle Fit(Vector2 size, Rectangle box, ImageFit fit)
    {
        if (fit == ImageFit.Stretch)
            return box;
        // Art of 100 by 50 in a box of 200 by 200 has room (2, 4). Cover takes 4 and gives 400 by
        // 200, starting 100 left of the box; otherwise 2 gives 200 by 100, 50 down.
        var room = new Vector2(box.Width, box.Height) / size;
        size = Vector2.Round(size * (fit == ImageFit.Cover ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y)));
        var (width, height) = ((int)size.X, (int)size.Y);
        return new(box.X + (box.Width - width) / 2, box.Y + (box.Height - height) / 2, width, height);
    }

    public void Draw(Canvas canvas, PictureStore store, Rectangle box, float pixels, Color colour)
    {
        if (image.Fill == 0 || box.Width <= 0 || box.Height <= 0)
            return;
        var picture = CurrentPicture(store, box, pixels);
        // An empty key means a plain rectangle of colour, drawn with the white patch.
        if ((image.Key == "" ? store.White : picture?.Still) is not { } patch)
            return;

        float slice = picture?.Outline.Slice ?? 0;
        var target = picture is null || slice > 0 ? box : Fit(picture.Outline.Size, box, image.Fit);
        var outerClip = canvas.Clip;
        // Cover makes the target reach past the box, so the surplus is clipped away.
        if (image.Fit == ImageFit.Cover)
            canvas.Clip = Rectangle.Intersect(canvas.Clip, box);
        if (image is { Fill: < 1, FillShape: FillShape.Horizontal })
            canvas.Clip = Rectangle.Intersect(canvas.Clip, target with { Width = (int)(target.Width * image.Fill) });

        if (slice > 0)
        {
            int corner = (int)MathF.Round(slice * pixels);
            canvas.Sliced(patch, corner, corner, box, colour);
        }
        else
        {
            var frame = picture?.Outline.Frame ?? patch.Bounds;
            Vector2 centre = new(frame.MidX, frame.MidY), size = new(target.Width, target.Height);
            // Scaling and turning work about the origin, so the frame's centre is moved there
            // first and to the target's centre last.
            var transform = Matrix3x2.CreateTranslation(-centre)
                * Matrix3x2.CreateScale(size / new Vector2(frame.Width, frame.Height))
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(image.Angle));
            transform.Translation += new Vector2(target.X, target.Y) + size / 2;
            if (image is { Fill: < 1, FillShape: FillShape.Radial })
                canvas.Sector(patch, transform, centre, image.Fill, colour);
            else
                canvas.Draw(patch, transform, colour);
        }
        canvas.Clip = outerClip;
    }

    /// <summary>While another picture is being painted, the old one stays.</summary>
    Picture? CurrentPicture(PictureStore store, Rectangle box, float pixels)
    {
        // Pictures of another store are dropped, since their patches lie in an atlas that may have
        // been emptied.
        if (source != store || image.Key == "")
            (source, shown, wanted) = (store, null, null);
        if (image.Key == "")
            return null;
        var order = Order(image, store, box, pixels);
        // The test is against wanted, not shown, so a picture still being painted is not ordered
        // again each frame.
        if (wanted is null || !WillDo(wanted.Order, order))
            wanted = store.Get(order);
        return shown = wanted.IsReady ? wanted : shown;
    }

    /// <summary>An image that grows or shrinks is not painted anew at every size on the way.</summary>
    static bool WillDo(PictureOrder have, PictureOrder want) => have.Key == want.Key
        && want.Width / (float)have.Width is > .6f and < 1.1f
        && want.Height / (float)have.Height is > .6f and < 1.1f;
}
