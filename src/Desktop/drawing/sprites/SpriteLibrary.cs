using System.Diagnostics;

namespace FringeAndFrock.Desktop;

/// <summary>Pictures and texts, each rasterised once for a size.</summary>
internal sealed class SpriteLibrary(GL gl, PortraitPainter portraits) : IDisposable
{
    private const int LargestSide = 4096;

    /// <summary>An atlas that has grown to this many windows' worth of texels is mostly leftovers, and starts afresh.</summary>
    private const int PictureBudget = 24,
        TextBudget = 6;

    private static readonly SvgPicture White = new(4, 4, $"<rect width='4' height='4' fill='white'/>");

    private readonly Atlas<(Picture, PixelSize)> pictures = new(gl, pageSide: 2048);
    private readonly Atlas<Lettering> texts = new(gl, pageSide: 1024);
    private readonly TextPainter textPainter = new();

    /// <summary>Solid white, right up to its edges.</summary>
    public Sprite Plain
    {
        get
        {
            var sprite = Of(White, White.Size);
            return sprite with { Texels = Rect.Around(sprite.Texels.Center, Vector2.Zero) };
        }
    }

    public Sprite Of(Picture picture, Vector2 texels)
    {
        var size = PixelSize.Round(Vector2.Min(texels, new(LargestSide)));
        if (pictures.TryGet((picture, size), out var known))
            return known;

        using var bitmap = picture switch
        {
            SvgPicture svg => SvgPainter.Paint(svg, size),
            ModelPicture model => portraits.Paint(model, size),
            _ => throw new UnreachableException($"Nothing paints a {picture.GetType().Name}."),
        };
        return pictures.Add((picture, size), bitmap);
    }

    public Sprite Of(in Lettering lettering)
    {
        if (texts.TryGet(lettering, out var known))
            return known;

        using var bitmap = textPainter.Paint(lettering);
        return texts.Add(lettering, bitmap);
    }

    /// <summary>Call between frames: it may end the life of every sprite.</summary>
    public void Tidy(PixelSize window)
    {
        var windowful = Math.Max(window.Width * window.Height, 540L * 960);
        if (pictures.Texels > PictureBudget * windowful)
            pictures.Clear();
        if (texts.Texels > TextBudget * windowful)
            texts.Clear();
    }

    public void Clear()
    {
        pictures.Clear();
        texts.Clear();
    }

    public void Dispose()
    {
        Clear();
        textPainter.Dispose();
    }
}
