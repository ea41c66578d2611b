namespace FringeAndFrock.Engine;

/// <summary>
/// An upright box or cylinder, in one of three roles: scenery that stops bodies and rays, a visitor on a layer
/// of its own, or a trigger that reports the visitors it meets. Boxes stay aligned with the world's axes, and
/// contact is decided on the ground plane.
/// </summary>
public sealed class Collider : Component
{
    public const int SceneryLayer = 0;
    public const int LayerCount = 4;

    private Bounds bounds;
    private int boundsVersion;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    public required Vector3 Size { get; init; }

    /// <summary>A cylinder as wide as <see cref="Size"/> in place of the box. Visitors always count as round.</summary>
    public bool IsRound { get; init; }

    /// <summary>Rounds the box's upright edges to this radius, up to half its narrower side.</summary>
    public float Rounding { get; init; }

    public int Layer { get; init; }

    /// <summary>The layers whose visitors it reports to the components of its object. Naming any makes it a trigger.</summary>
    public int[] Meets { get; init; } = [];

    public bool IsTrigger => Meets.Length > 0;

    public ref readonly Bounds Bounds
    {
        get
        {
            if (boundsVersion != Object.PlacementVersion)
            {
                boundsVersion = Object.PlacementVersion;
                bounds = IsRound
                    ? Engine.Bounds.Around(Object.ToWorld(Center), Size * Vector3.Abs(Object.Scale))
                    : Engine.Bounds.Around(Center, Size).Transformed(Object.WorldMatrix);
            }
            return ref bounds;
        }
    }

    /// <summary>Counts the times it was switched on, so that off-and-on within a frame is noticed.</summary>
    internal int Wakings { get; private set; }

    /// <summary>
    /// Seen from above, every shape is a rectangle grown by a radius: a box by its rounding, a cylinder, whose
    /// rectangle is its middle, by half its width.
    /// </summary>
    public (Rect Core, float Radius) Outline
    {
        get
        {
            var area = Bounds.Footprint;
            return IsRound
                ? (Rect.Around(area.Center, default), area.Size.X / 2)
                : (area.Grown(-Rounding), Rounding);
        }
    }

    /// <summary>Whether a circle on the ground reaches into it.</summary>
    public bool Touches(Vector2 center, float radius)
    {
        var (core, rounding) = Outline;
        var reach = radius + rounding;
        return Vector2.DistanceSquared(center, core.Nearest(center)) <= reach * reach;
    }

    protected internal override void OnEnable()
    {
        Wakings++;
        Object.Runtime.Physics.ListOf(this).Add(this);
    }

    protected internal override void OnDisable() => Object.Runtime.Physics.ListOf(this).Remove(this);
}
