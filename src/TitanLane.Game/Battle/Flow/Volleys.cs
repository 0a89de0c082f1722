namespace TitanLane.Game.Battle.Flow;

/// <summary>Drops a volley as soon as its object is switched on, and then one every few seconds.</summary>
public sealed class Volleys(Template volley, double interval) : Component
{
    double wait;

    protected override void Frame()
    {
        wait -= FrameTime;
        if (wait > 0)
            return;
        wait = interval;
        volley.Copy(Node.Position);
    }

    protected override void Deactivated() => wait = 0;
}
