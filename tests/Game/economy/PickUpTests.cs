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
}
