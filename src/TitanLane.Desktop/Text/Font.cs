using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace TitanLane.Desktop.Text;

/// <summary>One weight of the game's typeface: its glyphs and their spacing, at a font size of 1.</summary>
sealed class Font
{
    public const float CapitalHeight = .727f, LineHeight = 1.28f;

    const float MeasuringSize = 1024;
    const string LinuxFontFolder = "/usr/share/fonts";

    // Light text on dark panels looks thin, so the regular weight is a step heavier than its name.
    static readonly Font Regular = new("Inter-Medium.ttf"), Bold = new("Inter-Bold.ttf");

    /// <summary>On Linux the font manager knows no fonts, so their files are opened one by one.</summary>
    static readonly Lazy<SKTypeface?[]> LinuxFonts = new(() => !Directory.Exists(LinuxFontFolder) ? [] :
    [
        .. Directory.EnumerateFiles(LinuxFontFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(path => Path.GetExtension(path) is ".ttf" or ".otf" or ".ttc")
            .OrderBy(path => !path.Contains("Sans")).ThenBy(path => path.Length)
            .Select(path => SKTypeface.FromFile(path)),
    ]);

    readonly Shaping.Font shaper;
    readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];
    readonly ConcurrentDictionary<(Glyph, Glyph), float> kerning = [];

    Font(string fileName)
    {
        // Never disposed: the typeface and the shaper both read this memory for as long as the game runs.
        Data = SKData.CreateCopy(FontPack.Read(fileName));
        Typeface = SKTypeface.FromData(Data);
        shaper = new(new Shaping.Face(new Shaping.Blob(Data.Data, (int)Data.Size, Shaping.MemoryMode.ReadOnly), 0));
    }

    public SKTypeface Typeface { get; }

    SKData Data { get; }

    public static Font Of(TextWeight weight) => weight == TextWeight.Bold ? Bold : Regular;

    public Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, static (rune, font) => font.Find(rune), this);

    /// <summary>What is added to the distance between two glyphs that stand side by side.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        kerning.GetOrAdd((left, right), static (pair, font) => font.Shape(pair.Item1, pair.Item2), this);

    static bool Has(SKTypeface? typeface, Rune rune)
    {
        if (typeface is null)
            return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(rune.Value);
    }

    /// <summary>A character that Inter lacks comes from the machine's own fonts; failing those, it is a "?".</summary>
    Glyph Find(Rune rune)
    {
        if (Candidates(rune).FirstOrDefault(candidate => Has(candidate, rune)) is not { } typeface)
            return GlyphOf(new('?'));
        using var font = new SKFont(typeface, MeasuringSize) { Subpixel = true, Hinting = SKFontHinting.None };
        return new(rune.ToString(), typeface, font.MeasureText(rune.ToString()) / MeasuringSize);
    }

    IEnumerable<SKTypeface?> Candidates(Rune rune)
    {
        yield return Typeface;
        yield return SKFontManager.Default.MatchCharacter(rune.Value);
        foreach (var typeface in LinuxFonts.Value)
            yield return typeface;
    }

    float Shape(Glyph left, Glyph right)
    {
        if (left.Typeface != Typeface || right.Typeface != Typeface)
            return 0;
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16(left.Text + right.Text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return buffer.GlyphPositions is [var first, _]
            ? first.XAdvance / (float)Typeface.UnitsPerEm - left.Advance
            : 0;
    }
}
