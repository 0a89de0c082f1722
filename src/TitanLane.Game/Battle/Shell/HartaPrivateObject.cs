namespace TitanLane.Game.Battle.Shell;

/// <summary>The victory bank: coins won by victories, which the menu pays out. It is never stored.</summary>
public sealed class HartaPrivateObject
{
    public int Coin
    {
        get;
        set
        {
            HasPaid &= field == value;
            field = value;
        }
    }

    /// <summary>Whether the menu has paid for the present amount without lowering it.</summary>
    public bool HasPaid { get; set; }
}
