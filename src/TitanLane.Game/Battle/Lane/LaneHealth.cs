namespace TitanLane.Game.Battle.Lane;

/// <summary>What the health of a minion and of a structure have in common.</summary>
public abstract class LaneHealth : Component
{
    /// <summary>It has been hit.</summary>
    public event Action? Hurt;

    /// <summary>It is about to be taken off the lane.</summary>
    public event Action? Falling;

    protected void ReportHit(int damage)
    {
        if (damage > 0)
            Hurt?.Invoke();
    }

    protected void ReportFall() => Falling?.Invoke();
}
