namespace FringeAndFrock.Content;

/// <summary>What a stage is described with: it says which rooms stand where, and what stands in them.</summary>
public sealed class StageLayout
{
    private const float GateSetback = 1.35f;

    private readonly StageKit stage;
    private readonly SceneObject floor;

    public StageLayout(StageKit stage)
    {
        this.stage = stage;
        Plan = new FloorPlan(stage.Theme);
        Map = new SceneObject("Map");
        floor = Map.Child("Floor").Add(new Floor()).Object;
        Lobby = new Lobby(stage, Map);
    }

    public SceneObject Map { get; }
    public FloorPlan Plan { get; }
    public Lobby Lobby { get; }
    public List<Room> Rooms { get; } = [];

    public HaircutRoom HaircutRoom(int column, int row)
    {
        var plan = Plan.Add(RoomKind.Haircut, column, row);
        return new(stage, Add(plan, Room.RoomType.Cut), plan);
    }

    public ApparelRoom ApparelRoom(int column, int row)
    {
        var plan = Plan.Add(RoomKind.Apparel, column, row);
        return new(stage, Add(plan, Room.RoomType.Apparel), plan);
    }

    /// <summary>
    /// Names what a stage cannot be played through without: a shop opens with no money, so the first room needs a
    /// chair of its own to earn any and to give the first lesson at, and until toilets are open there is no paper for
    /// the gates that ask for it.
    /// </summary>
    /// <exception cref="WiringException">The first room has no owned chair, or the first haircut room no toilets.</exception>
    public void CheckOpening()
    {
        var faults = new List<string>();
        if (
            Rooms.Count > 0
            && !Rooms[0].Object.FindAllInChildren<CutSpace>().Exists(chair => chair.level.defaultValue > 0)
        )
            faults.Add(
                $"The {Plan.Rooms[0]} has no owned chair, and the first room needs one: a shop opens with no money, and the first lesson is given at it."
            );

        var salon = Rooms.FindIndex(room => room.type == Room.RoomType.Cut);
        if (salon >= 0 && Rooms[salon].Object.FindInChildren<ToiletsArea>() is null)
            faults.Add(
                $"The {Plan.Rooms[salon]} has no toilets, and the first haircut room needs them: until toilets are open there is no paper, and the gates ask for it."
            );

        if (faults.Count > 0)
            throw new WiringException(faults);
    }

    // A room starts hidden, so that nothing in it is created before the save says whether it is bought.
    private Room Add(RoomPlan plan, Room.RoomType type)
    {
        var root = floor.Point($"Room {Rooms.Count + 1}", plan.Origin, active: false);
        var from = plan.EnteredFrom!;
        var door = RoomPlan.Opposite(plan.Entrance);
        var gatePlace = from.Origin + from.Door(door) - RoomPlan.Outward(door) * GateSetback - plan.Origin;

        var gate = Pads.Add(stage, root, "UnlockRoom", Offer.Room, gatePlace);
        var room = root.Add(new Room { type = type, myUnlockArea = gate });
        gate.action += room.Unlock;
        gate.onReady += room.OnReady;
        stage.Pads.Add(gate);
        Rooms.Add(room);
        return room;
    }
}
