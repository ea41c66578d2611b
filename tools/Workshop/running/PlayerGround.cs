namespace FringeAndFrock.Workshop;

/// <summary>Where the player's body fits. It is less than the walkers' mesh, which also leads into the booths.</summary>
public sealed class PlayerGround
{
    /// <summary>A body that leans on a wall would otherwise stand on the mesh's very edge, where no route starts.</summary>
    private const float Margin = 0.01f;

    private NavMesh? carvedWith;
    private NavMesh? mesh;

    public NavMesh Mesh
    {
        get
        {
            // Furniture and doors come and go together with their obstacles, which carves the walkers' mesh anew.
            if (mesh is null || Navigation.Mesh != carvedWith)
                mesh = Carve(carvedWith = Navigation.Mesh!);
            return mesh;
        }
    }

    private static NavMesh Carve(NavMesh walkers)
    {
        var radius = Player.Main.rb.Radius;
        var solids = Scenes
            .FindAll<Collider>(includeHidden: false)
            .Where(collider => collider is { IsAwake: true, IsTrigger: false, Layer: Collider.SceneryLayer });
        return new(
            walkers.Area.Grown(radius),
            solids.Select(solid => solid.Bounds.Footprint),
            radius + Margin
        );
    }
}
