/*
 * Computes closed outlines as arrays of corners, centred on the origin except for the arch. The
 * curved ones sample OnCircle at rising angles, which makes them run counter-clockwise, and the
 * first point is not repeated at the end.
 */
namespace FringeAndFrock.Engine;

/// <summary>Counter-clockwise outlines for <see cref="Shapes.Slab"/> and <see cref="Shapes.Decal"/>.</summary>
public static class Outlines
{
    public static Vector2[] Oval(float width, float height, int points = 12) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => OnCircle(i * MathF.Tau / points) * new Vector2(width, height) / 2),
        ];

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
        ];

    /// <summary>
    /// Each quarter contributes an arc of steps + 1 points around its own corner centre, 16 in all
    /// for 3 steps; the straight sides are the gaps between arcs. Quarter 0 is at positive x and y
    /// and covers 0 to 90 degrees. Steps must be at least 1, and radius at most half the shorter
    /// side, or the centres cross over.
    /// </summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
            let corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
            from step in Enumerable.Range(0, steps + 1)
            select corner * new Vector2(width / 2 - radius, height / 2 - radius)
                + OnCircle((quarter + step / (float)steps) * MathF.PI / 2) * radius,
        ];

    /// <summary>A round-topped doorway standing on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => OnCircle(i * MathF.PI / steps) * width / 2 + new Vector2(0, height - width / 2)),
        ];

    /// <summary>
    /// Tips and notches alternate, starting with a tip straight up; 5 points give 10 corners, 36
    /// degrees apart.
    /// </summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                    OnCircle(MathF.PI / 2 + i * MathF.PI / points) * (i % 2 == 0 ? radius : innerRadius)
                ),
        ];

    private static Vector2 OnCircle(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
