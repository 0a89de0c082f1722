namespace TitanLane.Game.Battle.Lane;

/// <summary>Removes a wave, with whatever is left of it, five minutes after its release.</summary>
public sealed class DestroyCloneMinionSetelah5MenitRespawn : Component
{
    SecondCounter s;
    int timer;

    protected override void Frame()
    {
        if (s.Tick(FrameTime) && ++timer > 300)
            Node.Destroy();
    }
}
