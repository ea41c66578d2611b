/*
 * Supplies flat outlines as arrays of points, which Joinery's Cutout, Inlay and Padding turn into
 * surfaces. Most shapes list their right half from bottom to top; Symmetric adds the left half,
 * and Resized scales the result. Since those surfaces fan out from the average of the points, a
 * new shape must keep every point in straight sight of that average.
 */
namespace FringeAndFrock.Content;

/// <summary>The ornaments of furniture and goods, as counter-clockwise outlines around the origin.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Eight points become fourteen, as the two on the axis are not repeated. The half reaches x
    /// 0.5, so the heart is one unit wide before resizing and the factor is its true width.
    /// </summary>
    public static Vector2[] Heart(float width) =>
        Symmetric(
                new(0, -0.46f),
                new(0.26f, -0.26f),
                new(0.44f, -0.04f),
                new(0.5f, 0.16f),
                new(0.45f, 0.34f),
                new(0.31f, 0.44f),
                new(0.13f, 0.42f),
                new(0, 0.29f)
            )
            .Resized(width);

    public static Vector2[] Crown(float width) =>
        Symmetric(new(0, -0.3f), new(0.38f, -0.3f), new(0.5f, 0.28f), new(0.23f, 0.08f), new(0, 0.42f))
            .Resized(width);

    /// <summary>
    /// The height follows from the width: 1.3 times as much.
    /// </summary>
    public static Vector2[] Gem(float width) =>
        Symmetric(new(0, -0.65f), new(0.5f, 0), new(0, 0.65f)).Resized(width);

    public static Vector2[] Star(float width) => Outlines.Star(width / 2, width / 3.8f);

    /// <summary>
    /// Padding spends three triangles on each point, so small circles are best given few points.
    /// </summary>
    public static Vector2[] Circle(float width, int points = 12) => Outlines.Oval(width, width, points);

    /// <summary>A petal, or one rib of a shell, growing upwards from the origin.</summary>
    public static Vector2[] Petal(float width, float length) =>
        Symmetric(
            new(0, 0),
            new(width / 2, length - width / 2),
            new(width * 0.36f, length - width * 0.15f),
            new(0, length)
        );

    /// <summary>An uneven splash.</summary>
    public static Vector2[] Splash(float width) =>
        [
            .. Circle(width, 30)
                .Select(
                    (point, i) =>
                        point
                        * (
                            0.88f
                            + 0.1f * MathF.Sin(i * MathF.Tau / 6)
                            + 0.06f * MathF.Cos(i * MathF.Tau / 10)
                        )
                ),
        ];

    /// <summary>
    /// The sleeves reach x 0.54, so the shirt spans 1.08 times the given width.
    /// </summary>
    public static Vector2[] Shirt(float width) =>
        Symmetric(
                new(0, -0.45f),
                new(0.28f, -0.45f),
                new(0.27f, 0.1f),
                new(0.42f, 0.03f),
                new(0.54f, 0.26f),
                new(0.2f, 0.46f),
                new(0, 0.38f)
            )
            .Resized(width);

    /// <summary>Completes an outline from its right half, which starts and ends on the y axis.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];

    /// <summary>
    /// Scales about the origin, not the outline's own middle, so an outline that lies off the
    /// origin moves as well. The input array is left unchanged.
    /// </summary>
    public static Vector2[] Resized(this Vector2[] outline, float factor) =>
        [.. outline.Select(point => point * factor)];
}
