/*
 * Runs a whole shop with hired staff and checks that they serve, carry and restock by themselves.
 * A test buys the pads its staff depend on, brings a worker in through Hire, then steps the shop
 * until money or goods prove that the work was done. Where a room has to be opened first, that
 * purchase must come before Hire, which passes over hidden staff. Each test case has its own shop,
 * closed by Dispose.
 */
namespace FringeAndFrock.Tests;

public sealed class StaffTests : IDisposable
{
    private readonly TestShop shop = TestShop.Open();

    public static TheoryData<int> Levels => [1, 2, 3];

    public void Dispose() => shop.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_receptionist_and_a_stylist_serve_one_customer_after_another(int level)
    {
        shop.Buy(shop.Pad("UnlockEntranceStaff"));
        Hire<CutStaff>(level);

        // Waiting for three chips instead of one catches staff who serve once and then stall.
        shop.RunUntil(
            () => shop.FirstChair.moneyBox.StockMoney.Value >= 3 * LevelDesigner.Instance.GetSheetChip(1),
            within: 90
        );
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_carrier_an_assistant_and_a_clerk_run_a_store(int level)
    {
        shop.Buy(
            shop.Pad("Room 2", "UnlockRoom"),
            shop.Pad("Room 2", "UnlockCaseArea"),
            shop.Pad("Room 2", "FittingRoom"),
            shop.Pad("Room 2", "UnlockRegisterStaff")
        );
        Hire<ApparelBackyardStaff>(level);
        Hire<ApparelStaff>(level);

        shop.RunUntil(
            () => Scenes.Find<TryArea>()!.moneyBox.StockMoney.Value >= 4 * LevelDesigner.Instance.FittingCip,
            within: 120
        );
        shop.RunUntil(() =>
            Scenes.Find<Register>()!.MyMoneyBox.StockMoney.Value >= 4 * LevelDesigner.Instance.ApparelMoney
        );
    }

    [Fact]
    public void A_stock_carrier_stops_at_a_full_rack_and_replaces_what_a_shopper_takes()
    {
        // With the emitter off, no stray shopper empties the rack; the one that takes an item is
        // sent in by hand below.
        CustomerEmitter.Main.Enabled = false;
        shop.Buy(shop.Pad("Room 2", "UnlockRoom"));
        var carrier = Hire<ApparelBackyardStaff>(1);
        // There is no case to fill yet, so the carrier has to stand by first and then notice the
        // new rack without being told.
        shop.RunUntil(() => carrier.IsWaiting);
        var rack = Scenes.Find<ShowCase>()!;

        shop.Buy(shop.Pad("Room 2", "UnlockCaseArea"));
        shop.RunUntil(() => rack.IsMaxItem);
        shop.RunFor(10);
        Assert.Equal(Vector3.Zero, carrier.worker.nav!.Velocity);

        CustomerEmitter.Main.EmitApparelCustomer(rack.StockPoint.Position, isAbsolute: false);
        shop.RunUntil(() => !rack.IsMaxItem);
        shop.RunUntil(() => rack.IsMaxItem, within: 10);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_paper_carrier_fills_the_toilets_stands_by_and_returns_when_a_roll_is_used(int level)
    {
        var area = Scenes.Find<ToiletsArea>()!;
        shop.Buy(area.myUnlockArea);
        var carrier = Hire<ToiletStaff>(level);
        shop.RunUntil(() => area.GetNotMaxToilets().Count == 0 && carrier.IsWaiting);

        CustomerEmitter.Main.EmitToiletCustomer(Vector3.Zero);

        // The toilets are still full when the customer is sent in. Without this wait for the
        // carrier to set out, the next condition would hold at once and prove nothing.
        shop.RunUntil(() => !carrier.IsWaiting);
        shop.RunUntil(() => area.GetNotMaxToilets().Count == 0);
    }

    [Theory]
    [InlineData("stock")]
    [InlineData("paper")]
    public void A_carrier_sets_out_with_both_hands_full_and_never_carries_more(string goods)
    {
        AIStaff carrier;
        if (goods == "stock")
        {
            shop.Buy(shop.Pad("Room 2", "UnlockRoom"), shop.Pad("Room 2", "UnlockCaseArea"));
            carrier = Hire<ApparelBackyardStaff>(1);
        }
        else
        {
            shop.Buy(Scenes.Find<ToiletsArea>()!.myUnlockArea);
            carrier = Hire<ToiletStaff>(1);
        }

        // Everything is empty at the start, so the first trip has room for all the hands can hold.
        var hands = carrier.worker.MyBox.Items;
        var (setOutWith, most) = (0, 0);
        // Compares the load before and after each of 1800 steps. The first fall means a delivery
        // has begun, and the count just before it is what the carrier set out with: 0, 1, 2, 1
        // gives 2. The maximum is followed separately, so a third item on a later trip would fail
        // too.
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            var held = hands.Count;
            shop.Step();
            if (setOutWith == 0 && hands.Count < held)
                setOutWith = held;
            most = Math.Max(most, hands.Count);
        }

        Assert.Equal((2, 2), (setOutWith, most));
    }

    [Fact]
    public void A_paper_carrier_passes_over_a_toilet_that_was_filled_while_it_was_queued()
    {
        var area = Scenes.Find<ToiletsArea>()!;
        shop.Buy(area.myUnlockArea);
        Assert.Equal(area.MyToilets, ToiletsManager.Main.RestockToiletsQueue);
        // Fills the first toilet until Enqueue refuses more, while its place in the queue remains.
        // The carrier has to skip that entry to reach the second toilet in time.
        while (area.MyToilets[0].MyBox.Enqueue(BareFloor.Make(Item.ItemType.Paper), true)) { }

        Hire<ToiletStaff>(1);

        shop.RunUntil(() => area.MyToilets[1].MyBox.FindAnyItem(), within: 20);
    }

    [Fact]
    public void A_paper_carrier_goes_on_when_its_toilet_is_filled_by_somebody_else_on_the_way()
    {
        var area = Scenes.Find<ToiletsArea>()!;
        shop.Buy(area.myUnlockArea);
        var carrier = Hire<ToiletStaff>(1);
        // The wait must be long enough for a target to be chosen, yet end before the carrier has
        // delivered to it.
        shop.RunFor(1.5f);
        var target = carrier.BeginTargetToilets!;

        while (target.MyBox.Enqueue(BareFloor.Make(Item.ItemType.Paper), true)) { }
        target.Indicator.RemoveWork();

        shop.RunUntil(() => area.MyToilets.TrueForAll(toilet => toilet.MyBox.FindAnyItem()), within: 20);
    }

    [Fact]
    public void A_promotion_shows_when_the_camera_arrives_but_at_once_after_a_restart()
    {
        var stylist = Hire<CutStaff>(1);

        stylist.level.Value = 2;
        shop.RunFor(1);
        // Level 2 belongs to look 1, but raising the value alone must leave look 0 in place until
        // the promotion has been confirmed.
        Assert.Equal(0, LookOf(stylist));
        shop.ConfirmEverything();
        Assert.Equal(1, LookOf(stylist));

        shop.Reopen();
        // After reopening, the look has to follow from the saved level with no camera running to
        // reveal it.
        Assert.Equal(
            (1, 0),
            (LookOf(Scenes.Find<CutStaff>(includeHidden: false)!), FocusCamera.ActiveCameraCount)
        );
    }

    /// <summary>
    /// Gives the index of the first look that can be seen, or -1 when none can, as while the worker
    /// is hidden.
    /// </summary>
    private static int LookOf(AIStaff staff) =>
        staff.worker.levelEquipments.FindIndex(look => look.IsActiveInHierarchy);

    /// <summary>The first of that kind in the rooms that are open.</summary>
    private T Hire<T>(int level)
        where T : AIStaff
    {
        shop.RunFor(1.1f);
        var staff = Scenes.Find<T>(includeHidden: false)!;
        // The worker must still be hidden here, because the level is set before ConfirmEverything
        // brings it in. It then has to appear in look level - 1, so level 3 gives index 2.
        Assert.False(staff.worker.Object.IsActive);
        staff.level.Value = level;
        shop.ConfirmEverything();
        Assert.Equal(level - 1, LookOf(staff));
        return staff;
    }
}
