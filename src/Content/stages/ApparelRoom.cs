namespace FringeAndFrock.Content;

/// <summary>A clothes store: stock and fitting rooms along the north wall, racks in the west and the till in the south-east.</summary>
public sealed class ApparelRoom
{
    private static readonly Vector2[] RackPlaces = [new(-5.5f, 2.6f), new(-2.5f, 2.6f), new(-4.3f, -2.4f)];
    private static readonly Vector2[] ShelfPlaces = [new(-6.1f, 6.05f), new(-4.4f, 6.05f), new(-2.7f, 6.05f)];

    private readonly StageKit stage;
    private readonly SceneObject room;
    private readonly SceneObject stockRoom;
    private int racks;
    private int carriers;

    public ApparelRoom(StageKit stage, Room room)
    {
        (this.stage, this.room) = (stage, room.Object);
        stockRoom = room.Object.Child("Backyard").Add(new Backyard()).Object;
        CounterStation.Till(stage, room.Object, new(4.3f, -3.4f));
    }

    /// <summary>Up to three, each of another kind, bought in this order.</summary>
    public ApparelRoom Racks(params Item.ItemType[] kinds)
    {
        foreach (var goods in kinds)
        {
            RackStation.Add(stage, room, goods, RackPlaces[racks]);
            SupplyStation.Add(stockRoom, goods, ShelfPlaces[racks++]);
        }
        return this;
    }

    public ApparelRoom FittingRooms()
    {
        FittingStation.AddPair(stage, room, new(4.5f, 5.6f));
        return this;
    }

    public ApparelRoom StockCarrier(Item.ItemType? only = null)
    {
        Crew.StockCarrier(
            stage,
            room,
            carriers + 1,
            standby: new(-0.6f + carriers, 4.3f),
            pad: new(1.1f, 3.2f),
            only
        );
        carriers++;
        return this;
    }
}
