using TitanLane.Game.Battle.Lane;

namespace TitanLane.Game.Samples;

/// <summary>Removes its object after a number of seconds.</summary>
public class ObjectDestroyPerDetik(double lifetime = 2) : Lifetime(lifetime);

/// <summary>A bullet that only a turret stops.</summary>
public sealed class BulletScript(double lifetime = 2) : ObjectDestroyPerDetik(lifetime)
{
    protected override void Collision(Node other)
    {
        if (other.Tag == "Turret")
            Node.Destroy();
    }
}

/// <summary>A bullet "just for turrets": anything stops it, and a turret goes with it.</summary>
public sealed class Khususturret(double lifetime = 2) : ObjectDestroyPerDetik(lifetime)
{
    protected override void Collision(Node other)
    {
        if (other.Tag == "Turret")
            other.Destroy();
        Node.Destroy();
    }
}
