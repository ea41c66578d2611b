namespace FringeAndFrock.Engine;

/// <summary>The level ground that agents may walk on, less its obstacles. A scene has one.</summary>
public sealed class NavSurface : ListedComponent<NavSurface>
{
    /// <summary>In world (x, z).</summary>
    public required Rect Area { get; init; }

    public float AgentRadius { get; init; } = 0.3f;
}
