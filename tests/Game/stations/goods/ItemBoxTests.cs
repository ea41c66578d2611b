/*
 * Checks the box that holds goods, both in play and across restarts, on a bare floor without a
 * shop. A saved box writes its goods as a string of digits, one per item in order, under its path
 * plus "Item"; an unlimited box keeps a number per type for what it cannot show. The tests fill a
 * box, let time pass so the goods land, then compare the contents with the stored preferences.
 */
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Tests;

public sealed class ItemBoxTests : IDisposable
{
    private readonly BareFloor floor = new();

    public void Dispose() => floor.Dispose();

    [Fact]
    public void A_saved_box_refuses_when_full_and_has_its_goods_again_after_a_restart()
    {
        var box = SavedRack(places: 3);
        Assert.Equal([true, true, true, false], Put(box, Clothes, Hat, Clothes, Bag));
        floor.RunFor(1);
        box.DequeueItem(Clothes);
        // Of Clothes, Hat, Clothes the first Clothes went, leaving Hat as 4 and Clothes as 2.
        Assert.Equal("42", Preferences.GetString("RackItem"));

        floor.Restart();
        box = SavedRack(places: 3);

        // Items come back in saved order, stacked from height 0, at the loading level of 1.
        Assert.Equal(
            [(Hat, 1, 0), (Clothes, 1, 1)],
            box.Items.Select(item => (item.Type, item.MyLevel.Value, item.Position.Y))
        );
    }

    [Fact]
    public void Damaged_saved_text_restores_what_it_can_and_keeps_no_more()
    {
        // The x, the 9 and the space give no item. Then 1 is Paper and 5 is Bag, which fills both
        // places, so the last two fives are dropped and the save is rewritten as 15.
        Preferences.SetString("RackItem", "x9 1555");
        var box = SavedRack(places: 2);
        Assert.Equal([Paper, Bag], box.Items.Select(item => item.Type));
        Assert.Equal("15", Preferences.GetString("RackItem"));

        PoolManager.RePool(box.DequeueItem(Bag)!);
        PoolManager.RePool(box.DequeueItem(Paper)!);
        floor.Restart();

        Assert.Empty(SavedRack(places: 2).Items);
        Assert.Equal("", Preferences.GetString("RackItem"));
    }

    [Fact]
    public void Goods_leave_lowest_type_first_once_they_have_landed_and_the_rest_close_up()
    {
        var box = BareFloor.Box(3, new() { isSave = false, isAutoSort = true });
        Put(box, Paper, Coffee, Hat);
        // Nothing can be taken while the goods are still in the air.
        Assert.Null(box.DequeueAnyItem());
        floor.RunFor(0.5f);

        var taken = box.DequeueAnyItem()!;
        PoolManager.RePool(taken);
        floor.RunFor(0.5f);

        Assert.Equal(Coffee, taken.Type);
        // Coffee left from the middle, so Hat moves down from height 2 to 1 in the half second
        // given.
        Assert.Equal([(Paper, 0), (Hat, 1)], box.Items.Select(item => (item.Type, item.Position.Y)));
    }

    [Fact]
    public void An_unlimited_box_counts_what_it_cannot_show_and_gives_that_back_first()
    {
        var box = BareFloor.Box(1, new() { myPath = "Store", isNotLimit = true });
        Assert.Equal([true, true], Put(box, Bag, Bag));
        // One bag is shown and the second exists just as a count of 1, so the box is never full.
        Assert.Equal((false, 1), (box.IsMax, Preferences.GetInt("StoreBag")));

        Assert.NotNull(box.DequeueItem(Bag));

        Assert.Equal((1, 0), (box.Items.Count, Preferences.GetInt("StoreBag")));
    }

    [Fact]
    public void An_item_pooled_in_mid_jump_leaves_its_box_but_stays_in_the_save()
    {
        var (hands, rack) = (BareFloor.Box(1), SavedRack(places: 1));
        Put(hands, Hat);
        Put(rack, Hat);
        // Five frames leave both hats still in the air when the cleaner pools them.
        floor.Step(5);

        SceneCleaner.Cleaning();

        Assert.Equal((false, ""), (hands.FindAnyItem(), hands.ItemSave));
        Assert.Equal((false, "4"), (rack.FindAnyItem(), rack.ItemSave));
        Assert.Equal([true], Put(hands, Bag));
    }

    private static ItemBox SavedRack(int places) =>
        BareFloor.Box(places, new() { myPath = "Rack", loadingItemLevel = 1 });

    /// <summary>
    /// The list is built at once, so the goods go in one by one in the given order, and each answer
    /// tells whether that item was accepted.
    /// </summary>
    private static List<bool> Put(ItemBox box, params Item.ItemType[] goods) =>
        [.. goods.Select(type => box.Enqueue(BareFloor.Make(type), true))];
}
