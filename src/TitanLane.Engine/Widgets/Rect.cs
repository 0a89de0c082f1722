namespace TitanLane.Engine;

/// <summary>A rectangle of the screen, from its top left corner, in layout pixels.</summary>
public readonly record struct Rect(Vector2 Corner, Vector2 Size)
{
    public float X => Corner.X;
    public float Y => Corner.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Centre => Corner + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
