/*
 * Describes the third stage as a few properties and a callback whose room order also decides which
 * room opens into which.
 */
using static FringeAndFrock.Content.HaircutRoom;
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Content;

/// <summary>Boulevard: four salons and three stores round a dog-leg.</summary>
public static class Level3
{
    public static Stage Stage { get; } =
        new()
        {
            Number = 3,
            Title = "Boulevard",
            Theme = StageTheme.Boulevard,
            Coin = StageCoin.Amethyst,
            Layout = Layout,
        };

    public static void Layout(StageLayout shop)
    {
        // Middle is free although (0, 2) lies straight to the north, because that store is entered
        // from (1, 2) and so puts no door in this wall.
        shop.HaircutRoom(0, 1)
            .Chair(West, owned: true)
            .Chair(Middle)
            .Chair(East)
            .Toilets(paperShelf: false)
            .Stylist();
        shop.ApparelRoom(-1, 1).Racks(Bag, Shoes, Clothes).FittingRooms().StockCarrier();
        shop.HaircutRoom(1, 1).Chair(West).Chair(East).Toilets().Stylist();
        shop.ApparelRoom(2, 1)
            .Racks(Clothes, Hat, Shoes)
            .FittingRooms()
            .StockCarrier(only: Clothes)
            .StockCarrier();
        shop.HaircutRoom(1, 2).Chair(West).Chair(East).Toilets().Stylist();
        // Room index 5 is entered from index (5 - 1) / 2 * 2 = 4, the salon at (1, 2).
        shop.ApparelRoom(0, 2).Racks(Hat, Bag, Clothes).FittingRooms().StockCarrier(only: Hat).StockCarrier();
        shop.HaircutRoom(1, 3).Chair(Middle).Chair(West).Chair(East).Toilets().Stylist();
    }
}
