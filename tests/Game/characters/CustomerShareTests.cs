namespace FringeAndFrock.Tests;

/// <summary>
/// The rules that hold for a share of the customers. Only the choice is measured, so the work around it is made to
/// take no time.
/// </summary>
public sealed class CustomerShareTests : IDisposable
{
    // Each against the nearest shares that a slip in writing it would give.
    private static readonly Share Half = new(1 / 2.0, nearest: [2 / 5.0, 2 / 3.0]);
    private static readonly Share OneInEight = new(1 / 8.0, nearest: [1 / 10.0, 1 / 6.0]);

    private readonly TestShop shop = TestShop.Open();

    public CustomerShareTests() => CustomerManager.Main.customerStocks.Clear();

    private CutSpace Chair => shop.FirstChair;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Half_of_all_customers_are_shoppers()
    {
        Half.AssertHeldBy(() =>
        {
            var customer = CustomerManager.Main.CreateCustomer(Vector3.Zero, isAbsoluteEmit: false)!;
            var isShopper = customer.isShoppingFlag;
            SendAway(customer);
            return isShopper;
        });
    }

    [Fact]
    public void One_customer_in_eight_orders_a_coffee_on_sitting_down_to_be_cut()
    {
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"));
        Chair.CoffeeWork.baseWorkTime = 0;

        OneInEight.AssertHeldBy(() =>
        {
            var customer = Seat(step: 0, until: () => Chair.cutWorkA.IsSetAnyWork);
            var hasOrdered = Chair.CoffeeWork.IsSetAnyWork;
            if (hasOrdered)
                BringCoffee();
            Chair.cutWorkA.RemoveWork();
            Chair.MyCustomer = null;
            SendAway(customer);
            return hasOrdered;
        });
    }

    [Fact]
    public void Half_of_the_haircut_customers_go_on_to_a_toilet_once_there_is_one()
    {
        var toilets = Chair.MyRoom!.MyToiletsArea!;
        shop.Buy(toilets.myUnlockArea);

        Half.AssertHeldBy(() =>
        {
            // Seen off straight away, as the drying would do on its end.
            var customer = Seat(step: 3, until: () => Chair.MyCustomer is null);
            var goes = toilets.waitingLine.WalkingIn.Contains(customer);
            toilets.waitingLine.RemoveCustomer(customer);
            SendAway(customer);
            return goes;
        });
    }

    /// <summary>A customer from the pool, handed to the first chair at one of its steps as the reception would.</summary>
    private Customer Seat(int step, Func<bool> until)
    {
        var customer = CustomerManager.Main.CreateCustomer(
            Chair.cutChairPoint.Position,
            isAbsoluteEmit: false
        )!;
        Chair.MyCustomer = customer;
        Chair.SetNextWork(step);
        shop.RunUntil(until, within: 5);
        return customer;
    }

    private void BringCoffee()
    {
        shop.Hands.Enqueue(ItemManager.Main.Make(Item.ItemType.Coffee, shop.Player.Position)!, true);
        shop.StandAt(Chair.CoffeeWork);
        shop.RunUntil(() => !Chair.CoffeeWork.IsSetAnyWork, within: 5);
        shop.StepAside();
    }

    private static void SendAway(Customer customer)
    {
        customer.MoveCancel();
        customer.ResetStates();
        PoolManager.RePool(customer);
    }
}
