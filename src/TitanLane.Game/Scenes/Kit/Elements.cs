namespace TitanLane.Game.Scenes.Kit;

/// <summary>The things that screens show. Each call adds a child in the game's theme.</summary>
static class Elements
{
    extension(Node parent)
    {
        public Label Text(string text, Place place, TextStyle style) =>
            parent.Child("Text", place).Add(style.ToLabel(text));

        public Image Picture(string key, Place place, ImageFit fit = ImageFit.Inside) =>
            parent.Child(key, place).Add(new Image(key) { Fit = fit });

        /// <summary>One of the theme's frames, to put things in: "panel", "inset", "card", "pill".</summary>
        public Node Frame(string kind, Place place) => parent.Picture("ui/" + kind, place).Node;

        /// <summary>A plain shape in one colour: "rounded", "disc", "glow", "rays".</summary>
        public Image Shape(string kind, Place place, Colour colour) =>
            parent.Child(kind, place).Add(new Image("ui/" + kind) { Tint = colour, Fit = ImageFit.Stretch });

        /// <summary>Rays that turn slowly, even while game time stands still.</summary>
        public void Rays(Place place, Colour colour)
        {
            var rays = parent.Shape("rays", place, colour);
            rays.Node.Kept(() => rays.Angle = (float)(rays.Stage.Clock.RealNow * 8 % 360));
        }

        public Image Icon(string name, Place place) => parent.Picture("icons/" + name, place);

        public Bar Bar(Place place, Colour colour) => parent.Child("Bar", place).Add(new Bar { Tint = colour });

        /// <summary>A capsule with an icon and a short text, such as a balance.</summary>
        public Label Chip(string icon, Place place, string text = "")
        {
            var chip = parent.Frame("pill", place);
            var side = place.Size.Y - 8;
            chip.Icon(icon, Place.At(Anchor.Left, 6, 0, side, side));
            return chip.Text(text, Place.Fill(side + 10, 0, 12, 0), Theme.Strong.Right);
        }
    }
}
