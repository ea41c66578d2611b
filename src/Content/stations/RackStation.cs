/*
 * Builds a rack together with the pad that sells it, and returns the ShowCase that serves its
 * shoppers. One ItemBox and one drop spot join the halves: the sweeper fills the box from the
 * spot, and the show case sells from that same box. The pad hangs on the root and the furniture on
 * a child of it.
 */
namespace FringeAndFrock.Content;

/// <summary>A rack of one kind of goods: stocked from its left, shopped from its right.</summary>
public static class RackStation
{
    public static ShowCase Add(StageKit stage, SceneObject room, Item.ItemType goods, Vector2 at)
    {
        var root = room.Point($"ShowCase {goods}", at);
        var level = stage.SavedLevel(root);
        // The action runs again at every load, so it assigns level 1 instead of adding to the
        // level.
        Pads.Sell(
            stage,
            root,
            "UnlockCaseArea",
            Offer.Facility(Goods.IconOf(goods)),
            new(0, -1.5f),
            () => level.Value = 1,
            default
        );

        var rack = root.Child("Rack");
        rack.Furniture(StoreModels.Rack(goods, stage.Theme));
        rack.Blocks(2, 0.8f);

        var stock = rack.Box(StoreModels.RackSlots(goods), savedIn: stage);
        // Loaded items get the same look that the sweeper gives to delivered ones, so a restored
        // rack matches a freshly stocked one.
        stock.loadingItemLevel = Goods.OnDisplay;
        Markers.WantsWhileEmpty(stock, goods, new(0, 2.1f, 0));

        var drop = WorkSpots.ForDrop(rack, goods, new(-0.55f, -1.05f));
        var showCase = rack.Add(
            new ShowCase
            {
                level = level,
                myBox = stock,
                stockPoint = drop.Object,
                waitingLine = rack.Line(
                    head: new(0.7f, -1.25f),
                    step: new(0.25f, -0.65f),
                    facing: new(-1, 0.25f)
                ),
                mySweeper = rack.Add(
                    new ItemSweeper
                    {
                        box = stock,
                        workSpace = drop,
                        type = goods,
                        changeItemLevel = Goods.OnDisplay,
                    }
                ),
            }
        );

        // Shoppers who found the rack empty are only served again when this tells them of a delivery.
        drop.constCompleteActionLate += showCase.TryDistributorCustomers;
        return showCase;
    }
}
