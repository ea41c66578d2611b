namespace FringeAndFrock.Content;

/// <summary>Where goods are shown, and where they are fetched from.</summary>
public static class StoreModels
{
    private static readonly Dictionary<Item.ItemType, (ThemedMesh Meshes, Vector3[] Slots)> Racks = new()
    {
        [Item.ItemType.Clothes] = (new(ClothesRail.Build), ClothesRail.Slots),
        [Item.ItemType.Shoes] = (new(ShoeSteps.Build), ShoeSteps.Slots),
        [Item.ItemType.Hat] = (new(HatTable.Build), HatTable.Slots),
        [Item.ItemType.Bag] = (new(BagEasel.Build), BagEasel.Slots),
    };

    private static readonly Mesh[] Supplies =
    [
        .. Enum.GetValues<Item.ItemType>().Select(type => new Mesh(mesh => StockCrate.Build(mesh, type))),
    ];

    /// <summary>An empty rack for one of the four kinds of apparel.</summary>
    public static Mesh Rack(Item.ItemType type, StageTheme theme) => Racks[type].Meshes[theme];

    /// <summary>Where the origins of the six goods on a rack go.</summary>
    public static Vector3[] RackSlots(Item.ItemType type) => Racks[type].Slots;

    public static Mesh Supply(Item.ItemType type) => Supplies[(int)type];
}
