namespace FringeAndFrock.Content;

/// <summary>A stage's building and the world round it. The objects' names are what the map's wiring sorts them by.</summary>
public sealed class StageModel
{
    private readonly List<SceneObject[]> closedParts = [];

    private StageModel(FloorPlan plan)
    {
        var (landscape, looks) = (plan.Theme.Landscape, plan.Theme.Rooms);
        if (looks.Count < 2)
            throw new WiringException(
                $"The theme {plan.Theme} needs a room look for the lobby and at least one more for the rooms, and has {looks.Count} in all."
            );
        Stage = Root.Child("Stage");
        Background = Root.Child("Background");
        Sky = landscape.Soil;
        Walkable = WalkableGround(plan);

        var models = new Dictionary<RoomPlan, SceneObject>();
        foreach (var (index, room) in plan.Rooms.Index())
        {
            var look = looks[1 + index % (looks.Count - 1)];
            models[room] = RoomModel.Build(Stage, $"Area_{index}", room, look, plan.Theme);
            closedParts.Add(index == 0 ? [] : Close(index, room, models[room.EnteredFrom!], look, landscape));
        }

        // The lobby comes last, because its backyard is expected after those of the rooms.
        RoomModel.Build(Stage, "Lobby", plan.Lobby, looks[0], plan.Theme);
        Surroundings.Build(Background, plan, landscape);
        foreach (var garden in plan.Gardens())
            Background
                .Child("Garden")
                .Add(new NavObstacle { Center = garden.Center.AtHeight(), Size = garden.Size.AtHeight() });
    }

    public SceneObject Root { get; } = new("StageModel");
    public SceneObject Stage { get; }
    public SceneObject Background { get; }

    /// <summary>What the camera clears to.</summary>
    public Color Sky { get; }

    /// <summary>The rooms and the pavement, in world (x, z).</summary>
    public Rect Walkable { get; }

    public static StageModel Build(FloorPlan plan) => new(plan);

    /// <summary>What to hide when the room is bought: its building lot and the barrier in its door. The first room has neither.</summary>
    public IReadOnlyList<SceneObject> ClosedParts(int room) => closedParts[room];

    private static Rect WalkableGround(FloorPlan plan) =>
        plan.Rooms.Aggregate(
            new Rect(FloorPlan.StreetWest, FloorPlan.StreetEast).Grown(1),
            (all, room) =>
                new(
                    Vector2.Min(all.Min, room.Origin + room.Floor.Min),
                    Vector2.Max(all.Max, room.Origin + room.Floor.Max)
                )
        );

    private SceneObject[] Close(
        int index,
        RoomPlan room,
        SceneObject previousRoom,
        RoomLook look,
        Landscape landscape
    ) =>
        [
            BuildingLot.Build(Stage, $"BuildingLot_{index}", room, look, landscape),
            Doorways.Barrier(previousRoom, index == 1 ? "Lock_ToNextArea_geo" : "Lock_ToNextLevel_geo", room),
        ];
}
