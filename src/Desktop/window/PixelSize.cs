/*
 * Holds a size in whole pixels; Round lifts each side to at least 1, so 0.3 by 5.6 gives 1 by 6.
 */
namespace FringeAndFrock.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest whole size, never empty.</summary>
    public static PixelSize Round(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
}
