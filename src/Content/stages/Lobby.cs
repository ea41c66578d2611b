namespace FringeAndFrock.Content;

/// <summary>The way in: reception on the left, coffee, paper and the bin on the right.</summary>
public sealed class Lobby
{
    public static readonly Vector2 PlayerStart = new(-0.4f, 0.8f);
    public static readonly Vector2 Doorstep = new(0, -2.5f);

    private readonly StageKit stage;

    public Lobby(StageKit stage, SceneObject map)
    {
        this.stage = stage;
        Root = map.Child("Lobby");
        // Far enough from the west wall for the receptionist's pad, which keeps clear of the desk's ring.
        Reception = CounterStation.Reception(stage, Root, new(-3.4f, 3.4f));
        CoffeeMaker = SupplyStation.CoffeeBar(stage, Root, new(2.8f, 6.05f));
        Bin = SupplyStation.Bin(Root, new(6.4f, 6.05f));
        PaperStore = Root.Child("Backyard").Add(new Backyard());
        SupplyStation.Add(PaperStore.Object, Item.ItemType.Paper, new(4.75f, 6.05f));
        Crew.PaperCarrier(stage, Root, standby: new(6, 3.3f), pad: new(3.4f, 2.2f));
    }

    public SceneObject Root { get; }
    public CustomerStock Reception { get; }
    public ItemCreator CoffeeMaker { get; }
    public ItemSweeper Bin { get; }
    public Backyard PaperStore { get; }

    /// <summary>The pad that opens the stage menu once everything is bought, and the van that waits outside.</summary>
    public UnlockArea AddWayToNextStage()
    {
        var pad = Pads.Add(stage, Root, "NextStage", Offer.NextStage, new(3.4f, -1));
        Pads.TakeNoPayment(pad, caption: "GO!");

        var van = Root.Point("Van", new(4.5f, -5.8f));
        van.Furniture(TokenModels.Van);
        pad.onReadyObjects.Add(van);
        return pad;
    }
}
