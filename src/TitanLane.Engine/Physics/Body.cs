namespace TitanLane.Engine;

/// <summary>Moves its object by a velocity in every physics step. Nothing is solid.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = new(value, Velocity.Y);
    }

    /// <summary>Degrees anticlockwise. It turns the object's figure, and never its boxes.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            Node.Find<Figure>()?.Angle = value;
        }
    }

    internal void Move(float seconds) => Node.Position += Velocity * seconds;
}
