namespace FringeAndFrock.Engine;

/// <summary>A view of the place where its object is. Showing the object offers the view to the <see cref="Camera"/>.</summary>
public sealed class VirtualCamera : ListedComponent<VirtualCamera>
{
    private bool hasCaughtUp;

    public int Priority { get; init; }

    /// <summary>How many world units fit across the screen at the point aimed at.</summary>
    public float ViewWidth { get; init; } = 10;

    public float Pitch { get; init; } = 50;
    public Vector3 AimOffset { get; init; }

    /// <summary>When set, the object keeps moving to this one.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>Roughly the seconds by which it trails what it follows.</summary>
    public float Lag { get; init; }

    internal void Track(float seconds)
    {
        if (Follow.IfAlive() is not { } target)
            return;

        var share = hasCaughtUp && Lag > 0 ? 1 - MathF.Exp(-seconds / Lag) : 1;
        Object.Position = Vector3.Lerp(Position, target.Position, share);
        hasCaughtUp = true;
    }
}
