using SkiaSharp;

namespace TitanLane.Desktop.Text;

/// <summary>One character in the typeface that has it.</summary>
sealed class Glyph(string text, SKTypeface typeface, float advance)
{
    public string Text => text;
    public SKTypeface Typeface => typeface;

    /// <summary>Its width at a font size of 1.</summary>
    public float Advance => advance;

    public bool IsSpace => text == " ";
}
