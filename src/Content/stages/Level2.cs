/*
 * Describes the second stage as a few properties and a callback that names its rooms in an order
 * where each lies beside the one it is entered from.
 */
using static FringeAndFrock.Content.HaircutRoom;
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Content;

/// <summary>Seaside: a pavilion that spreads west along the beach.</summary>
public static class Level2
{
    public static Stage Stage { get; } =
        new()
        {
            Number = 2,
            Title = "Seaside",
            Theme = StageTheme.Seaside,
            Coin = StageCoin.Aquamarine,
            Layout = Layout,
        };

    public static void Layout(StageLayout shop)
    {
        shop.HaircutRoom(0, 1).Chair(West, owned: true).Chair(East).Toilets(paperShelf: false).Stylist();
        // The first carrier is given hats alone and the second no limit; they stand by at x -0.6
        // and 0.4 and share one pad position.
        shop.ApparelRoom(0, 2).Racks(Hat, Clothes, Bag).FittingRooms().StockCarrier(only: Hat).StockCarrier();
        shop.HaircutRoom(-1, 1).Chair(East).Chair(West).Toilets().Stylist();
        shop.ApparelRoom(-2, 1)
            .Racks(Shoes, Hat, Clothes)
            .FittingRooms()
            .StockCarrier(only: Shoes)
            .StockCarrier();
        shop.HaircutRoom(-1, 2).Chair(Middle).Chair(East).Chair(West).Toilets().Stylist();
    }
}
