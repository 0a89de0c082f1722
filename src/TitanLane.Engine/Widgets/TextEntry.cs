using System.Globalization;
using System.Text;

namespace TitanLane.Engine;

/// <summary>A line that the player types into after clicking it. It keeps its text while hidden.</summary>
/// <param name="label">Shows the text.</param>
/// <param name="hint">Shown while the entry is empty and not being typed into.</param>
public sealed class TextEntry(Label label, Node? hint = null) : Widget
{
    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>Shows dots in place of the text.</summary>
    public bool Masked { get; init; }

    public int MaxLength { get; init; } = 64;

    public bool IsFocused => Stage.Input.Focus == this;

    public void Focus() => Stage.Input.Focus = this;

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }
    }

    internal void Erase()
    {
        if (Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    internal void Submit() => Submitted?.Invoke();

    internal void Refresh()
    {
        label.Text = Masked ? new('•', Text.Length) : Text;
        label.ShowsCaret = IsFocused;
        hint?.Switch(Text.Length == 0 && !IsFocused);
    }

    internal override void PointerDown(Vector2 point) => Focus();
}
