/*
 * Checks walking at two levels. Some tests let a NavAgent walk over a 20 by 20 ground in a running
 * game, while obstacles appear, hide or block the goal. The others build a NavMesh directly from
 * rectangles and ask it for paths, with no game objects of their own in play. Flood finds the
 * reachable places without FindPath, to have something to measure it against.
 */
namespace FringeAndFrock.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Rect Ground = new(-10, -10, 10, 10);
    private readonly TestGame game = TestGame.With(() =>
        new SceneObject("ground").Add(new NavSurface { Area = Ground })
    );
    private readonly NavAgent walker = new SceneObject("walker") { Position = new(0, 0, -5) }.Add(
        new NavAgent()
    );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walk_goes_round_an_obstacle_that_appears_on_the_way_though_ordered_anew_every_frame()
    {
        var goal = new Vector3(0, 0, 5);
        walker.SetDestination(goal);
        // Right after the order the distance is infinite and not 0, so waiting for 0 cannot end
        // before the walk has begun.
        Assert.Equal(float.PositiveInfinity, walker.RemainingDistance);
        game.RunFor(0.5f);
        var wall = Obstacle(Vector3.Zero, new(6, 1, 1));

        game.RunUntil(
            () =>
            {
                // Ordering the same goal anew must neither hold the walker up nor keep it on the
                // path from before the wall.
                walker.SetDestination(goal);
                // The margin of 0.28 is a little less than the 0.31 at which a walker comes to
                // rest before a wall, which leaves room for rounding.
                Assert.False(wall.Footprint.Grown(0.28f).Contains(walker.Position.OnGround()));
                return walker.RemainingDistance == 0;
            },
            within: 4
        );

        Near.Equal(goal, walker.Position);
    }

    [Fact]
    public void There_is_a_way_out_of_the_very_corner_of_two_walls()
    {
        // Small shifts try the corner at many positions, in case a path depends on how it falls on
        // the mesh.
        for (var shift = 0f; shift < 3; shift += 0.07f)
        {
            var (back, side) = (new Rect(-5, shift, 5, shift + 1), new Rect(shift, -5, shift + 1, 5));
            var mesh = new NavMesh(Ground, [back, side], radius: 0.3f);

            // The start is 0.3 from both walls, exactly the radius, so it sits on the very border
            // of walkable ground. The goal lies beyond both walls, and the way there leads round
            // one of their ends.
            Assert.True(mesh.FindPath(new(shift - 0.3f), new(8, 8), []));
        }
    }

    /// <summary>
    /// In the first case the goal is inside the wall, which reaches from z = -0.5 to 0.5. In the
    /// second it is behind a wall longer than the ground is wide.
    /// </summary>
    [Theory]
    [InlineData(2, -0.4f)]
    [InlineData(30, 5)]
    public void A_goal_that_cannot_be_reached_is_arrived_at_as_near_as_possible(float wallLength, float goalZ)
    {
        Obstacle(Vector3.Zero, new(wallLength, 1, 1));

        walker.SetDestination(new(0, 0, goalZ));
        game.RunUntil(() => walker.RemainingDistance == 0, within: 3);

        // The wall's face is at z = -0.5 and the walker comes to rest 0.31 before it.
        Near.Equal(new(0, 0, -0.81f), walker.Position, within: 0.03f);
    }

    [Fact]
    public void Hiding_an_obstacle_opens_the_way_and_warping_ends_the_walk()
    {
        Obstacle(Vector3.Zero, new(30, 1, 1)).Object.SetActive(false);
        walker.SetDestination(new(0, 0, 5));
        game.RunFor(2);
        // Six units in two seconds, straight through the place of the hidden wall.
        Near.Equal(new(0, 0, 1), walker.Position);

        walker.Warp(new(7, 0, 7));
        game.RunFor(1);
        // The old goal is forgotten: a second later the walker still stands where it was put.
        Assert.Equal((new Vector3(7, 0, 7), 0), (walker.Position, walker.RemainingDistance));

        // x = 50 is far outside the ground, which ends at 10.
        walker.Warp(new(50, 0, 0));
        Assert.Equal((false, float.PositiveInfinity), (walker.IsOnMesh, walker.RemainingDistance));
    }

    [Fact]
    public void Paths_through_random_furniture_stay_clear_and_exist_wherever_a_flood_gets()
    {
        // A fixed seed gives the same layouts in each run, so a failure can be repeated.
        var random = new Random(7);
        for (var layout = 0; layout < 40; layout++)
        {
            // The query is lazy and draws its random numbers while it is read, so going through it
            // a second time would give other furniture.
            var blocks = Enumerable
                .Range(0, 30)
                .Select(_ =>
                    Rect.Around(
                        new(random.Next(-9, 10), random.Next(-9, 10)),
                        new(random.Next(1, 5), random.Next(1, 5))
                    )
                );
            var mesh = new NavMesh(Ground, blocks, radius: 0.3f);
            var start = mesh.Nearest(Vector2.Zero);
            var path = new List<Vector2>();
            // Trying one in 23 of the places reached spreads the goals over the layout without a
            // search for each.
            foreach (var goal in Flood(mesh, start).Where((_, index) => index % 23 == 0))
            {
                Assert.True(mesh.FindPath(start, goal, path), $"Layout {layout}: no way to {goal}");
                Assert.Equal(goal, path[^1]);
                // A path leaves out its start, which is put in front here so that the first leg is
                // checked too.
                Assert.All(
                    path.Prepend(start).Zip(path),
                    leg => Assert.True(mesh.IsClear(leg.First, leg.Second))
                );
            }
        }
    }

    /// <summary>
    /// Spreads breadth first in steps of half a unit, and ends because a place is queued only when
    /// first reached. Rounding brings a start between the grid points onto the grid: from x = 0.3,
    /// a step to the right gives 0.6 + 1 = 1.6, rounded to 2 and halved to 1. From x = 1.5 it gives
    /// 4 / 2 = 2.
    /// </summary>
    private static HashSet<Vector2> Flood(NavMesh mesh, Vector2 start)
    {
        HashSet<Vector2> reached = [];
        var open = new Queue<Vector2>([start]);
        while (open.TryDequeue(out var cell))
            foreach (var step in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
                if (
                    Vector2.Round(cell * 2 + step) / 2 is var next
                    && mesh.IsWalkable(next)
                    && mesh.IsClear(cell, next)
                    && reached.Add(next)
                )
                    open.Enqueue(next);
        return reached;
    }

    private static NavObstacle Obstacle(Vector3 at, Vector3 size) =>
        new SceneObject("wall") { Position = at }.Add(new NavObstacle { Size = size });
}
