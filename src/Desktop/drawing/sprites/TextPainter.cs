using System.Globalization;
using System.Text;
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Sets text in the game's font, with the middle of its capitals in the middle of the bitmap.</summary>
internal sealed class TextPainter : IDisposable
{
    private const float LineHeight = 1.2f;

    private readonly SKFont font = Font(
        SKTypeface.FromStream(typeof(ShopGame).Assembly.GetManifestResourceStream("Fredoka-Bold.ttf"))
    );

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Func<int, SKTypeface?> fallback;
    private readonly FallbackFonts? machineFonts;
    private readonly Dictionary<SKTypeface, SKFont> fallbackFonts = [];

    public TextPainter()
    {
        machineFonts = new FallbackFonts();
        fallback = machineFonts.Having;
    }

    /// <param name="fallback">Gives a typeface that has a letter which the game's font lacks, or null.</param>
    public TextPainter(Func<int, SKTypeface?> fallback) => this.fallback = fallback;

    public SKBitmap Paint(in Lettering lettering)
    {
        var (style, density) = (lettering.Style, lettering.Density);
        var lines = Array.ConvertAll(lettering.Text.Split('\n'), Set);
        Resize(style.Size * density);
        var width = lines.Max(Width);
        var shrink = lettering.Room > 0 ? MathF.Min(1, lettering.Room * density / width) : 1;
        Resize(font.Size * shrink);
        width *= shrink;

        var pitch = font.Size * LineHeight;
        var bitmap = Bitmaps.Clear(
            PixelSize.Round(new Vector2(width, lines.Length * pitch) + new Vector2(2 * lettering.Margin))
        );
        using var canvas = new SKCanvas(bitmap);
        var firstBaseline = (bitmap.Height - (lines.Length - 1) * pitch + font.Metrics.CapHeight) / 2;
        var (margin, lean) = (lettering.Margin, lettering.Lean);
        if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * style.OutlineWidth * density * shrink;
            if (style.Drop > 0)
                Write(style.Outline, style.Drop * density * shrink);
            Write(style.Outline, 0);
        }
        paint.Style = SKPaintStyle.Fill;
        Write(style.Fill, 0);
        return bitmap;

        void Write(Color color, float drop)
        {
            paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
            for (var i = 0; i < lines.Length; i++)
            {
                var x = margin + (width - Width(lines[i])) * lean;
                foreach (var (text, by) in lines[i])
                {
                    canvas.DrawText(
                        text,
                        x,
                        MathF.Round(firstBaseline + i * pitch) + drop,
                        SKTextAlign.Left,
                        by,
                        paint
                    );
                    x += by.MeasureText(text);
                }
            }
        }
    }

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

    public void Dispose()
    {
        foreach (var other in fallbackFonts.Values)
            other.Dispose();
        machineFonts?.Dispose();
        font.Dispose();
        paint.Dispose();
    }

    private static SKFont Font(SKTypeface typeface) =>
        new(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// A sign of the device's number format becomes its plain counterpart, so that a figure still reads right. Anything
    /// else becomes "?" rather than nothing: dropping a letter could turn 1.2K into 12K without a sign of it.
    /// </summary>
    private static string StandIn(Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category == UnicodeCategory.DecimalDigitNumber)
            return $"{(int)Rune.GetNumericValue(rune)}";

        var numbers = CultureInfo.CurrentCulture.NumberFormat;
        var letter = rune.ToString();
        if (
            Visible(numbers.NumberDecimalSeparator) == letter
            || Visible(numbers.CurrencyDecimalSeparator) == letter
        )
            return ".";
        if (
            Visible(numbers.NumberGroupSeparator) == letter
            || Visible(numbers.CurrencyGroupSeparator) == letter
        )
            return ",";
        if (Visible(numbers.NegativeSign) == letter)
            return "-";
        if (Visible(numbers.PositiveSign) == letter)
            return "+";
        if (Visible(numbers.PercentSymbol) == letter)
            return "%";
        return category switch
        {
            UnicodeCategory.SpaceSeparator => " ",
            UnicodeCategory.DashPunctuation => "-",
            _ => "?",
        };
    }

    /// <summary>A sign without the marks that only steer the direction of writing.</summary>
    private static string Visible(string sign) =>
        string.Concat(
            sign.Where(letter => CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.Format)
        );

    private (string Letter, SKFont By) Letter(Rune rune)
    {
        if (font.GetGlyph(rune.Value) != 0)
            return (rune.ToString(), font);
        // Marks that steer the direction of writing have no shape, but a font that lacks one draws a box.
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control)
            return ("", font);
        if (fallback(rune.Value) is { } typeface)
            return (rune.ToString(), FallbackFont(typeface));
        return (StandIn(rune), font);
    }

    private SKFont FallbackFont(SKTypeface typeface)
    {
        if (!fallbackFonts.TryGetValue(typeface, out var other))
            fallbackFonts[typeface] = other = Font(typeface);
        other.Size = font.Size;
        return other;
    }

    private void Resize(float size)
    {
        font.Size = size;
        foreach (var other in fallbackFonts.Values)
            other.Size = size;
    }

    private static float Width(List<(string Text, SKFont Font)> line)
    {
        var width = 0f;
        foreach (var (text, by) in line)
            width += by.MeasureText(text);
        return width;
    }
}
