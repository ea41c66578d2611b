namespace FringeAndFrock.Desktop;

/// <summary>Where the picture lies in a window, in pixels from the bottom left corner.</summary>
public readonly record struct Viewport(int X, int Y, PixelSize Size)
{
    /// <summary>The largest picture of the screen's shape that fits, centred.</summary>
    public static Viewport Letterbox(PixelSize window, Vector2 screen)
    {
        var size = PixelSize.Round(screen * MathF.Min(window.Width / screen.X, window.Height / screen.Y));
        return new((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size);
    }

    /// <summary>The game's pixel under a pixel of the window, which may lie outside the picture.</summary>
    public Vector2 ToScreen(Vector2 pixel, Vector2 screen) =>
        (pixel - new Vector2(X, Y)) / Size.Vector * screen;
}
