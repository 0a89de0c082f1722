using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Menu;

/// <summary>The large buttons down the left side of the home screen.</summary>
static class HomeTile
{
    public static Place At(int row) => Place.At(Anchor.Left, 24, -120 + 88 * row, 264, 80);

    /// <summary>A tile that fills its slot.</summary>
    public static Button Build(Node slot, string name, string icon, string title, string caption)
    {
        var button = slot.PlainButton(name, Place.Fill());
        var face = button.Node.Frame("card", Place.Fill());
        face.Shape("glow", Place.At(Anchor.Left, 4, -2, 80, 72), Theme.Gold.Faded(.45));
        face.Icon(icon, Place.At(Anchor.Left, 14, -2, 60, 60));
        face.Text(title, Place.At(88, 12, 164, 28), Theme.Heading.Left);
        face.Text(caption, Place.At(88, 42, 168, 20), Theme.Small.Left);
        return button;
    }
}
