namespace TitanLane.Game.Scenes.Kit;

/// <summary>The stand on which the menus present a hero.</summary>
sealed class Pedestal
{
    // At a figure's scale of 1. Weapons reach out to the right, so a figure stands a step back from the middle.
    const float Width = 240, Height = 67.5f, Feet = 23, StepBack = 14;

    readonly float scale;

    /// <param name="feet">A point: a place without a size.</param>
    /// <param name="scale">That of the figures on it.</param>
    public Pedestal(Node parent, Place feet, float scale)
    {
        this.scale = scale;
        Node = parent.Child(nameof(Pedestal), feet);
        Node.Frame("pedestal", Place.At(Anchor.Top, 0, -Feet * scale, Width * scale, Height * scale));
    }

    /// <summary>The point in the middle of its top.</summary>
    public Node Node { get; }

    /// <summary>Puts a living figure on it.</summary>
    /// <param name="group">An object at the same point, for a figure that is switched with others.</param>
    public Figure Stand(string key, Node? group = null) =>
        (group ?? Node).Child("Figure", Place.At(-StepBack * scale, 0, 0, 0)).Add(new Figure(key) { Scale = scale });
}
