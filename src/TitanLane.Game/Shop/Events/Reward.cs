namespace TitanLane.Game.Shop.Events;

/// <summary>Something on the events screen that pays once, when it has been reached.</summary>
public abstract class Reward(Till till, Goal goal, StoredFlag taken)
{
    public Goal Goal { get; } = goal;
    public abstract bool IsReached { get; }
    public bool IsTaken => taken.IsSet;
    public bool CanBeTaken => IsReached && !IsTaken;

    public void Take()
    {
        if (IsReached)
            till.PayOnce(taken, Goal.Reward);
    }
}
