using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Asks whether to buy something that has one price.</summary>
sealed class Confirmation
{
    readonly Dialog dialog;

    public Confirmation(Node parent, string title, string description, Colour colour, Action close)
    {
        dialog = new Dialog(parent, $"Confirm {title}", title, 576, 560).ClosedBy(close);
        Niche = dialog.Body.Niche(Place.Row(0, 320), colour);
        dialog.Body.Text(description, Place.Row(328, 56), Theme.Body.Message);
        dialog.Body.TextButton("Cancel", Place.At(Anchor.BottomLeft, 16, -16, 232, 56)).OnPress(close);
    }

    /// <summary>The room for a picture of the goods, 512 by 320.</summary>
    public Node Niche { get; }

    /// <summary>Adds the button that pays, and returns what is switched on and off.</summary>
    public Node Selling(Till till, Sum price, params ReadOnlySpan<Action> buy)
    {
        dialog.Body.PayButton("Pay", till, price, Place.At(Anchor.BottomRight, -16, -16, 232, 56)).OnPress(buy);
        return dialog.Node;
    }
}
