using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Sets text in the game's font, with the middle of its capitals in the middle of the bitmap.</summary>
internal sealed class TextPainter : IDisposable
{
    private const float LineHeight = 1.2f;

    private readonly SKFont font = new(
        SKTypeface.FromStream(typeof(ShopGame).Assembly.GetManifestResourceStream("Fredoka-Bold.ttf"))
    )
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKBitmap Paint(in Lettering lettering)
    {
        var (style, density) = (lettering.Style, lettering.Density);
        var lines = lettering.Text.Split('\n');
        font.Size = style.Size * density;
        var width = lines.Max(line => font.MeasureText(line));
        var shrink = lettering.Room > 0 ? MathF.Min(1, lettering.Room * density / width) : 1;
        font.Size *= shrink;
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
                canvas.DrawText(
                    lines[i],
                    margin + (width - font.MeasureText(lines[i])) * lean,
                    MathF.Round(firstBaseline + i * pitch) + drop,
                    SKTextAlign.Left,
                    font,
                    paint
                );
        }
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }
}
