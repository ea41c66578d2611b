/*
 * Splits the text into lines, lets the typesetter choose their fonts, measures them, shrinks them
 * to the room given, and draws outline before fill. Each call to Paint resizes the typesetter's
 * fonts and changes the one paint, so calls on the same instance must not overlap. The caller
 * disposes the bitmap.
 */
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Sets text in the game's font, with the middle of its capitals in the middle of the bitmap.</summary>
internal sealed class TextPainter : IDisposable
{
    private const float LineHeight = 1.2f;

    private readonly Typesetter letters;
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public TextPainter() => letters = new Typesetter();

    /// <inheritdoc cref="Typesetter(Func{int, SKTypeface?})"/>
    public TextPainter(Func<int, SKTypeface?> fallback) => letters = new Typesetter(fallback);

    public SKBitmap Paint(in Lettering lettering)
    {
        var (style, density) = (lettering.Style, lettering.Density);
        var lines = Array.ConvertAll(lettering.Text.Split('\n'), letters.Set);
        letters.Resize(style.Size * density);
        var width = lines.Max(Typesetter.Width);
        // A room of 0 sets no limit. Room 100 at density 2 against a width of 400 gives 0.5;
        // narrower text is never enlarged.
        var shrink = lettering.Room > 0 ? MathF.Min(1, lettering.Room * density / width) : 1;
        letters.Resize(letters.Size * shrink);
        width *= shrink;

        var pitch = letters.Size * LineHeight;
        var bitmap = Bitmaps.Clear(
            PixelSize.Round(new Vector2(width, lines.Length * pitch) + new Vector2(2 * lettering.Margin))
        );
        using var canvas = new SKCanvas(bitmap);
        // With one line, a bitmap 100 high and capitals 20 high, the baseline is at 60, so the
        // capitals span 40 to 60.
        var firstBaseline = (bitmap.Height - (lines.Length - 1) * pitch + letters.CapHeight) / 2;
        var (margin, lean) = (lettering.Margin, lettering.Lean);
        if (style.OutlineWidth > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke straddles the letter's edge, so only half its width shows outside the fill.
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
                // A lean of 0 sets the line left, 0.5 in the middle and 1 right, within the widest
                // line.
                var x = margin + (width - Typesetter.Width(lines[i])) * lean;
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

    public void Dispose()
    {
        letters.Dispose();
        paint.Dispose();
    }
}
