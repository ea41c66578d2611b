namespace FringeAndFrock.Content;

/// <summary>Points of a parent widget that children are placed from.</summary>
internal static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
}
