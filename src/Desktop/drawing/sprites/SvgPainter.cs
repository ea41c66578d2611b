/*
 * Scales each axis by its own ratio, so a picture 4 by 4 painted at 8 by 12 is stretched 2 and 3
 * times; the caller disposes the bitmap.
 */
using SkiaSharp;
using Svg.Skia;

namespace FringeAndFrock.Desktop;

/// <summary>Rasterises an <see cref="SvgPicture"/>, stretched to a size.</summary>
internal static class SvgPainter
{
    public static SKBitmap Paint(SvgPicture picture, PixelSize size)
    {
        using var svg = new SKSvg();
        var bitmap = Bitmaps.Clear(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size.Width / picture.Size.X, size.Height / picture.Size.Y);
        canvas.DrawPicture(svg.FromSvg(picture.Document));
        return bitmap;
    }
}
