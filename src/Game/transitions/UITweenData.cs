namespace FringeAndFrock.Game;

/// <summary>How one property of an object moves away from its rest pose.</summary>
public sealed record UITweenData
{
    private static readonly Curve Straight = Curve.Of(Ease.Linear);

    /// <summary>Whether <see cref="movement"/> is an offset from the rest pose or the target itself.</summary>
    public bool relative = true;
    public float duration = 0.2f;

    /// <summary>The wait before the start and, in the delayed loops, between rounds.</summary>
    public float delay;
    public Curve curve = Straight;
    public LoopMode loop;
    public PropertyType propertyType = PropertyType.Custom;

    /// <summary>Alpha reads x; Size reads x and y.</summary>
    public Vector3 movement;

    public enum LoopMode
    {
        Once,
        Loop,
        DelayedLoop,
        PingPong,
        DelayedPingPong,
    }

    public enum PropertyType
    {
        Position,
        Rotation,
        Scale,
        Size,
        Alpha,

        /// <summary>Takes its time and moves nothing.</summary>
        Custom,
    }
}
