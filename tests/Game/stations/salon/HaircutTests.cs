/*
 * Follows a salon customer from reception to chair, through cut, wash and dry, and checks what
 * holds the chair up: mess left behind, a coffee order or a change of stage. The shop helper seats
 * customers and works the spots, and each step opens the next. The chair is looked up anew on
 * every use, so after a stage change it is a different object. Fees go to the reception's money
 * box and tips to the chair's.
 */
namespace FringeAndFrock.Tests;

public sealed class HaircutTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    private CutSpace Chair => shop.FirstChair;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void A_customer_pays_is_cut_washed_and_dried_tips_and_goes_home()
    {
        var customer = shop.SeatCustomer();
        Assert.Equal(Chair.GetIncome(customer), shop.Reception.MyMoneyBox.StockMoney.Value);

        List<(int Look, Human.Motion Pose)> steps = [];
        foreach (var spot in (WorkSpace[])[Chair.cutWorkA, Chair.shampooWorkA, Chair.dryWork])
        {
            shop.RunUntil(() => spot.IsSetAnyWork);
            // Look and pose are noted before the spot is worked, since working it moves the
            // customer on to the next step.
            steps.Add(
                (
                    customer.levelEquipments.FindIndex(look => look.IsActive),
                    (Human.Motion)customer.MyAnimator.GetInt("MotionNumber")
                )
            );
            shop.Work(spot);
        }
        shop.RunUntil(() => !customer.Object.IsActive);

        // The first active look rises from 0 to 2, one for each finished step.
        Assert.Equal([(0, Human.Motion.Cut), (1, Human.Motion.Shampoo), (2, Human.Motion.Dry)], steps);
        Assert.Equal(Chair.GetCip(customer), Chair.moneyBox.StockMoney.Value);
    }

    [Fact]
    public void A_chair_takes_nobody_until_the_hair_is_swept_and_the_basin_scrubbed()
    {
        shop.SeatCustomer();
        Array.ForEach([Chair.cutWorkA, Chair.shampooWorkA, Chair.dryWork], shop.Work);

        foreach (
            var (spot, mess) in ((WorkSpace, SceneObject)[])
                [(Chair.cutWorkB, Chair.hairDustObject), (Chair.shampooWorkB, Chair.dirtyObject)]
        )
        {
            shop.RunFor(20);
            // Twenty seconds are enough for a customer to be sent over, so no reservation shows
            // that the mess blocks the chair. In the second round the hair is already gone and the
            // basin alone still blocks it.
            Assert.Equal((true, false), (mess.IsActive, shop.Reception.workSpace.IsAnyReservation));
            shop.Work(spot);
            Assert.False(mess.IsActive);
        }

        Assert.NotNull(shop.SeatCustomer());
    }

    [Fact]
    public void Two_receptions_never_choose_the_same_chair()
    {
        var desk = new SceneObject("Second reception") { Position = new(-1, 0, 2) };
        var second = desk.Add(
            new CustomerStock
            {
                maxStockCount = 1,
                stayStartPoint = desk,
                workSpace = BareFloor.Spot(desk.Position),
                box = shop.Reception.MyMoneyBox,
            }
        );
        CustomerManager.Main.customerStocks.Add(second);

        shop.RunFor(30);

        // Passes when exactly one desk holds a reservation; none at all fails just as two would.
        Assert.Single([shop.Reception, second], queue => queue.workSpace.IsAnyReservation);
    }

    [Fact]
    public void A_coffee_order_holds_up_the_cut_until_a_cup_is_brought()
    {
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"));
        var maker = MapManager.Main.CoffeeMaker!.Indicator;
        // Not every customer orders coffee, so customers are served until one does. Seating is
        // both the start and the step of the loop, so the condition is tested with somebody in the
        // chair, and the time limit ends a run in which no order comes.
        for (shop.SeatCustomer(); !Chair.CoffeeWork.IsSetAnyWork; shop.SeatCustomer())
        {
            Assert.False(maker.IsSetAnyWork);
            Assert.True(Clock.Time < 1800, "Nobody orders coffee");
            shop.FinishHaircut();
        }
        shop.StandAt(Chair.cutWorkA);
        shop.RunFor(5);
        // Standing at the cutting spot for five seconds fills nothing while the order is open.
        Assert.Equal((0, null), (Chair.cutWorkA.GaugeValue, Chair.LatestWorkSpace));

        shop.PickUp(Item.ItemType.Coffee);
        // One cup in hand closes the maker. Throwing it away opens it again, as the second pick-up
        // shows.
        Assert.False(maker.IsSetAnyWork);
        shop.RunFor(0.5f);
        shop.Work(MapManager.Main.trashBox.workSpace);
        shop.PickUp(Item.ItemType.Coffee);
        shop.RunFor(0.5f);
        // Tips may be collected while standing at the chair, so box and wallet are added together
        // to keep the sum right either way.
        var before = Chair.moneyBox.StockMoney.Value + shop.Money;
        shop.Work(Chair.CoffeeWork);
        shop.RunFor(1);

        Assert.Equal(before + LevelDesigner.Instance.coffeeCip, Chair.moneyBox.StockMoney.Value + shop.Money);
        Assert.Equal((false, false), (shop.Hands.FindAnyItem(), maker.IsSetAnyWork));
        shop.Work(Chair.cutWorkA);
    }

    [Fact]
    public void A_customer_taken_from_the_chair_by_a_stage_change_comes_back_as_new()
    {
        var customer = shop.SeatCustomer();
        shop.Work(Chair.cutWorkA);
        shop.StandAt(Chair.shampooWorkA);
        shop.RunUntil(() => Chair.shampooWorkA.BeginWorking);
        // Kept because the property would find the new stage's chair after loading.
        var leftChair = Chair;

        SceneLoadManager.Main.Load("");
        shop.RunUntil(() => leftChair.Object.IsDestroyed);

        // The customer went back to the pool and outlived the old stage, so level, motion and
        // effect must be back at 0 before the next use.
        Assert.False(customer.Object.IsDestroyed || customer.Object.IsActive);
        Assert.Equal(
            (0, 0, 0),
            (
                customer.MyLevel.Value,
                customer.MyAnimator.GetInt("MotionNumber"),
                customer.MyAnimator.GetInt("EffectNumber")
            )
        );
        shop.SeatCustomer();
        shop.FinishHaircut();
    }
}
