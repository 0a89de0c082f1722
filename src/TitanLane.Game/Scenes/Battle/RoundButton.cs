using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>A round button of the battle, with its icon, its key and room for a countdown. It is silent.</summary>
sealed class RoundButton
{
    public RoundButton(Node parent, string name, string icon, Place place, Key key)
    {
        var size = place.Size.X;
        Node = parent.Child(name + " control", place);
        Button = Node.Child(name, Place.Fill()).Add(new Button { Key = key });
        Icon = Button.Node.Picture(icon, Place.Fill(size * .03f));
        Sweep = Node.Child("Sweep", Place.Fill(size * .07f))
            .Add(new Image("ui/disc") { Tint = Theme.Ink.Faded(.45), FillShape = FillShape.Radial, Fill = 0 });
        Node.Frame("skill-ring", Place.Fill());
        Countdown = Node.Text("", Place.Fill(), Theme.Overlay with { Size = MathF.Round(size * .38f) });
        Node.KeyCap(key.ToString(), Place.At(Anchor.Bottom, 0, 10, 22, 20));
    }

    /// <summary>Holds all of it, so that a disabled button greys only its icon.</summary>
    public Node Node { get; }

    public Button Button { get; }
    public Image Icon { get; }

    /// <summary>A shade over the icon; its fill is the share of a wait that is left.</summary>
    public Image Sweep { get; }

    public Label Countdown { get; }
}
