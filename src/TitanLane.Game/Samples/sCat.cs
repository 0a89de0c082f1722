namespace TitanLane.Game.Samples;

/// <summary>Counts the coins that it touches, leaving them where they are, and carries a magnet along.</summary>
public sealed class sCat(Body rb, Node player, Label coinCounter, Node coinMagnet) : Component
{
    int coinsNumber;

    /// <summary>The direction of the player at the last pickup.</summary>
    public Vector2 gerakan { get; private set; }

    protected override void Contact(Node other)
    {
        if (other.Tag != "Coin")
            return;
        rb.Rotation = 0;
        gerakan = Node.DirectionTo(player);
        coinsNumber++;
    }

    protected override void Frame()
    {
        coinCounter.Show(coinsNumber);
        coinMagnet.Position = Node.Position;
    }
}
