using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Asks whether to buy something that has one price.</summary>
sealed class Confirmation
{
    readonly Dialog dialog;

    public Confirmation(Node parent, string title, string description, Colour colour)
    {
        dialog = new(parent, $"Confirm {title}", title, 576, 536);
        Niche = dialog.Body.Niche(Place.Row(0, 304), colour);
        dialog.Body.Text(description, Place.Row(312, 56), Theme.Body.Message);
    }

    /// <summary>What is switched on and off.</summary>
    public Node Node => dialog.Node;

    /// <summary>The room for a picture of the goods, 512 by 304.</summary>
    public Node Niche { get; }

    /// <summary>Adds the buttons that pay and that cancel.</summary>
    public Confirmation Asking(Till till, Sum price, Action buy, Action close)
    {
        var body = dialog.ClosedBy(close).Body;
        body.TextButton("Cancel", Place.At(Anchor.BottomLeft, 16, -16, 232, 56)).OnPress(close);
        body.PayButton("Pay", till, price, Place.At(Anchor.BottomRight, -16, -16, 232, 56)).OnPress(buy);
        return this;
    }
}
