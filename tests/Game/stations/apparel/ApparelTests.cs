/*
 * Plays the apparel corner through a running test shop: a shopper queues at the rack, takes goods,
 * may try them on in the fitting room, pays at the till and leaves. The constructor unlocks the
 * room and the rack, and the tests then bring in shoppers and stock by hand. Static lookups find
 * the rack, till and booth afresh on every use, so they still work after the shop is reopened.
 * Game time moves on through the shop's run and work calls, so their order is the script of the
 * test.
 */
namespace FringeAndFrock.Tests;

public sealed class ApparelTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    public ApparelTests()
    {
        // With the emitter off, no shopper arrives by chance, and the exact line contents and
        // counts below hold.
        CustomerEmitter.Main.Enabled = false;
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"), shop.Pad("Room 2", "UnlockCaseArea"));
    }

    private static ShowCase Rack => Scenes.Find<ShowCase>()!;
    private static Register Till => Scenes.Find<Register>()!;
    private static TryArea Booth => Scenes.Find<TryArea>()!;
    /// <summary>
    /// Reads the number handed to the animator, so the tests check the phase the curtain is told to
    /// show.
    /// </summary>
    private static Cubicle.Phase Curtain => (Cubicle.Phase)Booth.animator.GetInt("phase");

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_shopper_waits_for_the_delivery_takes_it_pays_and_leaves_with_it_wrapped()
    {
        var shopper = Shopper();
        shop.RunFor(10);
        Assert.Equal([shopper], Rack.waitingLine.WaitingCustomers);

        Stock(1);
        shop.RunUntil(() => Till.workSpace.IsSetAnyWork);
        var goods = Assert.Single(shopper.MyBox.Items);
        // The goods are still at level 0 on reaching the till; working the till raises them to 2,
        // which is the wrapping.
        Assert.Equal((0, 0), (goods.MyLevel.Value, Rack.ItemCount));
        shop.Work(Till.workSpace);
        Assert.Equal(2, goods.MyLevel.Value);
        shop.RunUntil(() => !shopper.Object.IsActive);

        Assert.False(goods.Object.IsActive);
        Assert.Equal(LevelDesigner.Instance.ApparelMoney, Till.MyMoneyBox.StockMoney.Value);
    }

    [Fact]
    public void A_shopper_who_finds_the_line_full_goes_home()
    {
        // All four set out before any game time passes, so the line fills while they walk and one
        // of them is turned away on arrival.
        var shoppers = Enumerable.Range(0, 4).Select(_ => Shopper()).ToList();

        shop.RunUntil(() => shoppers.Exists(shopper => !shopper.Object.IsActive));

        Assert.Equal(3, Rack.CustomerCount);
        Assert.All(
            Rack.waitingLine.WaitingCustomers.Index(),
            each => Near.Equal(Rack.waitingLine.GetStayPoint(each.Index), each.Item.Position, within: 0.05f)
        );
    }

    [Fact]
    public void Shoppers_held_up_by_a_full_till_are_called_over_as_it_clears()
    {
        Till.waitingLine.maxCustomer = 3;
        for (var i = 0; i < 6; i++)
        {
            Stock(1);
            Shopper();
            shop.RunFor(10);
        }
        // Six shoppers came but the counts add up to five, so one of them is in neither figure. Do
        // not read the two as a full headcount.
        Assert.Equal((3, 2), (Till.CustomerCount, Rack.CustomerCount));

        for (var i = 0; i < 6; i++)
            shop.Work(Till.workSpace);

        Assert.Equal((0, 0), (Till.CustomerCount, Rack.CustomerCount));
    }

    [Fact]
    public void A_fitting_room_holds_a_place_at_the_till_earns_a_tip_and_waits_to_be_tidied()
    {
        shop.Buy(shop.Pad("Room 2", "FittingRoom"));
        Stock(2);
        var first = Shopper();
        shop.RunUntil(() => Curtain == Cubicle.Phase.Occupied);
        // The place at the till is reserved while the shopper is still behind the curtain.
        Assert.Equal([first], Till.waitingLine.Expected);

        var second = Shopper();
        shop.RunFor(30);
        Assert.Equal(
            (Cubicle.Phase.NeedsService, LevelDesigner.Instance.FittingCip),
            (Curtain, Booth.moneyBox.StockMoney.Value)
        );
        // The first shopper has moved on to the till, yet the second still waits, because the
        // booth stays closed until it is tidied.
        Assert.Same(first, Till.workSpace.BeginWork);
        Assert.Equal([second], Booth.waitingLine.WaitingCustomers);

        shop.Work(Booth.indicator);
        Assert.Same(second, Booth.BeginCustomer);
    }

    [Fact]
    public void Every_shopper_with_full_hands_tries_on_first_while_the_fitting_room_is_free()
    {
        // Enough that shoppers passing it by now and then would show, whatever the numbers drawn.
        const int Shoppers = 10;
        shop.Buy(shop.Pad("Room 2", "FittingRoom"));
        var triedOn = 0;
        for (var i = 0; i < Shoppers; i++)
        {
            Stock(1);
            var shopper = Shopper();
            shop.RunUntil(() => shopper.MyBox.IsMax);
            // Checked at the moment the hands fill, when a shopper bound for the booth is already
            // in its line. One who skipped it is not counted, and the loop goes on to the final
            // tally.
            if (Booth.waitingLine.CustomerCount > 0)
            {
                triedOn++;
                shop.Work(Booth.indicator);
            }
            shop.Work(Till.workSpace);
            shop.RunUntil(() => !shopper.Object.IsActive);
        }

        Assert.Equal(Shoppers, triedOn);
    }

    [Fact]
    public void Stock_hands_and_the_supplies_of_bought_racks_are_there_after_a_restart()
    {
        Stock(2);
        shop.PickUp(Rack.ItemType);

        shop.Reopen();

        // Two on the rack and one in hand survive, and no focus camera is running after the
        // restart.
        Assert.Equal((2, 1, 0), (Rack.ItemCount, shop.Hands.Items.Count, FocusCamera.ActiveCameraCount));
        var open = Rack
            .Object.FindInParents<Room>()!
            .Object.FindAllInChildren<ItemCreator>(includeHidden: false);
        Assert.Equal(Rack.ItemType, Assert.Single(open).CreateItemType);
        shop.PickUp(Rack.ItemType);
    }

    private static Customer Shopper()
    {
        CustomerEmitter.Main.EmitApparelCustomer(Till.Object.Parent!.Position, isAbsolute: false);
        // The newcomer is taken to be the last one walking to the rack, so call this straight
        // after emitting.
        return Rack.waitingLine.WalkingIn[^1];
    }

    private void Stock(int count)
    {
        for (var i = 0; i < count; i++)
        {
            shop.PickUp(Rack.ItemType);
            // Gives the picked-up item time to land in the hands before it is put on the rack.
            shop.RunFor(0.5f);
            shop.Work(Rack.mySweeper.workSpace);
        }
    }
}
