namespace FringeAndFrock.Engine;

/// <summary>
/// Walkable ground: a rectangle less axis-aligned obstacles, each grown by the walker's radius. Shortest paths
/// bend only at obstacle corners, so those are all that is searched.
/// </summary>
public sealed class NavMesh
{
    /// <summary>Paths keep this far off an obstacle's edge, which leaves rounding errors no say.</summary>
    internal const float Clearance = 0.01f;

    private readonly Rect[] blocks;

    // The blocks again, column by column and padded, so that a line is tested against many at once.
    private readonly float[] centerX,
        centerZ,
        halfX,
        halfZ;
    private CornerGraph? graph;

    public NavMesh(Rect area, IEnumerable<Rect> obstacles, float radius)
    {
        Area = area.Grown(-radius);
        blocks = [.. obstacles.Select(obstacle => obstacle.Grown(radius))];
        centerX = Column(block => block.Center.X, 0);
        centerZ = Column(block => block.Center.Y, 0);
        halfX = Column(block => block.Size.X / 2, float.NegativeInfinity);
        halfZ = Column(block => block.Size.Y / 2, float.NegativeInfinity);
    }

    public Rect Area { get; }

    /// <summary>An obstacle's very edge does not count: from there, rounding could block every way out.</summary>
    public bool IsWalkable(Vector2 point)
    {
        var (rising, falling) = (new Vector2(Clearance / 2), new Vector2(Clearance / 2, -Clearance / 2));
        return Area.Contains(point)
            && IsClear(point - rising, point + rising)
            && IsClear(point - falling, point + falling);
    }

    /// <summary>Whether the straight line between two points misses every obstacle.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (middle, half) = ((from + to) / 2, (to - from) / 2);
        var reach = Vector2.Abs(half);
        for (var i = 0; i < centerX.Length; i += Vector<float>.Count)
        {
            var (dx, dz) = (
                new Vector<float>(centerX, i) - new Vector<float>(middle.X),
                new Vector<float>(centerZ, i) - new Vector<float>(middle.Y)
            );
            var (hx, hz) = (new Vector<float>(halfX, i), new Vector<float>(halfZ, i));
            var hits =
                Vector.LessThan(Vector.Abs(dx), hx + new Vector<float>(reach.X))
                & Vector.LessThan(Vector.Abs(dz), hz + new Vector<float>(reach.Y))
                & Vector.LessThanOrEqual(Vector.Abs(dz * half.X - dx * half.Y), hx * reach.Y + hz * reach.X);
            if (hits != Vector<int>.Zero)
                return false;
        }
        return true;
    }

    /// <summary>The nearest walkable point, or the point itself when there is no walkable ground at all.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        point = Area.Nearest(point);
        if (IsWalkable(point))
            return point;

        for (var reach = 1f; reach < 2 * Area.Size.Length(); reach *= 2)
            if (NearestWithin(point, reach) is { } found)
                return found;
        return point;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk through. Both ends snap to walkable ground. When
    /// the goal is cut off the result is false, and the path ends as near to it as one can get.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        var (start, goal) = (Nearest(from), Nearest(to));
        corners.Clear();
        if (start != from)
            corners.Add(start);
        if (!IsClear(start, goal))
            return (graph ??= new CornerGraph(this, blocks)).Search(start, goal, corners);

        corners.Add(goal);
        return true;
    }

    // The nearest free point shares each coordinate with the point itself or with the edge of a block.
    private Vector2? NearestWithin(Vector2 point, float reach)
    {
        List<float> xs = [point.X],
            zs = [point.Y];
        foreach (var block in blocks)
        {
            if (!block.Grown(reach).Contains(point))
                continue;
            var rim = block.Grown(Clearance);
            xs.AddRange(rim.Min.X, rim.Max.X);
            zs.AddRange(rim.Min.Y, rim.Max.Y);
        }

        Vector2? best = null;
        foreach (var x in xs)
        foreach (var z in zs)
        {
            var candidate = new Vector2(x, z);
            if (
                Vector2.Distance(candidate, point) is var distance
                && distance < reach
                && IsWalkable(candidate)
            )
                (best, reach) = (candidate, distance);
        }
        return best;
    }

    private float[] Column(Func<Rect, float> read, float padding)
    {
        var width = Vector<float>.Count;
        var column = new float[(blocks.Length + width - 1) / width * width];
        for (var i = 0; i < column.Length; i++)
            column[i] = i < blocks.Length ? read(blocks[i]) : padding;
        return column;
    }
}
