/*
 * Decodes a picture file into raw pixel bytes, and rasterises library art to a PNG in the given
 * folder. Loading checks the file's length, then the size its header gives, and only then decodes
 * and shrinks. File system faults come back as null or false, not as exceptions.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Files;

/// <summary>Reads the player's own picture, and writes the game's art out as PNG.</summary>
sealed class PictureFiles(string folder, ArtLibrary library) : IPictureFiles
{
    const int LargestFile = 32 << 20, MostPixels = 50_000_000, KeptSide = 512;

    public Pixels? Load(string path)
    {
        try
        {
            // A device or a pipe has no length, and reading one might never end.
            if (new FileInfo(path) is not { Exists: true, Length: > 0 and <= LargestFile })
                return null;
            using var data = SKData.CreateCopy(File.ReadAllBytes(path));
            using var codec = SKCodec.Create(data);
            // Checked before the bitmap takes memory for the pixels. As an int, 65536 x 65536
            // would wrap to 0 and pass.
            if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
                return null;
            using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
            // A picture cut short does not decode with Success, so it gives null too.
            return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? Shrunk(bitmap) : null;
        }
        catch (Exception e) when (DataFolder.IsFault(e) || e is ArgumentException)
        {
            return null;
        }
    }

    public bool Save(string key, string fileName)
    {
        try
        {
            using var art = library.Load(key);
            var scale = new Vector2(KeptSide / Math.Max(art.Frame.Width, art.Frame.Height));
            if (art.RasteriseStill(scale, trim: false) is not { } cutout)
                return false;
            // Only the name's last part counts: "a/b.png" lands in the folder as "b.png".
            new Disk().Replace(Path.Combine(folder, Path.GetFileName(fileName)), cutout.ToPng());
            return true;
        }
        catch (Exception e) when (DataFolder.IsFault(e) || e is ArtException)
        {
            return false;
        }
    }

    static Pixels? Shrunk(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // 2048 x 1024 gives 0.25, where whole-number division would give 0; 300 x 200 stays at 1,
        // never enlarged.
        var scale = new Vector2(Math.Min(1, KeptSide / (float)Math.Max(image.Width, image.Height)));
        var cutout = Cutout.Paint(image.Info.Rect, scale, trim: false,
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        return cutout is null
            ? null
            : new(cutout.Width, cutout.Height, MemoryMarshal.AsBytes(cutout.Pixels.AsSpan()).ToArray());
    }
}
