namespace FringeAndFrock.Tests;

/// <summary>A gift lands where no player at work stands on it.</summary>
public sealed class GiftPlaceTests
{
    public static TheoryData<string> Names => new(Stages.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void No_gift_lies_where_a_player_at_work_in_a_ring_would_stand_on_it(string stage)
    {
        using var shop = TestShop.Open(stage: stage);
        var gifts = Scenes.FindAll<RewardItem>();
        var faults = new List<string>();
        while (!shop.Stage.IsFinished)
        {
            var bought = shop.Stage.Bought;
            shop.BuyUntil(() => shop.Stage.IsFinished || shop.Stage.Bought > bought);
            shop.ConfirmEverything();
            foreach (var gift in gifts)
                gift.MyEmitter!.Enabled = false;

            // What was bought may bring a ring to where a gift already lies.
            faults.AddRange(InTheWay(shop, gifts, "stayed"));

            // A player who stands a little way from each bought pad in turn finds the gifts on the pads nearest.
            foreach (var pad in shop.Pads.Where(pad => pad.IsCompletedMode))
            {
                shop.StandAt(pad.Position + 2 * Vector3.UnitZ);
                foreach (var gift in gifts)
                    RewardItemManager.Main.Emit(gift);
                faults.AddRange(InTheWay(shop, gifts, "landed"));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} gifts: {string.Join("; ", faults.Distinct())}");
    }

    [Fact]
    public void A_gift_moves_off_the_work_that_a_purchase_brings_beside_it()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => shop.Stage.Bought == 4);
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == RewardItem.RewardType.Money);
        gift.MyEmitter!.Enabled = false;
        var chair = shop.Pad("CutSet 2/UnlockArea (1)");
        shop.StandAt(chair.Position - 2 * Vector3.UnitZ);
        RewardItemManager.Main.Emit(gift);
        Assert.Equal(chair.Position, gift.Position);

        // As if the next purchase brought a ring down beside the chair's pad.
        var ring = shop.Stage.RingsOnFloor.First(spot => spot.Object.Path.Contains("CutSet 1/Drop"));
        ring.Object.Position = gift.Position + 0.8f * Vector3.UnitX;
        shop.BuyUntil(() => shop.Stage.Bought == 5);

        Assert.Empty(InTheWay(shop, [gift], "stayed"));
        Assert.True(gift.IsActive);
    }

    private static IEnumerable<string> InTheWay(TestShop shop, List<RewardItem> gifts, string how) =>
        from gift in gifts
        where gift.IsActive
        let reach = shop.Player.rb.Radius + gift.collider.Bounds.Footprint.Size.X / 2
        from ring in shop.Stage.RingsOnFloor
        from area in shop.Stage.AtWork(ring)
        let apart = Vector2.Distance(area.Middle, gift.Position.OnGround())
        where apart <= area.Radius + reach
        select $"{gift.myType} {how} {apart:0.00} from {ring.Object.Path}";
}
