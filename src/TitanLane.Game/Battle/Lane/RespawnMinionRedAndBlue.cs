namespace TitanLane.Game.Battle.Lane;

/// <summary>Releases the wave templates in turn: one at once, and then one every 50 counted seconds.</summary>
public sealed class RespawnMinionRedAndBlue(Template[] waves) : Component
{
    /// <summary>Counted seconds between two waves.</summary>
    const int WaktuRespawn = 50;

    SecondCounter s;
    int timer;
    int next;

    protected override void Created() => Release();

    protected override void Frame()
    {
        if (!s.Tick(FrameTime) || ++timer < WaktuRespawn)
            return;
        timer = 0;
        Release();
        // The second and third phases of the cycle begin to count in the frame that starts them.
        if (next != 1)
            s.Tick(FrameTime);
    }

    void Release()
    {
        waves[next].Copy(Node.Position);
        next = (next + 1) % waves.Length;
    }
}
