using TitanLane.Game.Battle.Flow;

namespace TitanLane.Game.Battle.Lane;

/// <summary>What the health of a minion and of a structure have in common.</summary>
/// <param name="TeleObjectDead">Takes the unit out of every lock range.</param>
public abstract class LaneHealth(Teleport TeleObjectDead) : Component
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

    protected virtual void Fall()
    {
        Falling?.Invoke();
        TeleObjectDead.Go();
        TeleObjectDead.Unit.SwitchOff();
    }
}
