/*
 * Collects pictures as entries, each with a clip, a time and a view, and draws them only when
 * ToPng is called. ToPng cuts the entries into rows in the order they were added, and Paint fits
 * each one into its cell and poses a puppet for it.
 */
using SkiaSharp;
using TitanLane.Desktop.Art;
using TitanLane.Desktop.Text;

namespace TitanLane.Playtest.Shots;

/// <summary>A labelled grid of pictures, for judging the art side by side.</summary>
sealed class ContactSheet(int cell, bool silhouette = false)
{
    const int LabelHeight = 20, Margin = 4, FramesPerClip = 6, MostWidth = 2000;

    readonly List<Entry> entries = [];
    /// <summary>
    /// Null while only stills are added. With poses it equals the frames of a clip, so each clip
    /// fills exactly one row.
    /// </summary>
    int? columns;

    /// <summary>Adds a picture at rest; an effect, which may begin with nothing, part of the way through.</summary>
    public void AddStill(string label, Artwork art)
    {
        var idle = art.Rig.Idle;
        var view = art.Frame;
        // Inflate adds to both sides, so a moving picture 160 wide gets a view 180 wide.
        if (art.Moves)
            view.Inflate(view.Width / 16, view.Height / 16);
        entries.Add(new Entry(label, art, idle, idle.Loop ? 0 : idle.Seconds * 0.4f, view, Ground: false));
    }

    /// <summary>Adds a row of frames for each clip.</summary>
    public void AddPoses(string label, Artwork art)
    {
        columns = FramesPerClip;
        var view = art.Frame;
        view.Inflate(view.Width / 3.5f, view.Height / 3.5f);
        foreach (var (name, clip) in art.Rig.Clips)
        {
            bool ambient = name == "ambient";
            // The ambient clip gets a row only when the rig has no other.
            if (ambient && art.Rig.Clips.Count > 1)
                continue;
            for (int frame = 0; frame < FramesPerClip; frame++)
            {
                // A loop of 1.2 s is shown at 0, 0.2 and so on to 1.0, since its end is its start
                // again. A clip that plays once is shown at the middle of each sixth: 0.1, 0.3 and
                // so on to 1.1.
                float seconds = clip.Seconds * (clip.Loop ? frame : frame + .5f) / FramesPerClip;
                string text = frame == 0 ? $"{label} {name}" : $"{name} {seconds:0.00} s";
                entries.Add(new Entry(text, art, ambient ? Clip.None : clip, seconds, view, Ground: true));
            }
        }
    }

    public byte[] ToPng()
    {
        // Stills 280 wide go seven across. At least one entry must have been added, since Chunk
        // refuses a size of 0.
        int across = columns ?? Math.Min(entries.Count, Math.Max(1, MostWidth / cell));
        var rows = entries.Chunk(across).ToList();
        using var bitmap = new SKBitmap(across * cell, rows.Sum(row => Height(row) + LabelHeight));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(Font.Of(TextWeight.Bold).Typeface);
        using var ink = new SKPaint { Color = silhouette ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(silhouette ? SKColors.White : new SKColor(0x5c, 0x68, 0x80));
        int top = 0;
        foreach (var row in rows)
        {
            foreach (var (column, entry) in row.Index())
            {
                var box = SKRect.Create(column * cell, top, cell, Height(row));
                Paint(canvas, entry, box);
                font.Size = 12;
                // Only shrinks: a label 552 wide in a cell of 280 has 276 to fit, so its size
                // falls from 12 to 6.
                font.Size *= Math.Min(1, (cell - Margin) / font.MeasureText(entry.Label));
                canvas.DrawText(entry.Label, box.MidX, box.Bottom + 13, SKTextAlign.Center, font, ink);
            }

            top += Height(row) + LabelHeight;
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// A row is as high as its tallest picture needs at full cell width, but no higher than the
    /// cell: a view of 200 by 100 in a cell of 280 needs 140.
    /// </summary>
    int Height(Entry[] row) => (int)(cell * row.Max(entry => Math.Min(1, entry.View.Height / entry.View.Width)));

    void Paint(SKCanvas canvas, Entry entry, SKRect box)
    {
        // Disposing of this undoes the clip and the transforms, and also closes the silhouette's
        // layer, which is when its colour filter is applied.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(Math.Min((box.Width - Margin) / entry.View.Width, (box.Height - Margin) / entry.View.Height));
        canvas.Translate(-entry.View.MidX, -entry.View.MidY);
        if (entry.Ground)
        {
            using var line = new SKPaint { Color = SKColors.Black.WithAlpha(90) };
            float ground = entry.Art.Outline.Origin.Y;
            canvas.DrawLine(entry.View.Left, ground, entry.View.Right, ground, line);
        }

        if (silhouette)
        {
            using var black = new SKPaint();
            // SrcIn keeps the picture's transparency and replaces its colours with black.
            black.ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn);
            canvas.SaveLayer(black);
        }

        var puppet = new Puppet(entry.Art.Rig);
        puppet.Restart(entry.Clip);
        puppet.PoseAt(entry.Seconds);
        entry.Art.Paint(canvas, puppet);
    }

    sealed record Entry(string Label, Artwork Art, Clip Clip, float Seconds, SKRect View, bool Ground);
}
