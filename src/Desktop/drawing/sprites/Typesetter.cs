using System.Globalization;
using System.Text;
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>
/// Chooses the font for every letter: the game's own where it has the letter, else a font of the machine's, else
/// a stand-in in the game's font. All of them are kept at one size.
/// </summary>
internal sealed class Typesetter : IDisposable
{
    private readonly SKFont font = Font(
        SKTypeface.FromStream(typeof(ShopGame).Assembly.GetManifestResourceStream("Fredoka-Bold.ttf"))
    );

    private readonly Func<int, SKTypeface?> fallback;
    private readonly FallbackFonts? machineFonts;
    private readonly Dictionary<SKTypeface, SKFont> fallbackFonts = [];

    public Typesetter()
    {
        machineFonts = new FallbackFonts();
        fallback = machineFonts.Having;
    }

    /// <param name="fallback">Gives a typeface that has a letter which the game's font lacks, or null.</param>
    public Typesetter(Func<int, SKTypeface?> fallback) => this.fallback = fallback;

    public float Size => font.Size;

    /// <summary>The height of the game's capitals, by which a line is set in the middle.</summary>
    public float CapHeight => font.Metrics.CapHeight;

    /// <summary>
    /// Splits a line into stretches that one font draws whole, so that no letter ever shows as an empty box. A letter
    /// that the game's font lacks comes from a font of the machine's; where none has it, from a stand-in.
    /// </summary>
    public List<(string Text, SKFont Font)> Set(string line)
    {
        if (font.ContainsGlyphs(line))
            return [(line, font)];

        var stretches = new List<(string, SKFont)>();
        var letters = new StringBuilder();
        var current = font;
        foreach (var rune in line.EnumerateRunes())
        {
            var (letter, by) = Letter(rune);
            if (letter.Length == 0)
                continue;
            if (by != current && letters.Length > 0)
                stretches.Add((letters.ToString(), current));
            if (by != current)
                (letters.Length, current) = (0, by);
            letters.Append(letter);
        }
        if (letters.Length > 0)
            stretches.Add((letters.ToString(), current));
        return stretches;
    }

    public void Resize(float size)
    {
        font.Size = size;
        foreach (var other in fallbackFonts.Values)
            other.Size = size;
    }

    public static float Width(List<(string Text, SKFont Font)> line)
    {
        var width = 0f;
        foreach (var (text, by) in line)
            width += by.MeasureText(text);
        return width;
    }

    public void Dispose()
    {
        foreach (var other in fallbackFonts.Values)
            other.Dispose();
        machineFonts?.Dispose();
        font.Dispose();
    }

    private static SKFont Font(SKTypeface typeface) =>
        new(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private (string Letter, SKFont By) Letter(Rune rune)
    {
        if (font.GetGlyph(rune.Value) != 0)
            return (rune.ToString(), font);
        // Marks that steer the direction of writing have no shape, but a font that lacks one draws a box.
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control)
            return ("", font);
        if (fallback(rune.Value) is { } typeface)
            return (rune.ToString(), FallbackFont(typeface));
        return (StandInSigns.For(rune), font);
    }

    private SKFont FallbackFont(SKTypeface typeface)
    {
        if (!fallbackFonts.TryGetValue(typeface, out var other))
            fallbackFonts[typeface] = other = Font(typeface);
        other.Size = font.Size;
        return other;
    }
}
