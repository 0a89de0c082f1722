/*
 * Measures, paints and keeps pictures by their order. Get hands out a Picture at once, though it
 * may not be ready; Start queues it and StartNext moves it to a thread pool task while there is a
 * free place. Paint runs on that task and makes pixels, while Upload, called from Collect, puts
 * them in the atlas. Pictures therefore become ready only during Collect, which must be called
 * again and again, or with waitForAll, to empty the queue.
 */
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>The pictures of one scene at one window size.</summary>
sealed class PictureStore
{
    const int LargestSide = 4096;

    /// <summary>Painting must not run far ahead of uploading, or all pixels would be in memory twice.</summary>
    static readonly int MostAtOnce = Math.Min(Environment.ProcessorCount, 8);

    static readonly Outline MissingOutline = new(new(0, 0, 64, 64), new(32, 64), 0);

    readonly ArtLibrary library;
    readonly ILog log;
    readonly Dictionary<string, Outline> outlines = [];
    readonly Dictionary<PictureOrder, Picture> pictures = [];
    readonly Queue<Picture> waiting = [];
    readonly List<(Picture Picture, Task<Painting> Work)> underWay = [];

    public PictureStore(Atlas atlas, ArtLibrary library, ILog log)
    {
        (Atlas, this.library, this.log) = (atlas, library, log);
        // The source is narrowed to the middle texel of nine, so that filtering at its edge still
        // meets white neighbours.
        var white = Atlas.Add(new([.. Enumerable.Repeat(uint.MaxValue, 9)], 3, 3, new(0, 0, 1, 1)));
        White = white with { Source = new(white.Source.X + 1, white.Source.Y + 1, 1, 1) };
    }

    public Atlas Atlas { get; }

    /// <summary>A white unit square.</summary>
    public Patch White { get; }

    /// <summary>How many pictures are still being painted.</summary>
    public int UnderWay => waiting.Count + underWay.Count;

    public Outline Measure(string key)
    {
        if (outlines.TryGetValue(key, out var outline))
            return outline;
        try
        {
            return outlines[key] = library.Measure(key);
        }
        catch (ArtException)
        {
            // Painting it fails in the same way, and reports it.
            return outlines[key] = MissingOutline;
        }
    }

    /// <summary>Orders a picture at so many pixels to an SVG pixel.</summary>
    public PictureOrder Scaled(string key, Vector2 scale, Cut cut = Cut.Whole)
    {
        var size = Vector2.Round(Measure(key).Size * scale);
        return new(key, (int)size.X, (int)size.Y, cut);
    }

    /// <summary>The picture, which starts being painted if it is new.</summary>
    public Picture Get(PictureOrder order) => pictures.TryGetValue(order, out var picture) ? picture : Start(order);

    /// <summary>Turns what has been painted into textures.</summary>
    public void Collect(bool waitForAll)
    {
        while (underWay.Count > 0)
        {
            // Without waiting, FindIndex gives -1 when no job has finished, and the rest is left
            // for a later call.
            int done = waitForAll
                ? Task.WaitAny([.. underWay.Select(job => job.Work)])
                : underWay.FindIndex(static job => job.Work.IsCompleted);
            if (done < 0)
                return;
            var (picture, work) = underWay[done];
            underWay.RemoveAt(done);
            // The free place is filled before the upload, so painting goes on while this thread is
            // busy.
            StartNext();
            Upload(picture, work);
        }
    }

    Picture Start(PictureOrder order)
    {
        // The picture is entered before it is painted, so a second Get for the same order finds it
        // and starts nothing.
        var picture = pictures[order] = new(order, Measure(order.Key));
        waiting.Enqueue(picture);
        StartNext();
        return picture;
    }

    void StartNext()
    {
        if (underWay.Count < MostAtOnce && waiting.TryDequeue(out var picture))
            underWay.Add((picture, Task.Run(() => Paint(picture.Order))));
    }

    /// <summary>
    /// Runs beside the drawing thread, so it must leave the atlas and this store's collections
    /// alone.
    /// </summary>
    Painting Paint(PictureOrder order)
    {
        using var art = library.Load(order.Key);
        // Sides are held to 1 to 4096: an order of 5000 by 0 is painted on 4096 by 1, while the
        // order keeps its own numbers.
        var scale = Vector2.Clamp(new(order.Width, order.Height), Vector2.One, new(LargestSide)) / art.Outline.Size;
        // Skylines and sliced art stay untrimmed, because both are measured from the edges of the
        // whole drawing.
        return order.Cut == Cut.Parts && art.Moves
            ? new(art.Rig, [.. art.Rig.Parts.Select((_, part) => art.RasterisePart(part, scale))])
            : new(null, [art.RasteriseStill(scale, trim: art.Outline.Slice == 0 && order.Cut != Cut.Skyline)]);
    }

    void Upload(Picture picture, Task<Painting> work)
    {
        try
        {
            // GetResult throws the ArtException itself, not an AggregateException, so the catch
            // below sees it.
            var painting = work.GetAwaiter().GetResult();
            picture.Rig = painting.Rig;
            picture.Patches = Array.ConvertAll(painting.Cutouts, cutout => cutout is null ? null : Atlas.Add(cutout));
            // Still reads Patches, so the skyline has to come after them.
            if (picture.Order.Cut == Cut.Skyline && painting.Cutouts is [{ } layer])
                picture.Skyline = Skyline.Of(layer, picture.Still!);
        }
        catch (ArtException e)
        {
            log.Error($"A picture cannot be drawn: {e.Message}");
            // One texel is spread over the frame; the picture now counts as ready and is not tried
            // again.
            picture.Patches = [Atlas.Add(new([Ink.Missing.PackedValue], 1, 1, picture.Outline.Frame))];
        }
    }

    sealed record Painting(Rig? Rig, Cutout?[] Cutouts);
}
