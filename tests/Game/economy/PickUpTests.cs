namespace FringeAndFrock.Tests;

public sealed class PickUpTests
{
    [Fact]
    public void Pick_ups_take_the_nearest_bought_pads_that_are_free_and_make_way_for_a_new_one()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => shop.Stage.Bought == 3 && shop.Pads[3].Object.IsActive);
        var (first, second) = (Scenes.FindAll<RewardItem>()[0], Scenes.FindAll<RewardItem>()[1]);
        shop.StandAt(shop.Pads[0]);
        var byDistance = shop.Pads[1..3]
            .OrderBy(pad => Vector3.Distance(pad.Position, shop.Pads[0].Position))
            .ToList();

        RewardItemManager.Main.Emit(first);
        RewardItemManager.Main.Emit(second);
        Assert.Equal(byDistance.Select(pad => pad.Position), [first.Position, second.Position]);

        shop.StandAt(shop.Stage.Receptions[0]);
        shop.Pads[3].Object.Position = first.Position;
        shop.Pads[3].ToReady();
        Assert.Equal(shop.Pads[0].Position, first.Position);
    }

    [Fact]
    public void A_gift_lying_where_a_chair_level_goes_on_sale_moves_off_and_stays_off()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => shop.Stage.Bought == 4);
        var (bought, next) = (
            shop.Pad("Room 1/CutSet 2/UnlockArea (1)"),
            shop.Pad("Room 1/CutSet 2/UnlockArea (2)")
        );
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == RewardItem.RewardType.Money);
        shop.StandAt(bought.Position - 2 * Vector3.UnitZ);
        RewardItemManager.Main.Emit(gift);
        Assert.Equal(bought.Position, gift.Position);

        // The progression names the other chain's pad as the one to buy next, not the chair's next level.
        shop.Buy(shop.Pad("Room 1/CutSet 1/UnlockArea (2)"), shop.Pad("EntranceStaff"));
        Assert.Equal((int)UnlockArea.Mode.Ready, next.UnlockMode);
        Assert.NotSame(next, UnlocksManager.Main.GetLatestUnlock());
        Assert.False(IsInReachOfASale(gift));

        RewardItemManager.Main.Emit(gift);
        Assert.False(IsInReachOfASale(gift));
    }

    [Fact]
    public void A_gift_with_nowhere_else_to_go_leaves_a_pad_that_goes_on_sale()
    {
        using var shop = TestShop.Taught();
        shop.BuyUntil(() => shop.Stage.Bought == 2);
        var (chair, nextLevel) = (shop.Pad("CutSet 2/UnlockArea (1)"), shop.Pad("CutSet 2/UnlockArea (2)"));
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == RewardItem.RewardType.Money);
        shop.StandAt(chair.Position - 2 * Vector3.UnitZ);
        RewardItemManager.Main.Emit(gift);
        Assert.Equal(chair.Position, gift.Position);

        // Standing on the only other bought pad leaves the gift no place of its own.
        shop.StandAt(shop.Pads[0]);
        nextLevel.SetMode((int)UnlockArea.Mode.Ready);
        shop.RunUntil(() => nextLevel.Object.IsActive, within: 5);
        Assert.False(gift.IsActive);
    }

    [Fact]
    public void However_the_shop_grows_and_wherever_the_player_stands_no_gift_lands_by_a_pad_for_sale()
    {
        using var shop = TestShop.Taught();
        var gifts = Scenes.FindAll<RewardItem>();
        var random = new Random(7);
        var (placed, misplaced) = (0, new List<string>());
        for (var bought = 1; bought <= 40; bought++)
        {
            shop.BuyUntil(() => shop.Stage.Bought >= bought);
            for (var tries = 0; tries < 10; tries++)
            {
                var completed = UnlocksManager.Main.GetCompletedAreas();
                var around = new Vector3(random.NextSingle() * 4 - 2, 0, random.NextSingle() * 4 - 2);
                shop.StandAt(completed[random.Next(completed.Count)].Position + around);
                foreach (var gift in gifts)
                {
                    RewardItemManager.Main.Emit(gift);
                    placed += gift.IsActive ? 1 : 0;
                    if (IsInReachOfASale(gift))
                        misplaced.Add($"{gift.myType} at {gift.Position} with {bought} bought");
                }
            }
        }

        Assert.True(placed > 700, $"only {placed} placed");
        Assert.True(misplaced.Count == 0, $"{misplaced.Count} of {placed}: {string.Join("; ", misplaced)}");
    }

    [Fact]
    public void Both_pick_ups_turn_up_by_themselves_but_not_in_the_quiet_opening()
    {
        using var shop = TestShop.Taught();
        var gifts = Scenes.FindAll<RewardItem>();
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        shop.RunFor(100);
        Assert.DoesNotContain(gifts, gift => gift.IsActive);

        shop.BuyUntil(() => shop.Stage.Bought == 8);
        shop.RunUntil(() => gifts.TrueForAll(gift => gift.IsActive), within: 100);

        Assert.All(
            gifts,
            gift => Assert.Contains(shop.Pads, pad => pad.IsCompletedMode && pad.Position == gift.Position)
        );
    }

    [Fact]
    public void The_skateboard_and_its_sign_go_when_the_time_is_up()
    {
        using var shop = TestShop.Taught();
        var sign = BuffIconManager.Main.speedUpBuffUIObject;
        RewardDialogSpeedUp.Main.GetReward();

        shop.RunFor(179);
        Assert.True(Player.Main.skateboard.IsActive && sign.IsActive);
        shop.RunFor(2);
        Assert.False(Player.Main.skateboard.IsActive || sign.IsActive);
    }

    [Fact]
    public void The_grid_keeps_walkable_points_clear_of_spots_and_walls()
    {
        using var game = TestGame.With(() =>
        {
            var floor = new SceneObject("floor");
            floor.Add(new NavSurface { Area = new(-5, -5, 6.5f, 5) });
            foreach (var corner in (Vector3[])[new(0, 3, 0), new(10, 0, 0.5f)])
                floor.Child("spot", corner).Add(new WorkSpace { collider = new() { Size = default } });
            floor.Child("wall", new(4, 0, 0)).Add(new Collider { Size = new(0.2f, 2, 2) });
        });
        var grid = new RewardItemPointsManager();

        grid.AutoInit();

        Assert.Equal([2, 2.5f, 5.5f, 6], grid.emitPoints.Select(point => point.Position.X));
    }

    /// <summary>Whether a player who steps onto the shown gift would also stand on a pad that is for sale.</summary>
    private static bool IsInReachOfASale(RewardItem gift)
    {
        var reach = Player.Main.rb.Radius + gift.collider.Bounds.Footprint.Size.X / 2;
        return gift.IsActive
            && UnlocksManager
                .Main.UnlockAreas.Append(UnlocksManager.Main.newStage)
                .Any(pad =>
                    pad.UnlockMode == (int)UnlockArea.Mode.Ready
                    && pad.collider.Touches(gift.Position.OnGround(), reach)
                );
    }
}
