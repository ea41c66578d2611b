/*
 * Runs the toilets from the customer's walk to the tip, and the choice of which toilet area a
 * chair sends people to. An area has to be bought before it serves anyone, and a toilet without
 * paper keeps its customers waiting until a roll is brought. The door's state is read from the
 * animator's phase number. Customers are emitted directly, so the tests do not depend on one
 * leaving a chair.
 */
namespace FringeAndFrock.Tests;

public sealed class ToiletTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    private static ToiletsArea Area => Scenes.Find<ToiletsArea>()!;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Customers_wait_for_paper_then_tip_and_use_a_roll_each()
    {
        shop.Buy(Area.myUnlockArea);
        CustomerEmitter.Main.EmitToiletCustomer(Vector3.Zero);
        CustomerEmitter.Main.EmitToiletCustomer(Vector3.Zero);
        shop.RunFor(15);
        // Copied to a list because the line itself empties as the customers go in.
        var waiting = Area.waitingLine.WaitingCustomers.ToList();
        var toilet = Area.MyToilets[1];
        Assert.Equal((2, Cubicle.Phase.NeedsService), (waiting.Count, Door(toilet)));

        shop.PickUp(Item.ItemType.Paper);
        shop.RunFor(0.5f);
        shop.Work(toilet.Indicator);
        // Counted after the delivery and before anyone has gone in, so the later count shows the
        // rolls used.
        var rolls = toilet.MyBox.Items.Count;
        shop.RunFor(4);
        Assert.Equal((waiting[0], Cubicle.Phase.Occupied), (toilet.BeginCustomer, Door(toilet)));
        shop.RunUntil(() => waiting.TrueForAll(customer => !customer.Object.IsActive));

        // Just this toilet was given paper, so both customers used it in turn: two rolls fewer and
        // two tips.
        Assert.Equal((rolls - 2, Cubicle.Phase.Ready), (toilet.MyBox.Items.Count, Door(toilet)));
        Assert.Equal(2 * LevelDesigner.Instance.ToiletCip, Area.MyMoneyBox.StockMoney.Value);
    }

    [Fact]
    public void The_door_stays_shut_on_a_customer_who_was_quicker_than_it()
    {
        shop.Buy(Area.myUnlockArea);
        var toilet = Area.MyToilets[0];
        // Placed right at the toilet, the customer has no way to walk and is inside almost at
        // once.
        toilet.SetCustomer(CustomerManager.Main.CreateCustomer(toilet.Position, isAbsoluteEmit: true)!);
        shop.RunUntil(() => Door(toilet) == Cubicle.Phase.Occupied, within: 0.4f);

        // Leaves time for any late step of the door to run, which must not undo the occupied
        // phase.
        shop.RunFor(1);

        Assert.Equal(Cubicle.Phase.Occupied, Door(toilet));
    }

    [Fact]
    public void With_no_toilet_open_there_is_no_paper_and_a_toilet_customer_goes_home()
    {
        // Without receptions no salon customers are called for, so the search below finds the
        // toilet customer.
        CustomerManager.Main.customerStocks.Clear();
        CustomerEmitter.Main.EmitToiletCustomer(Vector3.Zero);
        var customer = Scenes.Find<Customer>()!;

        shop.RunUntil(() => !customer.Object.IsActive);

        Assert.False(MapManager.Main.ToiletBackyard.IsActiveInHierarchy);
    }

    [Fact]
    public void A_chair_prefers_its_own_rooms_toilets_once_they_are_open()
    {
        var far = Scenes.FindAll<ToiletsArea>()[1];
        shop.Buy(Area.myUnlockArea, shop.Pad("Room 3", "UnlockRoom"));
        // The preferred area is still closed, so the open one is chosen although the position
        // given is that of the closed one.
        Assert.Same(Area, ToiletsManager.Main.GetNearActiveToilet(far.Position, far));

        shop.Buy(far.myUnlockArea);

        // Once open, the preferred area wins even from right beside the other. With no preference,
        // as in the next check, the nearest open one is taken.
        Assert.Same(far, ToiletsManager.Main.GetNearActiveToilet(Area.Position, far));
        Assert.Same(far, ToiletsManager.Main.GetNearActiveToilet(far.Position, null));
    }

    private static Cubicle.Phase Door(Toilets toilet) => (Cubicle.Phase)toilet.animator.GetInt("phase");
}
