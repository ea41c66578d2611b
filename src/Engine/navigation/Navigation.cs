namespace FringeAndFrock.Engine;

public static class Navigation
{
    /// <summary>The scene's walkable ground as it is carved now; null without a surface.</summary>
    public static NavMesh? Mesh => Runtime.Current.Navigation.MeshOf(Runtime.Current);

    /// <summary>The nearest walkable position, if there is one within <paramref name="maxDistance"/>.</summary>
    public static Vector3? Sample(Vector3 position, float maxDistance) =>
        Mesh?.Nearest(position.OnGround()).AtHeight() is { } nearest
        && Vector3.Distance(nearest, position) <= maxDistance
            ? nearest
            : null;
}
