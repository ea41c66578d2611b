namespace FringeAndFrock.Content;

/// <summary>A clothes store: stock and fitting rooms along the north wall, racks in the west and the till in the south-east.</summary>
public sealed class ApparelRoom
{
    private static readonly Vector2[] RackPlaces = [new(-5.5f, 2.6f), new(-2.5f, 2.6f), new(-4.3f, -2.4f)];
    private static readonly Vector2[] ShelfPlaces = [new(-6.1f, 6.05f), new(-4.4f, 6.05f), new(-2.7f, 6.05f)];

    private readonly StageKit stage;
    private readonly SceneObject room;
    private readonly SceneObject stockRoom;
    private readonly RoomPlan plan;
    private readonly List<Item.ItemType> stocked = [];
    private int carriers;

    public ApparelRoom(StageKit stage, Room room, RoomPlan plan)
    {
        (this.stage, this.room, this.plan) = (stage, room.Object, plan);
        stockRoom = room.Object.Child("Backyard").Add(new Backyard()).Object;
        CounterStation.Till(stage, room.Object, new(4.3f, -3.4f));
    }

    /// <summary>Up to three, each of another kind, bought in this order.</summary>
    /// <exception cref="WiringException">There are more racks than places, or two of a kind.</exception>
    public ApparelRoom Racks(params Item.ItemType[] kinds)
    {
        if (stocked.Count + kinds.Length > RackPlaces.Length)
            throw new WiringException(
                $"The {plan} has room for {RackPlaces.Length} racks, not {stocked.Count + kinds.Length}."
            );
        if (
            kinds.Concat(stocked).GroupBy(goods => goods).FirstOrDefault(kind => kind.Count() > 1) is
            { } twice
        )
            throw new WiringException($"The {plan} has two racks of {twice.Key}.");

        foreach (var goods in kinds)
        {
            RackStation.Add(stage, room, goods, RackPlaces[stocked.Count]);
            SupplyStation.Add(stockRoom, goods, ShelfPlaces[stocked.Count]);
            stocked.Add(goods);
        }
        return this;
    }

    public ApparelRoom FittingRooms()
    {
        FittingStation.AddPair(stage, room, new(4f, 5.6f));
        return this;
    }

    public ApparelRoom StockCarrier(Item.ItemType? only = null)
    {
        Crew.StockCarrier(
            stage,
            room,
            carriers + 1,
            standby: new(-0.6f + carriers, 4.3f),
            pad: new(0.2f, 3.2f),
            only
        );
        carriers++;
        return this;
    }
}
