namespace TitanLane.Game.Scenes.Kit;

/// <summary>How a piece of text is set. Vary one with <c>with</c>.</summary>
readonly record struct TextStyle(float Size, Colour Colour, TextWeight Weight = TextWeight.Regular)
{
    public Anchor Align { get; init; } = Anchor.Centre;
    public bool Wraps { get; init; }
    public bool Outlined { get; init; }

    public TextStyle Left => this with { Align = Anchor.Left };
    public TextStyle Right => this with { Align = Anchor.Right };

    /// <summary>Wrapped, from the top left corner.</summary>
    public TextStyle Paragraph => this with { Align = Anchor.TopLeft, Wraps = true };

    /// <summary>Wrapped and centred.</summary>
    public TextStyle Message => this with { Wraps = true };

    public Label ToLabel(string text) =>
        new(text, Size) { Tint = Colour, Weight = Weight, Align = Align, Wraps = Wraps, Outlined = Outlined };
}

/// <summary>The colours and the type of every screen.</summary>
static class Theme
{
    public static readonly Colour Gold = Colour.Hex(0xFFD166);
    public static readonly Colour Light = Colour.Hex(0xF2F0FF);
    public static readonly Colour Muted = Colour.Hex(0xAEB0DC);
    public static readonly Colour Ink = Colour.Hex(0x161430);
    public static readonly Colour Blue = Colour.Hex(0x5CB3FF);
    public static readonly Colour Red = Colour.Hex(0xFF6673);
    public static readonly Colour Green = Colour.Hex(0x6FE37A);

    /// <summary>Lies over whatever a dialog covers.</summary>
    public static readonly Colour Shade = Colour.Hex(0x07061A).Faded(.72);

    public static readonly TextStyle Title = new(30, Gold, TextWeight.Bold) { Outlined = true };
    public static readonly TextStyle Heading = new(22, Gold, TextWeight.Bold);
    public static readonly TextStyle Strong = new(18, Light, TextWeight.Bold);
    public static readonly TextStyle Body = new(18, Light);
    public static readonly TextStyle Quiet = new(16, Muted);
    public static readonly TextStyle Small = new(14, Muted);

    /// <summary>For text over the battle or a picture.</summary>
    public static readonly TextStyle Overlay = new(18, Light, TextWeight.Bold) { Outlined = true };

    public static Colour Of(Team team) => team == Team.Blue ? Blue : Red;

    /// <summary>The colour of a hero's bar and banners: the player's own is green.</summary>
    public static Colour Of(Side side) => side == Side.Player ? Green : Of(side.Team);

    public static Colour Of(Role role) => Colour.Hex(role switch
    {
        Role.Fighter => 0xFF8A5C,
        Role.Marksman => 0xF2C14E,
        Role.Assassin => 0xC77DFF,
        Role.Mage => 0x5CB3FF,
        Role.Tank => 0x4FD6C2,
        _ => 0x8FE37A,
    });

    public static string IconOf(Role role) => $"role-{role}".ToLowerInvariant();
}
