using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Battle.Lane;

namespace TitanLane.Game.Samples;

/// <summary>An enemy that follows: it points at the player and heads straight there.</summary>
/// <param name="kecepatangerak">Its speed, in units a second.</param>
public sealed class Enemymengikuti(Body body, Node player, float kecepatangerak = 3) : Component
{
    /// <summary>Its heading.</summary>
    Vector2 gerakan;

    protected override void Frame()
    {
        gerakan = Node.DirectionTo(player);
        body.Rotation = float.RadiansToDegrees(MathF.Atan2(gerakan.Y, gerakan.X));
    }

    protected override void PhysicsStep() => Node.Position += gerakan * kecepatangerak * (float)FrameTime;
}

/// <summary>Follows the player's x, closing a share of the gap in every frame.</summary>
public sealed class Mengikuti(Node player, float offsetSmoothing = 0) : CameraFollow(offsetSmoothing)
{
    protected override void Created() => HeroAll = player;
}

/// <summary>Patrols between two marks tagged "Balik". Its art looks left, so it is mirrored on the way right.</summary>
public sealed class EnemyPatrol(Body rb, float KecepatanGerak)
    : PatrolObjectIsiDarahBaseBlue(rb, KecepatanGerak, "Balik")
{
    protected override void Frame()
    {
        base.Frame();
        Node.FacesLeft = !Berbalik;
    }
}

static class Directions
{
    const float NoDistance = 1e-5f;

    /// <summary>Of length 1, or 0 when both stand on one spot.</summary>
    public static Vector2 DirectionTo(this Node from, Node to)
    {
        var way = to.Position - from.Position;
        return way.Length() > NoDistance ? Vector2.Normalize(way) : Vector2.Zero;
    }
}
