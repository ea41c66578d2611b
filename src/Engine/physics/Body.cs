namespace FringeAndFrock.Engine;

/// <summary>Moves its object by a velocity, as a circle that slides along scenery.</summary>
public sealed class Body : ListedComponent<Body>
{
    private const int PushOuts = 4;

    private Vector3 previous;
    private Vector3 current;
    private Vector3? shown;

    public float Radius { get; init; } = 0.3f;
    public Vector3 Velocity { get; set; }

    /// <summary>A body without mass is not pushed by what it meets.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Something else moves the object; physics leaves it alone.</summary>
    public bool IsKinematic { get; set; }

    public bool FreezesHeight { get; set; } = true;

    /// <summary>Shows the object between its last two steps, which hides the beat of physics against frames.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Splits fast moves, so that no wall is thin enough to be skipped.</summary>
    public bool IsContinuous { get; set; } = true;

    internal void Step(AwakeList<Collider> scenery)
    {
        if (IsKinematic)
            return;
        if (Position != shown)
            current = Position;

        previous = current;
        var move = (FreezesHeight ? Velocity with { Y = 0 } : Velocity) * Clock.PhysicsStep;
        var parts = IsContinuous ? 1 + (int)(move.Length() / (Radius / 2)) : 1;
        for (var part = 0; part < parts; part++)
        {
            current += move / parts;
            for (var i = 0; i < PushOuts && Mass > 0 && DeepestPush(scenery) is { } push; i++)
                current += push.AtHeight();
        }
        Show(current);
    }

    internal void Interpolate(float share)
    {
        if (Interpolates && !IsKinematic && Position == shown)
            Show(Vector3.Lerp(previous, current, share));
    }

    private void Show(Vector3 position)
    {
        Object.Position = position;
        shown = Position;
    }

    private Vector2? DeepestPush(AwakeList<Collider> scenery)
    {
        var deepest = Vector2.Zero;
        foreach (var solid in scenery)
        {
            if (!solid.Touches(current.OnGround(), Radius))
                continue;
            var push = PushOutOf(solid, current.OnGround());
            if (push.LengthSquared() > deepest.LengthSquared())
                deepest = push;
        }
        return deepest.LengthSquared() > 1e-10f ? deepest : null;
    }

    private Vector2 PushOutOf(Collider solid, Vector2 center)
    {
        var (core, rounding) = solid.Outline;
        var away = center - core.Nearest(center);
        if (away.Length() is > 0 and var distance)
            return away / distance * (Radius + rounding - distance);

        // The centre is inside, as when furniture appears underfoot: leave by the nearest side.
        var offset = center - core.Center;
        var depth = core.Size / 2 - Vector2.Abs(offset) + new Vector2(Radius + rounding);
        return depth.X < depth.Y
            ? new(MathF.CopySign(depth.X, offset.X), 0)
            : new(0, MathF.CopySign(depth.Y, offset.Y));
    }
}
