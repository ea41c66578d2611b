/*
 * Finds the way for NavMesh when a straight line is blocked. The constructor collects the walkable
 * corners; Search starts from those the start can see and settles the cheapest until one sees the
 * goal, and otherwise leads to the nearest approach. Costs and the queue are shared between
 * searches, so one must end before the next begins, while links stay for the graph's life.
 */
namespace FringeAndFrock.Engine;

/// <summary>A* over the obstacle corners that see each other. Links are worked out when a search first needs them.</summary>
internal sealed class CornerGraph
{
    private readonly NavMesh mesh;
    private readonly List<Corner> corners = [];
    private readonly PriorityQueue<Corner, float> open = new();

    public CornerGraph(NavMesh mesh, Rect[] blocks)
    {
        this.mesh = mesh;
        foreach (var block in blocks)
        foreach (var outward in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
        {
            var point = block.Center + outward * (block.Size / 2 + new Vector2(NavMesh.Clearance));
            if (mesh.IsWalkable(point))
                corners.Add(new Corner(point, outward));
        }
    }

    public bool Search(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        open.Clear();
        foreach (var corner in corners)
        {
            (corner.Cost, corner.IsSettled) = (float.PositiveInfinity, false);
            // Previous needs no reset, because Reach sets it along with the cost before Trace can
            // read it.
            if (corner.CanBendTowards(start) && mesh.IsClear(start, corner.Point))
                Reach(corner, null, Vector2.Distance(start, corner.Point), goal);
        }

        while (open.TryDequeue(out var corner, out _))
        {
            // A corner is queued again whenever a cheaper way to it turns up, so later entries for
            // it are stale.
            if (corner.IsSettled)
                continue;
            corner.IsSettled = true;
            // The queue ranks by cost plus straight distance to the goal. For a corner that sees
            // the goal this is the true length, so no other entry can beat it.
            if (mesh.IsClear(corner.Point, goal))
            {
                Trace(corner, goal, path);
                return true;
            }
            foreach (var next in corner.Links ??= LinksOf(corner))
                Reach(next, corner, corner.Cost + Vector2.Distance(corner.Point, next.Point), goal);
        }

        TraceNearestApproach(start, goal, path);
        return false;
    }

    private static void Trace(Corner? last, Vector2 end, List<Vector2> path)
    {
        var first = path.Count;
        path.Add(end);
        for (var corner = last; corner is not null; corner = corner.Previous)
            path.Add(corner.Point);
        // The path may already hold the snapped start, so only the points added here are reversed.
        path.Reverse(first, path.Count - first);
    }

    private void Reach(Corner corner, Corner? from, float cost, Vector2 goal)
    {
        if (cost >= corner.Cost)
            return;

        (corner.Cost, corner.Previous) = (cost, from);
        open.Enqueue(corner, cost + Vector2.Distance(corner.Point, goal));
    }

    private List<Corner> LinksOf(Corner from) =>
        corners.FindAll(to =>
            to != from
            && from.CanBendTowards(to.Point)
            && to.CanBendTowards(from.Point)
            && mesh.IsClear(from.Point, to.Point)
        );

    private void TraceNearestApproach(Vector2 start, Vector2 goal, List<Vector2> path)
    {
        Corner? last = null;
        var end = LastClearPoint(start, goal);
        foreach (var corner in corners)
        {
            if (!corner.IsSettled)
                continue;
            var candidate = LastClearPoint(corner.Point, goal);
            // A detour must gain more than the clearance, which is as exact as LastClearPoint
            // gets.
            if (Vector2.Distance(candidate, goal) < Vector2.Distance(end, goal) - NavMesh.Clearance)
                (last, end) = (corner, candidate);
        }
        Trace(last, end, path);
    }

    private Vector2 LastClearPoint(Vector2 from, Vector2 towards)
    {
        var (clear, blocked) = (from, towards);
        // Halves the gap between a point known to be clear and one taken as blocked: 10 units take
        // 10 rounds.
        while (Vector2.Distance(clear, blocked) > NavMesh.Clearance)
        {
            var middle = (clear + blocked) / 2;
            (clear, blocked) = mesh.IsClear(from, middle) ? (middle, blocked) : (clear, middle);
        }
        return clear;
    }

    private sealed class Corner(Vector2 point, Vector2 outward)
    {
        public List<Corner>? Links;
        public Corner? Previous;
        public float Cost;
        public bool IsSettled;

        public Vector2 Point => point;

        /// <summary>A taut path grazes a corner; it never heads straight into or out of it.</summary>
        public bool CanBendTowards(Vector2 other)
        {
            // Equal signs mean the other point lies straight out from the corner or behind it,
            // through the block. With outward (1, 1), an offset of (3, -2) passes and (3, 2) does
            // not; nearly aligned points pass either way.
            var along = (other - point) * outward;
            return along.X * along.Y <= 0
                || MathF.Min(MathF.Abs(along.X), MathF.Abs(along.Y)) <= 2 * NavMesh.Clearance;
        }
    }
}
