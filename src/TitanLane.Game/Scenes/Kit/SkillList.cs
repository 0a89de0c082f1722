using TitanLane.Game.Heroes;

namespace TitanLane.Game.Scenes.Kit;

/// <summary>A hero's casts, each with its icon, name, cooldown and text. Four are in sight; any more scroll.</summary>
/// <param name="Icon">The side of an icon.</param>
/// <param name="Margin">The room above a name and around an icon.</param>
sealed record SkillList(float Icon, float Margin, float TextSize)
{
    const int InSight = 4;
    const float BarRoom = 12, Footnote = 24;

    public static SkillList Narrow { get; } = new(Icon: 52, Margin: 9, TextSize: 16);
    public static SkillList Wide { get; } = new(Icon: 72, Margin: 14, TextSize: 17);

    /// <param name="place">Of a fixed size.</param>
    public Node Build(Node parent, HeroId hero, Place place)
    {
        var node = parent.Child("Skills", place);
        var notes = SkillGuide.Of(hero);
        var room = place.Size.Y - Footnote;
        var (height, scrolls) = (Grid.Share(InSight, room), notes.Count > InSight);
        var window = Place.Fill(0, 0, scrolls ? BarRoom : 0, Footnote);
        var list = node.List("Skill list", window, Axis.Vertical, Math.Max(room, Grid.Span(notes.Count, height)));
        if (scrolls)
            node.Scrollbar(list, Place.At(Anchor.TopRight, 0, 0, 8, room));
        foreach (var (index, note) in notes.Index())
            AddNote(list.Content.Frame("inset", Place.Row(index * (height + Grid.Gap), height)), note);
        node.Text("The damage shown is that to heroes.", Place.Row(room, Footnote), Theme.Small);
        return node;
    }

    void AddNote(Node row, SkillNote note)
    {
        row.Picture(note.Icon, Place.At(Anchor.Left, Margin, 0, Icon, Icon));
        var words = row.Child("Words", Place.Fill(Icon + 2 * Margin, Margin, Margin, 4));
        words.Text(note.Name, Place.Row(0, 24), Theme.Heading.Left with { Size = TextSize + 3 });
        words.Icon("clock", Place.At(Anchor.TopRight, 0, 2, 20, 20));
        words.Text($"{note.Cooldown} s", Place.At(Anchor.TopRight, -24, 0, 40, 24), Theme.Quiet.Right);
        words.Text(note.Text, Place.Fill(0, TextSize + 10, 0, 0), Theme.Body.Paragraph with { Size = TextSize });
    }
}
