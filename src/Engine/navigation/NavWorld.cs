/*
 * Keeps the walkable mesh and moves the awake agents over it. Advance asks MeshOf for the mesh
 * first and moves nobody without one. MeshOf carves again only when the version of either awake
 * list differs from the pair it last carved for.
 */
namespace FringeAndFrock.Engine;

internal sealed class NavWorld
{
    private NavMesh? mesh;
    /// <summary>
    /// Starts at (0, 0), the versions of two lists nobody has joined yet, for which a null mesh is
    /// the right answer.
    /// </summary>
    private (int Surfaces, int Obstacles) carvedFor;

    /// <summary>Carves anew only when asked after a change, so a room full of new furniture costs one carving.</summary>
    public NavMesh? MeshOf(Runtime runtime)
    {
        var surfaces = runtime.Awake<NavSurface>();
        var obstacles = runtime.Awake<NavObstacle>();
        // Versions change as members join or leave, so moving an obstacle that stays awake carves
        // nothing anew.
        if (carvedFor == (surfaces.Version, obstacles.Version))
            return mesh;

        carvedFor = (surfaces.Version, obstacles.Version);
        var footprints = new List<Rect>(obstacles.Count);
        foreach (var obstacle in obstacles)
            if (obstacle.Carves)
                footprints.Add(obstacle.Footprint);

        mesh = null;
        foreach (var surface in surfaces)
            mesh = new NavMesh(surface.Area, footprints, surface.AgentRadius);
        return mesh;
    }

    public void Advance(Runtime runtime)
    {
        if (MeshOf(runtime) is not { } ground)
            return;

        foreach (var agent in runtime.Awake<NavAgent>())
            agent.Advance(ground, runtime.Clock.Delta);
    }
}
