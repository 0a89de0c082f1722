namespace TitanLane.Game.Scenes.Kit;

/// <summary>
/// A full screen under a title bar, whose right half is left to the balances. It blocks all beneath it, and starts
/// hidden.
/// </summary>
sealed class Page
{
    public const float Width = 1216, Height = 600;

    public Page(Node parent, string name, string title)
    {
        Node = parent.Child(name, Place.Fill()).SwitchOff().With(new Panel());
        Node.Picture("ui/backdrop", Place.Fill(), ImageFit.Cover);
        Node.Child("Title bar", Place.Row(0, 76)).With(new Image { Tint = Theme.Ink.Faded(.8) });
        Node.Child("Rule", Place.Row(76, 2)).With(new Image { Tint = Theme.Gold.Faded(.6) });
        Back = Node.IconButton("Back", "back", Place.At(24, 10, 56, 56)).WithKey(Key.Escape);
        Node.Text(title, Place.At(96, 10, 400, 56), Theme.Title.Left);
        Body = Node.Child("Body", Place.At(Anchor.Centre, 0, 36, Width, Height));
    }

    /// <summary>What is switched on and off. Its dialogs go here, after the body.</summary>
    public Node Node { get; }

    /// <summary>The way out, which Escape presses too.</summary>
    public Button Back { get; }

    /// <summary>The room under the title bar: <see cref="Width"/> by <see cref="Height"/> in any window.</summary>
    public Node Body { get; }
}
