namespace TitanLane.Engine;

/// <summary>A point of a rectangle, as fractions of its width and height.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, .5f);
    public static Anchor Centre => new(.5f, .5f);
    public static Anchor Right => new(1, .5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(.5f, 1);
    public static Anchor BottomRight => new(1, 1);
}

/// <summary>Where a screen object lies in its parent: corner and size are each a share of it plus pixels.</summary>
public readonly record struct Place(Vector2 CornerShare, Vector2 Corner, Vector2 SizeShare, Vector2 Size)
{
    /// <summary>Its own anchor point lies on the parent's, moved right by x and down by y.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height) =>
        new(new(anchor.X, anchor.Y), new(x - anchor.X * width, y - anchor.Y * height),
            Vector2.Zero, new(width, height));

    /// <summary>Measured from the parent's top left corner.</summary>
    public static Place At(float x, float y, float width, float height) => At(Anchor.TopLeft, x, y, width, height);

    public static Place Centred(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, new(left, top), Vector2.One, new(-left - right, -top - bottom));

    /// <summary>A strip of the parent's whole width, less a margin at each side, at y from its top.</summary>
    public static Place Row(float y, float height, float margin = 0) =>
        new(Vector2.Zero, new(margin, y), Vector2.UnitX, new(-2 * margin, height));

    public Place Moved(Vector2 by) => this with { Corner = Corner + by };

    public Rect Within(Rect parent) =>
        new(parent.Corner + parent.Size * CornerShare + Corner, parent.Size * SizeShare + Size);
}
