using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>A screen has one <c>Primary</c> button: the way on.</summary>
enum ButtonStyle { Normal, Primary, Danger }

/// <summary>The things that the player works. Each call adds a child, by whose name a script finds it.</summary>
static class Controls
{
    extension(Node parent)
    {
        /// <summary>A button that clicks and looks like whatever is put under it.</summary>
        public Button PlainButton(string name, Place place) =>
            parent.Child(name, place).Add(new Button()).OnPress(Audio.Of(parent.Stage).Audio_TekTek);

        /// <summary>A button with a text, which is also its name unless it is given another.</summary>
        public Button TextButton(
            string text, Place place, ButtonStyle style = ButtonStyle.Normal, string? icon = null, string? name = null)
        {
            var button = parent.PlainButton(name ?? text, place);
            var face = button.Face(style);
            var side = icon is null ? 0 : Math.Min(40, place.Size.Y - 16);
            if (icon is not null)
                face.Icon(icon, Place.At(Anchor.Left, 12, -2, side, side));
            var type = Theme.Strong with { Size = place.Size.Y switch { >= 80 => 36, >= 64 => 24, _ => 18 } };
            var caption = face.Text(text, Place.Fill(12 + side, 0, 12, 4), type);
            if (style == ButtonStyle.Primary)
                face.Watching(() => button.IsEnabled, isLit => caption.Tint = isLit ? Theme.Ink : Theme.Light);
            return button;
        }

        /// <summary>A round button with a symbol.</summary>
        public Button IconButton(string name, string icon, Place place)
        {
            var button = parent.PlainButton(name, place);
            button.Node.Frame("button-round", Place.Fill()).Icon(icon, Place.Fill(place.Size.X * .2f));
            return button;
        }

        public TextEntry Entry(string name, Place place, string hint, bool masked = false, int maxLength = 64)
        {
            var node = parent.Child(name, place).With(new Image("ui/field"));
            var line = Place.Fill(16, 0, 16, 0);
            var hintLabel = node.Text(hint, line, Theme.Quiet.Left);
            return node.Add(new TextEntry(node.Text("", line, Theme.Body.Left), hintLabel.Node)
            {
                Masked = masked,
                MaxLength = maxLength,
            });
        }

        /// <summary>A scroll list, whose items go under its content.</summary>
        public ScrollList List(string name, Place place, Axis axis, float length)
        {
            var node = parent.Child(name, place);
            return node.Add(new ScrollList(node.Child("Content"), axis, length));
        }

        public Scrollbar Scrollbar(ScrollList list, Place place)
        {
            var track = parent.Shape("rounded", place, Theme.Ink.Faded(.7)).Node;
            return track.Add(new Scrollbar(list, track.Shape("rounded", Place.Fill(), Theme.Gold.Faded(.85)).Node));
        }

        /// <summary>A small cap that names a key.</summary>
        public Node KeyCap(string key, Place place)
        {
            var cap = parent.Shape("rounded", place, Theme.Light).Node;
            cap.Text(key, Place.Fill(), new(14, Theme.Ink, TextWeight.Bold));
            return cap;
        }
    }

    extension(Button button)
    {
        public Label Caption => button.Node.Tree().Select(node => node.Find<Label>()).OfType<Label>().First();

        /// <summary>Gives it a face. A primary one is plain while disabled, since dimmed gold looks muddy.</summary>
        public Node Face(ButtonStyle style)
        {
            var face = button.Node.Picture(KeyOf(style), Place.Fill());
            if (style == ButtonStyle.Primary)
                face.Node.Watching(() => button.IsEnabled, isLit => face.Key = KeyOf(isLit ? style : default));
            return face.Node;
        }
    }

    static string KeyOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => "ui/button-primary",
        ButtonStyle.Danger => "ui/button-danger",
        _ => "ui/button",
    };
}
