/*
 * Describes a flat rectangle along the axes by two corners. Nothing sorts the corners, so callers
 * must keep Min at or below Max on both axes.
 */
namespace FringeAndFrock.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float xMin, float yMin, float xMax, float yMax)
        : this(new Vector2(xMin, yMin), new Vector2(xMax, yMax)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// accepts points on that edge.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
