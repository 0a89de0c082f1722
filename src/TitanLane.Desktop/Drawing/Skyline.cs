using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Drawing;

/// <summary>
/// Where a layer of the landscape is empty and where it is solid. Software rendering pays for every pixel, seen or
/// not, and the landscape is most of them.
/// </summary>
/// <param name="Columns">Upright strips of the layer, each without the air above it.</param>
/// <param name="SolidFrom">The y, in SVG pixels, below which nothing shows through the layer.</param>
sealed record Skyline(Patch[] Columns, float SolidFrom)
{
    const int ColumnWidth = 32;
    const uint Opaque = 0xFF000000;

    /// <param name="whole">The texture that holds the cutout.</param>
    public static Skyline Of(Cutout cutout, Patch whole)
    {
        List<Patch> columns = [];
        for (int left = 0; left < cutout.Width; left += ColumnWidth)
        {
            int width = Math.Min(ColumnWidth, cutout.Width - left), air = 0;
            while (air < cutout.Height && !Row(air).Slice(left, width).ContainsAnyExcept(0u))
                air++;
            // One empty row is kept, for a smooth edge when the view is zoomed.
            air = Math.Max(0, air - 1);
            columns.Add(whole.Part(new(left, air, width, cutout.Height - air)));
        }

        int solid = cutout.Height;
        while (solid > 0 && !Row(solid - 1).ContainsAnyExceptInRange(Opaque, uint.MaxValue))
            solid--;
        return new([.. columns], whole.Part(new(0, solid, 0, 0)).Bounds.Top);

        ReadOnlySpan<uint> Row(int y) => cutout.Pixels.AsSpan(y * cutout.Width, cutout.Width);
    }
}
