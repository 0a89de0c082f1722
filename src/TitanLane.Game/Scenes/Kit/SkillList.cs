using TitanLane.Game.Heroes;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>A hero's casts, each with its icon, name, cooldown and text. It scrolls if they do not fit.</summary>
static class SkillList
{
    const float TextLeft = 64, TextTop = 28, LineHeight = 18, Gap = 8, BarRoom = 12;

    // Rules and scenes cannot measure text, so this errs on the wide side of the typeface's average at size 14.
    const float LetterWidth = 7.7f;

    /// <param name="place">Of a fixed size.</param>
    public static Node Build(Node parent, HeroId hero, Place place)
    {
        var node = parent.Child("Skills", place);
        var notes = SkillGuide.Of(hero);
        var lettersPerLine = (place.Size.X - BarRoom - TextLeft - 8) / LetterWidth;
        var heights = notes
            .Select(note => TextTop + Math.Max(2, MathF.Ceiling(note.Text.Length / lettersPerLine)) * LineHeight + 6)
            .ToList();
        var length = heights.Sum() + Gap * (notes.Count - 1);
        var scrolls = length > place.Size.Y;
        var list = node.List("Skill list", Place.Fill(0, 0, scrolls ? BarRoom : 0, 0), Axis.Vertical, length);
        if (scrolls)
            node.Scrollbar(list, Place.At(Anchor.Right, 0, 0, 8, place.Size.Y));

        var y = 0f;
        foreach (var (note, height) in notes.Zip(heights))
        {
            AddNote(list.Content.Frame("inset", Place.Row(y, height)), note);
            y += height + Gap;
        }
        return node;
    }

    static void AddNote(Node row, SkillNote note)
    {
        row.Picture(note.Icon, Place.At(8, 10, 48, 48));
        row.Text(note.Name, Place.Row(6, 22) with { Corner = new(TextLeft, 6), Size = new(-TextLeft - 72, 22) },
            Theme.Heading.Left with { Size = 16 });
        row.Icon("clock", Place.At(Anchor.TopRight, -8, 8, 18, 18));
        row.Text($"{note.Cooldown} s", Place.At(Anchor.TopRight, -30, 6, 40, 22), Theme.Small.Right);
        row.Text(note.Text, Place.Fill(TextLeft, TextTop, 8, 0), Theme.Small.Paragraph with { Colour = Theme.Light });
    }
}
