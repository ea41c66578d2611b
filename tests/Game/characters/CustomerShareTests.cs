namespace FringeAndFrock.Tests;

/// <summary>
/// The rules that hold for a share of the customers, counted over enough of them to tell one in n from twice or
/// half as often. Only the choice is measured, so the work around it is made to take no time.
/// </summary>
public sealed class CustomerShareTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    public CustomerShareTests() => CustomerManager.Main.customerStocks.Clear();

    private CutSpace Chair => shop.FirstChair;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Half_of_all_customers_are_shoppers()
    {
        var shoppers = Count(
            ToTell(oneIn: 2),
            () =>
            {
                var customer = CustomerManager.Main.CreateCustomer(Vector3.Zero, isAbsoluteEmit: false)!;
                var isShopper = customer.isShoppingFlag;
                SendAway(customer);
                return isShopper;
            }
        );

        AssertOneIn(2, shoppers, ToTell(oneIn: 2));
    }

    [Fact]
    public void One_customer_in_eight_orders_a_coffee_on_sitting_down_to_be_cut()
    {
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"));
        Chair.CoffeeWork.baseWorkTime = 0;

        var orders = Count(
            ToTell(oneIn: 8),
            () =>
            {
                var customer = Seat(step: 0, until: () => Chair.cutWorkA.IsSetAnyWork);
                var hasOrdered = Chair.CoffeeWork.IsSetAnyWork;
                if (hasOrdered)
                    BringCoffee();
                Chair.cutWorkA.RemoveWork();
                Chair.MyCustomer = null;
                SendAway(customer);
                return hasOrdered;
            }
        );

        AssertOneIn(8, orders, ToTell(oneIn: 8));
    }

    [Fact]
    public void Half_of_the_haircut_customers_go_on_to_a_toilet_once_there_is_one()
    {
        var toilets = Chair.MyRoom!.MyToiletsArea!;
        shop.Buy(toilets.myUnlockArea);
        Chair.dryWork.baseWorkTime = 0;
        shop.StandAt(Chair.dryWork);

        var goers = Count(
            ToTell(oneIn: 2),
            () =>
            {
                var customer = Seat(step: 2, until: () => Chair.MyCustomer is null);
                var goes = toilets.waitingLine.WalkingIn.Contains(customer);
                toilets.waitingLine.RemoveCustomer(customer);
                SendAway(customer);
                return goes;
            }
        );

        AssertOneIn(2, goers, ToTell(oneIn: 2));
    }

    /// <summary>Enough customers that the share lies five standard deviations inside the band of one in n.</summary>
    private static int ToTell(int oneIn) => 400 * (oneIn - 1);

    /// <summary>Nearer to one in n than to twice or half as often.</summary>
    private static void AssertOneIn(int n, int hits, int of)
    {
        var share = (double)hits / of;
        Assert.True(
            share > 0.75 / n && share < 1.5 / n,
            $"{hits} of {of} ({share:P1}) is not about one in {n}"
        );
    }

    private static int Count(int times, Func<bool> isHit)
    {
        var hits = 0;
        for (var i = 0; i < times; i++)
            hits += isHit() ? 1 : 0;
        return hits;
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
