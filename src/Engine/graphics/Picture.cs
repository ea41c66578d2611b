namespace FringeAndFrock.Engine;

/// <summary>A resolution-free image. The renderer rasterises it once for the size it is drawn at.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Its natural size in screen pixels.</summary>
    public Vector2 Size => size;
}
