namespace FringeAndFrock.Desktop;

/// <summary>A rasterised picture in an atlas.</summary>
/// <param name="Texels">Its texture coordinates. The top row has the lower ones.</param>
internal readonly record struct Sprite(GpuTexture Page, Rect Texels, PixelSize Size)
{
    /// <summary>The texture coordinates at a share of its width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Texels.Min + Texels.Size * new Vector2(share.X, 1 - share.Y);
}
