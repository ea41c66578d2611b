using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>The bitmaps that sprites are painted on.</summary>
internal static class Bitmaps
{
    /// <summary>An empty bitmap, laid out as textures are.</summary>
    public static SKBitmap Clear(PixelSize size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
