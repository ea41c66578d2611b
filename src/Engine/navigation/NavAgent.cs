namespace FringeAndFrock.Engine;

/// <summary>Walks its object along the shortest path to a goal, facing the way it goes. Agents never block each other.</summary>
public sealed class NavAgent : ListedComponent<NavAgent>
{
    private readonly List<Vector2> path = [];
    private Vector3? goal;
    private NavMesh? plannedOn;
    private int nextCorner;

    public float Speed { get; set; } = 3;
    public float StoppingDistance { get; init; } = 0.05f;

    /// <summary>How quickly it turns into its direction of travel, as a share of the angle per second.</summary>
    public float TurnRate { get; init; } = 14;

    public Vector3 Velocity { get; private set; }

    /// <summary>A goal has been given and is planned later in the frame, so no walk ends in the step it began.</summary>
    public bool IsPathPending { get; private set; }

    public bool IsOnMesh =>
        IsAwake && Navigation.Mesh is { } mesh && mesh.Area.Grown(1).Contains(Position.OnGround());

    /// <summary>0 when idle; endless while the path is pending or the agent is off the mesh.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsPathPending || !IsOnMesh)
                return float.PositiveInfinity;

            var (distance, from) = (0f, Position.OnGround());
            for (var i = nextCorner; i < path.Count; from = path[i++])
                distance += Vector2.Distance(from, path[i]);
            return distance;
        }
    }

    /// <summary>Giving the present goal again changes nothing.</summary>
    public void SetDestination(Vector3 destination)
    {
        IsPathPending |= destination != goal;
        goal = destination;
    }

    public void Warp(Vector3 position)
    {
        Object.Position = position;
        Stop();
    }

    internal void Advance(NavMesh mesh, float seconds)
    {
        var isWalking = nextCorner < path.Count;
        if (goal is { } destination && (IsPathPending || (isWalking && mesh != plannedOn)))
        {
            mesh.FindPath(Position.OnGround(), destination.OnGround(), path);
            (plannedOn, nextCorner, IsPathPending) = (mesh, 0, false);
        }

        Velocity = Vector3.Zero;
        if (nextCorner < path.Count && seconds > 0)
            Walk(seconds);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private void Walk(float seconds)
    {
        var start = Position;
        var here = start.OnGround();
        for (var stride = Speed * seconds; nextCorner < path.Count; here = path[nextCorner++])
        {
            var leg = path[nextCorner] - here;
            if (leg.Length() > stride)
            {
                here += leg.ClampLength(stride);
                break;
            }
            stride -= leg.Length();
        }

        Object.Position = here.AtHeight(start.Y);
        Velocity = (here - start.OnGround()).AtHeight() / seconds;
        if (Velocity.LengthSquared() > 0.01f)
            Object.Rotation = Quaternion.Slerp(
                Object.Rotation,
                Rotations.Look(Velocity),
                MathF.Min(TurnRate * seconds, 1)
            );
    }

    private void Stop()
    {
        path.Clear();
        (goal, nextCorner, IsPathPending, Velocity) = (null, 0, false, Vector3.Zero);
    }
}
