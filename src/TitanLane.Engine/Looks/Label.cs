namespace TitanLane.Engine;

public enum TextWeight { Regular, Bold }

/// <summary>
/// Text in its tint, never mirrored. On the screen it lies in its object's rectangle; a single line that is too long
/// shrinks, down to <see cref="SmallestSize"/>, and is then cut with an ellipsis. In the world it is centred on
/// its object.
/// </summary>
public sealed class Label(string text = "", float size = 18) : Look
{
    public const float SmallestSize = 14;

    int? shownNumber;

    public string Text
    {
        get;
        set
        {
            field = value;
            shownNumber = null;
        }
    } = text;

    /// <summary>The font size in layout pixels.</summary>
    public float Size { get; init; } = size;

    public TextWeight Weight { get; init; }
    public Anchor Align { get; init; } = Anchor.Centre;

    /// <summary>Whether it breaks into lines at its rectangle's width. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    /// <summary>A dark edge, for text over the battle or a picture.</summary>
    public bool Outlined { get; init; }

    /// <summary>Whether a caret blinks after the text. A text that is too long then shows its end.</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>Shows a plain decimal number after a fixed prefix. Free while the number stays the same.</summary>
    public void Show(int number, string prefix = "")
    {
        if (shownNumber == number)
            return;
        Text = prefix + Numbers.Plain(number);
        shownNumber = number;
    }
}
