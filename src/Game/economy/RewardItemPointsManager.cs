/*
 * Lays a flat grid over the rectangle that the unlock and work spots span, and sieves it down to
 * places where something can lie. A point must keep its distance from the spots, be clear of
 * scenery by CheckBounds, and lie on the navigation mesh. The distance test is done in the plane,
 * before points get a height and rays are cast. Each survivor becomes a ball in the scene, held in
 * emitPoints.
 */
namespace FringeAndFrock.Game;

/// <summary>A designer's tool that marks the free, walkable places where a pick-up could lie.</summary>
public sealed class RewardItemPointsManager : Component
{
    private const float Spacing = 0.5f;
    private const float AnchorClearance = 1.5f;
    private const float SideClearance = 1;
    private const float BackClearance = 2;
    private const float HeadHeight = 2.5f;
    private const float MeshTolerance = 0.1f;

    private static readonly Mesh Marker = new(mesh => mesh.Ball(Vector3.Zero, Spacing / 2, Color.White));

    public List<SceneObject> emitPoints = [];

    /// <summary>Whether scenery stands beside a place, hangs over it, or hides it from the camera.</summary>
    public static bool CheckBounds(Vector3 b, float lrfDistance, float backDistance)
    {
        var above = b + Vector3.UnitY * HeadHeight;
        // The -Z ray starts 2.5 up, so scenery lower than that behind the place does not count.
        // The downward ray covers the height between.
        return Physics.Raycast(b, Vector3.UnitX, lrfDistance)
            || Physics.Raycast(b, -Vector3.UnitX, lrfDistance)
            || Physics.Raycast(b, Vector3.UnitZ, lrfDistance)
            || Physics.Raycast(above, -Vector3.UnitZ, backDistance)
            || Physics.Raycast(above, -Vector3.UnitY, HeadHeight);
    }

    public void AutoInit()
    {
        var anchors = Scenes
            .FindAll<Component>()
            .Where(component => component is UnlockArea or WorkSpace)
            .Select(component => component.Position.OnGround())
            .ToList();
        emitPoints =
        [
            .. GridOver(anchors)
                .Where(point =>
                    anchors.TrueForAll(anchor => Vector2.Distance(anchor, point) > AnchorClearance)
                )
                .Select(point => point.AtHeight())
                .Where(point => !CheckBounds(point, SideClearance, BackClearance))
                .Where(point => Navigation.Sample(point, MeshTolerance) is not null)
                .Select(Mark),
        ];
    }

    private static IEnumerable<Vector2> GridOver(List<Vector2> anchors)
    {
        // Aggregate without a seed throws on an empty list, so a scene without spots must end here
        // with no points.
        if (anchors.Count == 0)
            yield break;
        var (min, max) = (anchors.Aggregate(Vector2.Min), anchors.Aggregate(Vector2.Max));
        // The upper edges are left out: spots at (0, 0) and (2, 1) give x from 0 to 1.5 and z 0
        // and 0.5, eight points. Spots that share one x or one z span no area and give none.
        for (var x = min.X; x < max.X; x += Spacing)
        for (var z = min.Y; z < max.Y; z += Spacing)
            yield return new(x, z);
    }

    private static SceneObject Mark(Vector3 point) =>
        new SceneObject("Sphere") { Position = point }
            .Add(new MeshView(Marker))
            .Object;
}
