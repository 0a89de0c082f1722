namespace TitanLane.Engine;

/// <summary>A view of the world, centred on its object. The active one of the highest priority is shown.</summary>
public sealed class Camera(float size, int priority = 0) : Component
{
    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = size;

    public int Priority { get; } = priority;

    /// <summary>The point of the world under a point of the screen.</summary>
    public Vector2 WorldPointAt(Vector2 screenPoint)
    {
        var fromCentre = (screenPoint - Stage.ScreenSize / 2) * (2 * Size / Stage.ScreenSize.Y);
        return Node.Position + new Vector2(fromCentre.X, -fromCentre.Y);
    }
}
