/*
 * Covers the two kinds of work spot that move goods: one hands items out, the other takes them
 * from the worker into a box or back to the pool. A worker with three places in hand stays at the
 * spot throughout, so letting time run is enough to fill its gauge again and again. Each test
 * attaches one creator or sweeper to the shared spot and counts what ends up where.
 */
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Tests;

public sealed class SupplyTests : IDisposable
{
    /// <summary>
    /// Fields are set up from top to bottom, so the floor exists before the worker and the spot are
    /// made.
    /// </summary>
    private readonly BareFloor floor = new();
    private readonly Worker carrier = BareFloor.Worker(hands: 3);
    private readonly WorkSpace spot = BareFloor.Spot();

    public void Dispose() => floor.Dispose();

    [Fact]
    public void A_pick_up_spot_gives_one_item_a_gauge_until_the_hands_are_full()
    {
        spot.needBoxFlag = true;
        spot.Object.Add(new ItemCreator { emitter = Emitter(), workSpace = spot });

        floor.RunFor(4.5f);
        // Two gauges are complete after 4.5 seconds and a third is under way.
        Assert.Equal(2, carrier.MyBox.Items.Count);
        floor.RunFor(5);

        // Counts the items in the scene, not those in hand, so one made for full hands would show
        // up too.
        Assert.Equal((3, false), (Scenes.FindAll<Item>().Count, spot.IsSetAnyWorker));
    }

    [Fact]
    public void A_drop_spot_fills_its_box_with_extras_then_rests_until_something_is_taken()
    {
        var rack = BareFloor.Box(3);
        spot.Object.Add(
            new ItemSweeper
            {
                box = rack,
                workSpace = spot,
                type = Hat,
                changeItemLevel = 1,
                itemEmitter = Emitter(),
                exAdditionalItemCount = 1,
            }
        );
        Carry(Hat, Hat, Hat);

        floor.RunFor(10);
        // The first hat arrives at level 1, its extra follows at level 0, and the second hat takes
        // the last place, leaving no room for another extra.
        Assert.Equal([1, 0, 1], rack.Items.Select(item => item.MyLevel.Value));
        Assert.Equal((1, false), (carrier.MyBox.Items.Count, spot.IsSetAnyWork));

        PoolManager.RePool(rack.DequeueAnyItem()!);
        floor.RunFor(3);
        Assert.Equal((3, 0), (rack.Items.Count, carrier.MyBox.Items.Count));
    }

    [Fact]
    public void A_drop_spot_quicker_than_the_goods_in_the_air_tries_again()
    {
        var rack = BareFloor.Box(3);
        // The gauge now fills before the carried hat has landed, so the first tries find nothing
        // to take.
        spot.baseWorkTime = 0.1f;
        spot.Object.Add(
            new ItemSweeper
            {
                box = rack,
                workSpace = spot,
                type = Hat,
            }
        );
        Carry(Hat);

        floor.RunFor(1);

        Assert.Single(rack.Items);
    }

    [Fact]
    public void The_trash_takes_anything_back_to_the_pool()
    {
        spot.Object.Add(new ItemSweeper { workSpace = spot, isAllType = true });
        Carry(Bag, Coffee, Paper);

        floor.RunFor(7);

        // Pooled items still exist but are hidden, so hidden ones must be left out of the search.
        Assert.Empty(Scenes.FindAll<Item>(includeHidden: false));
    }

    private static ItemEmitter Emitter() =>
        new SceneObject("crate").Add(new ItemEmitter { itemTemplate = BareFloor.Goods(Hat) });

    /// <summary>
    /// The answer of the box is ignored, so goods beyond the three places would be refused without
    /// notice.
    /// </summary>
    private void Carry(params Item.ItemType[] goods) =>
        Array.ForEach(goods, type => carrier.MyBox.Enqueue(BareFloor.Make(type), true));
}
