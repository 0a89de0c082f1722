namespace TitanLane.Game.Battle.Lane;

/// <summary>Removes its object once more than a number of seconds have passed.</summary>
public class Lifetime(double lifetime) : Component
{
    double timer;

    protected override void Frame()
    {
        timer += FrameTime;
        if (timer > lifetime)
            Node.Destroy();
    }
}
