using TitanLane.Game.Scenes.Kit;
using TitanLane.Game.Shop;

namespace TitanLane.Game.Scenes.Shop;

/// <summary>Congratulates the player on a purchase or a reward.</summary>
sealed class Celebration
{
    readonly Dialog dialog;

    /// <param name="reward">What has been paid, if that is the occasion.</param>
    public Celebration(Node parent, string name, string message, IReadOnlyList<Sum>? reward = null)
    {
        dialog = new(parent, name, "Congratulations!", 576, 520);
        dialog.Body.Rays(Place.At(Anchor.Top, 0, -32, 352, 352), Theme.Gold.Faded(.6));
        Picture = dialog.Body.Picture("ui/congratulations", Place.Row(8, reward is null ? 312 : 264));
        if (reward is not null)
            dialog.Body.Amounts(reward, Place.Row(280, 48));
        dialog.Body.Text(message, Place.At(Anchor.Bottom, 0, -64, 512, 32), Theme.Body);
    }

    /// <summary>What is switched on and off.</summary>
    public Node Node => dialog.Node;

    public Image Picture { get; }

    public void ClosedBy(Action close) =>
        dialog.ClosedBy(close).Body.TextButton("OK", Place.At(Anchor.Bottom, 0, 0, 224, 56), ButtonStyle.Primary)
            .WithKey(Key.Enter).OnPress(close);
}
