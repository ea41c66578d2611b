/*
 * Paints flat coloured shapes into a mesh. Each painting method ends in Shape, which applies
 * Placement to the outline, cuts it to Area, and lifts it into space along the x axis and Up.
 * Coat, Within and At return changed copies, so a sheet can be kept and reused, while the copies
 * go on writing to the same MeshBuilder.
 */
namespace FringeAndFrock.Content;

/// <summary>A plane to paint flat shapes on, the ground or a wall, in coats that lie just clear of one another.</summary>
internal readonly record struct Sheet
{
    private const float CoatThickness = 0.002f;

    private Sheet(MeshBuilder mesh, Vector3 origin, Vector3 up) => (Mesh, Origin, Up) = (mesh, origin, up);

    /// <summary>What <see cref="Fill"/> covers and where shapes are cut off.</summary>
    public Rect Area { get; private init; } = new(-100, -100, 100, 100);

    /// <summary>The next coat.</summary>
    public Sheet Above => Coat(1);

    private MeshBuilder Mesh { get; }
    private Vector3 Origin { get; init; }
    private Vector3 Up { get; }
    private Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;
    /// <summary>
    /// Up crossed with the x axis points at the viewer: +y for Level, whose Up is z, and -z for
    /// Upright, whose Up is y. Coat moves along it.
    /// </summary>
    private Vector3 Normal => Vector3.Cross(Up, Vector3.UnitX);

    /// <summary>Its (x, y) is the ground's (x, z).</summary>
    public static Sheet Level(MeshBuilder mesh, float height = 0) =>
        new(mesh, new(0, height, 0), Vector3.UnitZ);

    /// <summary>Faces the camera.</summary>
    public static Sheet Upright(MeshBuilder mesh, float z = 0) => new(mesh, new(0, 0, z), Vector3.UnitY);

    public static Mesh GroundMesh(Action<Sheet> paint) => new(mesh => paint(Level(mesh)));

    /// <summary>
    /// Counts from the current coat, so Coat(2).Above lies three coats, or 0.006, over the start.
    /// </summary>
    public Sheet Coat(int coats) => this with { Origin = Origin + Normal * (coats * CoatThickness) };

    public Sheet Within(Rect area) => this with { Area = area };

    /// <summary>Moves, scales and turns what is painted. <see cref="Area"/> stays where it is.</summary>
    public Sheet At(Vector2 origin, float scale = 1, float degrees = 0) =>
        this with
        {
            Placement =
                Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(origin)
                * Placement,
        };

    public Sheet At(float x, float y, float scale = 1, float degrees = 0) =>
        At(new Vector2(x, y), scale, degrees);

    public void Fill(Color color) => Patch(Area, color);

    /// <summary>
    /// Keeps to the axes of the current placement, so it comes out slanted on a sheet that At has
    /// turned.
    /// </summary>
    public void Patch(Rect patch, Color color) =>
        At(patch.Center).Shape(color, Outlines.Rectangle(patch.Size.X, patch.Size.Y));

    public void Rounded(Rect patch, float radius, Color color) =>
        At(patch.Center)
            .Shape(color, Outlines.RoundedRectangle(patch.Size.X, patch.Size.Y, radius, steps: 4));

    /// <summary>
    /// Larger dots get more corners: radius 0.04 gives 5 + 4 = 9, radius 1 gives 27. A scale set
    /// through At is not counted.
    /// </summary>
    public void Dot(Vector2 center, float radius, Color color) =>
        At(center).Shape(color, Outlines.Oval(2 * radius, 2 * radius, 5 + (int)(22 * MathF.Sqrt(radius))));

    /// <summary>The band that runs round the inside of a rectangle.</summary>
    public void Frame(Rect outer, float width, Color color)
    {
        // The first two bars take the full width and the other two only fill the height between
        // them, so no corner is painted twice in one coat.
        var inner = outer.Grown(-width);
        Patch(new(outer.Min.X, outer.Min.Y, outer.Max.X, inner.Min.Y), color);
        Patch(new(outer.Min.X, inner.Max.Y, outer.Max.X, outer.Max.Y), color);
        Patch(new(outer.Min.X, inner.Min.Y, inner.Min.X, inner.Max.Y), color);
        Patch(new(inner.Max.X, inner.Min.Y, outer.Max.X, inner.Max.Y), color);
    }

    /// <summary>A line of even width through the points.</summary>
    public void Stroke(float width, Color color, params Vector2[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            // Neighbouring segments use the same offset at their shared point, so they join
            // without a gap. Fewer than two points paint nothing.
            var (start, end) = (Sideways(points, i - 1) * width / 2, Sideways(points, i) * width / 2);
            Shape(color, points[i - 1] - start, points[i] - end, points[i] + end, points[i - 1] + start);
        }
    }

    /// <summary>
    /// Returns steps + 1 points with both ends included, so a full circle repeats its first point.
    /// Steps must be at least 1.
    /// </summary>
    public static Vector2[] Arc(
        Vector2 center,
        float radius,
        float from = 0,
        float to = 360,
        int steps = 12
    ) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => center + Placing.Heading(float.Lerp(from, to, i / (float)steps)) * radius),
        ];

    /// <summary>An outline that need not be convex, as long as all of it is in sight of the origin.</summary>
    public void Fan(Color color, Vector2[] outline)
    {
        for (var i = 0; i < outline.Length; i++)
            Shape(color, Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
    }

    /// <summary>A convex outline.</summary>
    public void Shape(Color color, params Vector2[] outline)
    {
        // A lambda in a struct cannot reach its instance members, so they are copied to locals
        // first.
        var (placement, origin, up, normal) = (Placement, Origin, Up, Normal);
        List<Vector2> points = [.. outline.Select(point => Vector2.Transform(point, placement))];
        // Lower bounds reuse the same cut with the direction and limit negated: x >= Min.X is the
        // same as -x <= -Min.X.
        points = Cut(Cut(points, Vector2.UnitX, Area.Max.X), -Vector2.UnitX, -Area.Min.X);
        points = Cut(Cut(points, Vector2.UnitY, Area.Max.Y), -Vector2.UnitY, -Area.Min.Y);
        if (points.Count < 3)
            return;

        // Fills the outline as a strip between its first points and its last ones taken backwards.
        // Five points give two cells, with 0, 1, 2 facing 4, 3, 2; the second closes to a triangle
        // at point 2.
        Mesh.Surface(
            (points.Count - 1) / 2,
            1,
            color,
            (i, side) =>
            {
                var point = points[side == 0 ? i : points.Count - 1 - i];
                return (origin + Vector3.UnitX * point.X + up * point.Y, normal);
            }
        );
    }

    /// <summary>
    /// The unit vector square to the line from the point before to the point after; an end point
    /// uses its only segment. Those two points must differ, or normalising gives NaN.
    /// </summary>
    private static Vector2 Sideways(Vector2[] points, int i)
    {
        var along = Vector2.Normalize(
            points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]
        );
        return new(-along.Y, along.X);
    }

    private static List<Vector2> Cut(List<Vector2> outline, Vector2 outward, float limit)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (fromBeyond, toBeyond) = (
                Vector2.Dot(from, outward) - limit,
                Vector2.Dot(to, outward) - limit
            );
            if (fromBeyond <= 0)
                kept.Add(from);
            // Adds the point where an edge crosses the limit: 0.45 beyond to 0.15 within gives
            // 0.45 / 0.6 = 0.75 of the way. A corner exactly on the limit has product zero and is
            // kept just once, above.
            if (fromBeyond * toBeyond < 0)
                kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }
        return kept;
    }
}
