/*
 * Describes the first stage as a few properties and a Layout callback, which StageAssembly runs
 * when it builds the scene, so creating Stage lays out no rooms by itself.
 */
using static FringeAndFrock.Content.HaircutRoom;
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Content;

/// <summary>Blossom Street: three salons in a row, with a store to either side.</summary>
public static class Level1
{
    public static Stage Stage { get; } =
        new()
        {
            Number = 1,
            Title = "Blossom Street",
            Theme = StageTheme.Blossom,
            Coin = StageCoin.Gold,
            Layout = Layout,
        };

    public static void Layout(StageLayout shop)
    {
        shop.HaircutRoom(0, 1).Chair(West, owned: true).Chair(East).Toilets(paperShelf: false).Stylist();
        shop.ApparelRoom(1, 1).Racks(Clothes, Shoes, Hat).FittingRooms().StockCarrier();
        shop.HaircutRoom(0, 2).Chair(West).Chair(East).Toilets().Stylist();
        shop.ApparelRoom(-1, 2).Racks(Bag, Clothes, Shoes).FittingRooms().StockCarrier();
        // The only salon here without a north door, so the only one where a chair can stand at
        // Middle; those at (0, 1) and (0, 2) open north.
        shop.HaircutRoom(0, 3).Chair(Middle).Chair(West).Chair(East).Toilets().Stylist();
    }
}
