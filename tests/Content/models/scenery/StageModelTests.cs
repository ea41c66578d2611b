/*
 * Builds a stage from a floor plan of five rooms and checks that people can get where they should.
 * Open clears the way into the bought rooms and hides the rest, and Roam then floods the walkable
 * floor from the lobby in small strides. Another test sends a customer through the navigation
 * surface, and the last compares the automatic wiring with the plan. Rooms are known by their
 * index in the plan, so the order in which the constructor adds them matters.
 */
namespace FringeAndFrock.Tests;

public class StageModelTests
{
    private const float PlayerRadius = 0.3f;
    /// <summary>
    /// Shorter than the player's radius, so neighbouring probes overlap and no wall is stepped
    /// over. As 0.25 is exact in binary, a point reached by two routes compares equal in the set.
    /// </summary>
    private const float Stride = 0.25f;

    private readonly FloorPlan plan = new(StageTheme.Blossom);

    /// <summary>Rooms entered from the south, east and west, and two that touch without a door between them.</summary>
    public StageModelTests()
    {
        plan.Add(RoomKind.Haircut, 0, 1);
        plan.Add(RoomKind.Apparel, -1, 1);
        plan.Add(RoomKind.Haircut, 1, 1);
        plan.Add(RoomKind.Apparel, 1, 2);
        plan.Add(RoomKind.Haircut, 2, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_player_reaches_every_bought_room_and_nothing_else(int bought)
    {
        using var game = TestGame.With();
        var model = Open(bought);
        RoomPlan[] open = [plan.Lobby, .. plan.Rooms.Take(bought)];

        // The check runs at each point as it is visited. It also ends the walk if there is a gap,
        // since the ground outside might go on without end.
        var reached = Roam(
            model,
            point => Assert.True(open.Any(room => IsInOrOnTheWayTo(room, point)), $"Got out at {point}")
        );

        // Looks up an exact point, 3 in from the room's origin, or 12 strides, so origins must lie
        // on the grid of strides.
        Assert.All(open, room => Assert.Contains(room.Origin + 3 * Vector2.UnitY, reached));
    }

    [Fact]
    public void Customers_come_in_from_the_street_by_the_path()
    {
        using var game = TestGame.With();
        var model = Open(bought: 3);
        model.Root.Add(new NavSurface { Area = model.Walkable });
        var customer = new SceneObject("Customer") { Position = FloorPlan.StreetWest.AtHeight() }.Add(
            new NavAgent()
        );
        var goal = plan.Rooms[2].Origin.AtHeight();
        game.Step();

        customer.SetDestination(goal);

        // Once the customer is past this depth, its x must lie within the width of a door around
        // zero, which shows that it came by the path and not across the plot.
        game.RunUntil(() => customer.Position.Z > -6.5f);
        Assert.InRange(customer.Position.X, -RoomPlan.DoorWidth / 2, RoomPlan.DoorWidth / 2);
        game.RunUntil(() => Vector3.Distance(customer.Position, goal) < 0.5f);
    }

    [Fact]
    public void The_wiring_finds_each_rooms_model_barrier_and_backyard()
    {
        using var game = TestGame.With();
        var model = StageModel.Build(plan);
        var wiring = model.Root.Add(new MapModelManager { stage = model.Stage, bg = model.Background });

        wiring.AutoInit();

        Assert.Equal(
            plan.Rooms.Select(room => room.Origin),
            wiring.Areas.Select(area => area.Position.OnGround())
        );
        Assert.Equal(
            [.. wiring.Areas, .. wiring.Lobby],
            wiring.Backyards.Select(backyard => backyard.Parent)
        );
        Assert.Equal(wiring.Backyards, wiring.ToToiletWall.Select(wall => wall.Object.Parent));
        Assert.Contains(Assert.Single(wiring.ToRoomWall).Object, model.ClosedParts(1));
        // Room 1 is closed by the single wall checked above, so this list starts with room 2: its
        // wall has index 0, that of room 4 index 2.
        for (var room = 2; room < plan.Rooms.Count; room++)
            Assert.Contains(wiring.toPrevWall[room - 2].Object, model.ClosedParts(room));
    }

    private static bool IsInOrOnTheWayTo(RoomPlan room, Vector2 point)
    {
        // The doorway counts as part of the way in, so a square as wide as the door is allowed
        // just outside it. A room with no entrance side has only its floor.
        var beyondDoor = room.Door(room.Entrance) + RoomPlan.Outward(room.Entrance) * 1.25f;
        return room.Floor.Contains(point - room.Origin)
            || room.EnteredFrom is not null
                && Rect.Around(beyondDoor, new(RoomPlan.DoorWidth)).Contains(point - room.Origin);
    }

    /// <summary>
    /// A breadth-first search from the origin in four directions. Colliders are gathered once at
    /// the start, and only those awake, so parts must be switched on or off before the call.
    /// </summary>
    private static HashSet<Vector2> Roam(StageModel model, Action<Vector2> onStep)
    {
        var solids = model
            .Root.Subtree()
            .SelectMany(each => each.Components)
            .OfType<Collider>()
            .Where(solid => solid.IsAwake)
            .ToList();
        HashSet<Vector2> reached = [Vector2.Zero];
        var frontier = new Queue<Vector2>(reached);
        while (frontier.TryDequeue(out var point))
        {
            onStep(point);
            foreach (
                var next in Enum.GetValues<Side>().Select(side => point + RoomPlan.Outward(side) * Stride)
            )
                if (
                    !reached.Contains(next)
                    && !solids.Exists(solid => solid.Touches(next, PlayerRadius))
                    && reached.Add(next)
                )
                    frontier.Enqueue(next);
        }
        return reached;
    }

    /// <summary>
    /// With 3 bought, the closing parts of rooms 0 to 2 go, and Area_3 and Area_4 are hidden.
    /// </summary>
    private StageModel Open(int bought)
    {
        var model = StageModel.Build(plan);
        foreach (var part in Enumerable.Range(0, bought).SelectMany(model.ClosedParts))
            part.SetActive(false);
        for (var room = bought; room < plan.Rooms.Count; room++)
            model.Stage.Children.Single(child => child.Name == $"Area_{room}").SetActive(false);
        return model;
    }
}
