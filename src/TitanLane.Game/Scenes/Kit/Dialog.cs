namespace TitanLane.Game.Scenes.Kit;

/// <summary>A titled panel in the middle of the screen. It shades and blocks all beneath it, and starts hidden.</summary>
sealed class Dialog
{
    readonly Node panel;

    public Dialog(Node parent, string name, string title, float width, float height)
    {
        Node = Modal(parent, name);
        panel = Node.Frame("panel", Place.Centred(width, height));
        var ribbon = Math.Min(1, (width - 96) / 480);
        Title = panel.Frame("ribbon", Place.At(Anchor.Top, 0, -28 * ribbon, 480 * ribbon, 72 * ribbon))
            .Text(title, Place.Fill(76 * ribbon, 0, 76 * ribbon, 8 * ribbon), Theme.Title with { Size = 26 * ribbon });
        Body = panel.Child("Body", Place.Fill(32, 56, 32, 32));
    }

    /// <summary>What is switched on and off.</summary>
    public Node Node { get; }

    public Label Title { get; }

    /// <summary>The room inside: 64 narrower and 88 lower than the panel.</summary>
    public Node Body { get; }

    /// <summary>A hidden layer over the whole screen that shades and blocks all beneath it.</summary>
    public static Node Modal(Node parent, string name) =>
        parent.Child(name, Place.Fill()).SwitchOff().With(new Image { Tint = Theme.Shade }).With(new Panel());

    public void Open() => Node.SwitchOn();

    public void Close() => Node.SwitchOff();

    /// <summary>Adds the cross in the corner, which Escape presses too.</summary>
    public Dialog ClosedBy(Action close)
    {
        panel.IconButton("Close", "close", Place.At(Anchor.TopRight, 12, -12, 48, 48))
            .WithKey(Key.Escape).OnPress(close);
        return this;
    }
}
