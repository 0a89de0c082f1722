namespace TitanLane.Engine;

/// <summary>Says what an object looks like. The rules never draw; whoever does reads these.</summary>
public abstract class Look : Component
{
    /// <summary>Multiplies its colours; its alpha fades it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>In the world, higher is in front, then later created. On the screen the tree decides.</summary>
    public int Depth { get; init; }

    /// <summary>In the world, where it is drawn relative to its object, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Belongs to whoever draws it, for textures and poses. The rules never touch it.</summary>
    public object? View { get; set; }
}
