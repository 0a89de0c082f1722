namespace TitanLane.Game.Scenes.Kit;

/// <summary>The stand on which the menus present a hero.</summary>
static class Pedestal
{
    // The art is 320 by 90, and feet belong 31 below its top.
    const float Width = 320, Height = 90, Feet = 31;

    /// <summary>Builds one, and gives the spot on it where figures stand.</summary>
    /// <param name="feet">A point: a place without a size.</param>
    public static Node Build(Node parent, Place feet, float scale)
    {
        var pedestal = parent.Child(nameof(Pedestal), feet);
        pedestal.Frame("pedestal", Place.At(Anchor.Top, 0, -Feet * scale, Width * scale, Height * scale));
        return pedestal.Child("Spot", Place.Fill());
    }
}
