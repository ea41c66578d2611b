namespace FringeAndFrock.Engine;

/// <summary>The game's picture, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Host.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;

    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>The part that no notch covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => Runtime.Current.Shared<Cutouts>().SafeArea ?? new Rect(Vector2.Zero, Size);
        set => Runtime.Current.Shared<Cutouts>().SafeArea = value;
    }

    private sealed class Cutouts
    {
        public Rect? SafeArea;
    }
}
