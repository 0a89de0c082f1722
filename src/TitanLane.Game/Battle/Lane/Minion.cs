namespace TitanLane.Game.Battle.Lane;

/// <summary>Walks a minion toward the other base until one of its ranges stops it to shoot.</summary>
public sealed class Minion(Team team, Body rb, AnimationParameters anim) : Component
{
    /// <summary>The walking speed.</summary>
    const float KecepatanGerak = 8;

    public Team Team { get; } = team;
    public bool IsShooting { get; private set; }

    /// <summary>The order to stand and shoot.</summary>
    public void KecepatanMinion0() => IsShooting = true;

    /// <summary>The order to walk on.</summary>
    public void KecepatanMinion5() => IsShooting = false;

    protected override void Frame() => rb.VelocityX = IsShooting ? 0 : Team.Forward * KecepatanGerak;

    // Late, since its ranges may give opposite orders within one frame.
    protected override void LateFrame()
    {
        anim["MinionMenembak"] = IsShooting;
        anim["Jalan"] = !IsShooting;
    }
}
