namespace FringeAndFrock.Tests;

/// <summary>The pile of hair as its model is built, seen from above in the world.</summary>
public sealed class DrawnPile
{
    private readonly List<Vector2> corners;
    private readonly float reach;
    private readonly float spacing;

    /// <param name="spacing">How far apart the places are that are tried, and how near a corner one must be.</param>
    public DrawnPile(SceneObject pile, float spacing)
    {
        this.spacing = spacing;
        var model = pile.Subtree().First(part => part.Get<MeshView>() is not null);
        Middle = model.Position.OnGround();
        corners =
        [
            .. model
                .Get<MeshView>()!
                .Mesh.Build()
                .Vertices.Select(vertex => model.ToWorld(vertex.Position).OnGround()),
        ];
        reach = corners.Max(corner => Vector2.Distance(corner, Middle));
    }

    public Vector2 Middle { get; }

    /// <summary>The places on a grid where the pile lies under the middle of the player.</summary>
    public IEnumerable<Vector2> Underfoot()
    {
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        for (var x = min.X; x <= max.X; x += spacing)
        for (var y = min.Y; y <= max.Y; y += spacing)
            if (IsUnder(new(x, y)))
                yield return new(x, y);
    }

    /// <summary>Whether the point lies among the drawn locks: beside a corner of the model, and not past the last.</summary>
    public bool IsUnder(Vector2 point) =>
        Vector2.Distance(point, Middle) <= reach
        && corners.Exists(corner => Vector2.Distance(corner, point) <= spacing);
}
