namespace TitanLane.Game.Shop.Events;

/// <summary>A mission. Once reached it stays so, even if its statistic falls again.</summary>
/// <param name="SelesaiMisi">The mission has been reached.</param>
public sealed class Misi(Till till, Goal goal, Func<int> statistic, StoredFlag SelesaiMisi, StoredFlag taken)
    : Reward(till, goal, taken)
{
    public override bool IsReached => SelesaiMisi.IsSet;

    /// <summary>How far the player has come, from 0 to the goal's count.</summary>
    public int Count => IsReached ? Goal.Count : Math.Clamp(statistic(), 0, Goal.Count);

    internal void Check()
    {
        if (statistic() >= Goal.Count)
            SelesaiMisi.Set();
    }
}
