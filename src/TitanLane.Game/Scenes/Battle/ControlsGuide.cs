/*
 * Lays out the battle's controls as a grid of cards, each with a picture, a name, a note and its
 * key caps. Build takes the list from ControlsOf and turns each entry's index into a cell. The
 * attack picture and the skills' icons and notes depend on the hero, so the list is made anew on
 * each call.
 */
using TitanLane.Game.Heroes;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>A table of the battle's controls, each with the picture that it bears on the screen and its keys.</summary>
static class ControlsGuide
{
    /// <summary>
    /// ControlsOf lists twelve controls, which fill four rows of three. Size writes that 4 out, so
    /// a thirteenth control needs a change there too.
    /// </summary>
    const int Columns = 3;

    static readonly Vector2 Cell = new(312, 76);

    /// <summary>The room that it needs.</summary>
    public static Vector2 Size => new(Grid.Span(Columns, Cell.X), Grid.Span(4, Cell.Y));

    public static void Build(Node room, HeroId hero)
    {
        foreach (var (index, control) in ControlsOf(hero).Index())
        {
            var cell = room.Frame("card", Grid.Cell(index, Columns, Cell.X, Cell.Y));
            cell.Picture(control.Picture, Place.At(Anchor.Left, 10, -2, 52, 52));
            cell.Text(control.Name, Place.At(72, 10, 152, 26), Theme.Strong.Left with { Colour = Theme.Gold });
            cell.Text(control.Note, Place.At(72, 40, 232, 22), Theme.Small.Left with { Colour = Theme.Light });
            var right = -12f;
            foreach (var key in control.Keys.Reverse())
            {
                // Caps are laid from the right edge inwards, hence the reversed keys. For Zoom,
                // "=" is 26 wide at -12, then "-" lands at -42, so they read "-", "=".
                var width = 18 + 8 * key.Length;
                cell.KeyCap(key, Place.At(Anchor.TopRight, right, 11, width, 24));
                right -= width + 4;
            }
        }
    }

    /// <summary>
    /// The keys are plain text, so a binding changed in PlayerButtons must be changed here as well.
    /// </summary>
    static Control[] ControlsOf(HeroId hero) =>
    [
        new("ui/joystick-knob", "Walk", "Or the arrow keys, or the stick", "A", "D"),
        new(HeroArt.Icon(hero, CastSlot.Pasif), "Attack", "Only this hurts turrets", "J"),
        new("icons/blink", "Blink", "Jump ahead in an instant", "K"),
        Skill(hero, CastSlot.Skill01, "First skill", "U"),
        Skill(hero, CastSlot.Skill02, "Second skill", "I"),
        Skill(hero, CastSlot.Skill03, "Third skill", "O"),
        new("icons/regen", "Regenerate", "Win back some health", "H"),
        new("icons/recall", "Recall", "Return to your base to heal", "B"),
        new("icons/spells", "Spells", "Need the Shop's spell item", "Q"),
        new("icons/emoji", "Emoji", "Show how you feel", "E"),
        new("icons/zoom-in", "Zoom", "Out and in", "-", "="),
        new("icons/pause", "Pause", "Restart, leave or surrender", "Esc"),
    ];

    static Control Skill(HeroId hero, CastSlot slot, string name, string key)
    {
        var note = SkillGuide.Of(hero)[(int)slot];
        var switches = HeroKits.Of(hero).FormSwitch is not null;
        return new(note.Icon, name, switches ? $"{note.Name} (L switches)" : note.Name, key);
    }

    sealed record Control(string Picture, string Name, string Note, params string[] Keys);
}
