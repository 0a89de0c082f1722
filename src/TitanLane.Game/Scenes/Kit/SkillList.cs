using TitanLane.Game.Heroes;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>A hero's casts, each with its icon, name, cooldown and text. It scrolls if they do not fit.</summary>
static class SkillList
{
    const float TextLeft = 76, TextTop = 34, LineHeight = 20.5f, Gap = 8, BarRoom = 12, Footnote = 20;

    // Scenes cannot measure text, so this errs on the wide side of the typeface's average at size 16.
    const float LetterWidth = 8.8f;

    /// <param name="place">Of a fixed size.</param>
    public static Node Build(Node parent, HeroId hero, Place place)
    {
        var node = parent.Child("Skills", place);
        var notes = SkillGuide.Of(hero);
        var lettersPerLine = (place.Size.X - BarRoom - TextLeft - 8) / LetterWidth;
        var heights = notes
            .Select(note => TextTop + Math.Max(2, MathF.Ceiling(note.Text.Length / lettersPerLine)) * LineHeight + 6)
            .ToList();
        var length = heights.Sum() + Gap * notes.Count + Footnote;
        var scrolls = length > place.Size.Y;
        var list = node.List("Skill list", Place.Fill(0, 0, scrolls ? BarRoom : 0, 0), Axis.Vertical, length);
        if (scrolls)
            node.Scrollbar(list, Place.At(Anchor.Right, 0, 0, 8, place.Size.Y));

        var spare = Math.Clamp((place.Size.Y - length) / notes.Count, 0, 2 * LineHeight);
        var y = 0f;
        foreach (var (note, height) in notes.Zip(heights))
        {
            AddNote(list.Content.Frame("inset", Place.Row(y, height + spare)), note);
            y += height + spare + Gap;
        }
        list.Content.Text("The damage shown is that to heroes.", Place.Row(y, Footnote), Theme.Small);
        return node;
    }

    static void AddNote(Node row, SkillNote note)
    {
        row.Picture(note.Icon, Place.At(10, 12, 56, 56));
        row.Text(note.Name, Place.Row(8, 24, TextLeft), Theme.Heading.Left with { Size = 18 });
        row.Icon("clock", Place.At(Anchor.TopRight, -10, 10, 20, 20));
        row.Text($"{note.Cooldown} s", Place.At(Anchor.TopRight, -34, 8, 40, 24), Theme.Quiet.Right);
        row.Text(note.Text, Place.Fill(TextLeft, TextTop, 8, 0), Theme.Body.Paragraph with { Size = 16 });
    }
}
