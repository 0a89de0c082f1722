namespace TitanLane.Game.Scenes.Kit;

/// <summary>Cards of one size, laid row by row with a gap between them.</summary>
static class Grid
{
    public const float Gap = 8;

    public static Place Cell(int index, int columns, float width, float height) =>
        Place.At(index % columns * (width + Gap), index / columns * (height + Gap), width, height);

    /// <summary>The size of one of several cells that share a length.</summary>
    public static float Share(int cells, float length) => MathF.Floor((length + Gap) / cells - Gap);

    /// <summary>The length of several cells in a line.</summary>
    public static float Span(int cells, float size) => cells * (size + Gap) - Gap;
}
