using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Ai;

/// <summary>
/// What the stun spells do to an enemy. Every stunned frame is undone a spell's length later by an order to walk home,
/// so a stunned enemy then runs for as long again, whatever else it is told.
/// </summary>
public sealed class Stun(AiHero enemy, PrifebsItemSkillTambahan spells) : Component
{
    const double Tolerance = 1e-6;

    readonly PriorityQueue<double, double> releases = new();

    public bool IsStunned => spells.Stun1 || spells.Stun2;

    protected override void Frame()
    {
        if (spells.Stun2)
            Hold(seconds: 5);
        if (spells.Stun1)
            Hold(seconds: 3);
    }

    protected override void LateFrame()
    {
        while (releases.TryPeek(out var due, out _) && due <= Stage.Clock.Now + Tolerance)
        {
            releases.Dequeue();
            enemy.ARAH_KANAN();
            enemy.SwitchContainers(true);
        }
    }

    void Hold(int seconds)
    {
        enemy.ARAH_DIAM();
        enemy.SwitchContainers(false);
        var due = Stage.Clock.Now + seconds;
        // A paused frame would only queue the same release again.
        if (FrameTime > 0)
            releases.Enqueue(due, due);
    }
}
