/*
 * Sweeps a growing shop to check where RewardItemManager lays the two gifts, and also covers when
 * they turn up unasked, how long the skateboard lasts and which grid points are offered. Tests
 * that watch triggers call TripsOf first: it hangs a probe on each gift, and the probes write into
 * one shared list. GiftsSetOffFromASale then walks the player over the pads for sale, clearing and
 * reading that list for each pad. The two long tests draw their situations from
 * GiftsPlacedAsTheShopGrows, a lazy iterator, so the body of their loop runs between one placement
 * and the next.
 */
namespace FringeAndFrock.Tests;

public sealed class PickUpTests
{
    [Fact]
    public void Pick_ups_take_the_nearest_bought_pads_that_are_free_and_make_way_for_a_new_one()
    {
        using var shop = TestShop.Taught();
        // Waiting for pad 4 to be active as well as for the fourth purchase matters, because the
        // end of the test moves that pad and puts it on sale.
        shop.BuyUntil(() => shop.Stage.Bought == 4 && shop.Pads[4].Object.IsActive);
        var (first, second) = (Scenes.FindAll<RewardItem>()[0], Scenes.FindAll<RewardItem>()[1]);
        shop.StandAt(shop.Pads[0]);

        // The toilets' pad is left out: a player dropping paper there would stand on a gift.
        var byDistance = shop.Pads[1..4]
            .Where(pad => pad != shop.Pad("ToiletsArea"))
            .OrderBy(pad => Vector3.Distance(pad.Position, shop.Pads[0].Position))
            .Take(2)
            .ToList();

        // The order of the two calls is part of the check: the first gift takes the nearest pad,
        // so the second must settle for the next nearest.
        RewardItemManager.Main.Emit(first);
        RewardItemManager.Main.Emit(second);
        Assert.Equal(byDistance.Select(pad => pad.Position), [first.Position, second.Position]);

        // The player leaves pad 0 before the sale starts. That frees the one pad the displaced
        // gift is expected to move to; the second gift still holds the other candidate.
        shop.StandAt(shop.Stage.Receptions[0]);
        // Laying pad 4 exactly over the first gift makes the clash certain, whatever the layout of
        // the stage.
        shop.Pads[4].Object.Position = first.Position;
        shop.Pads[4].ToReady();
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
        var trips = TripsOf([gift]);
        // Two units in front of the bought pad is near enough to make it the gift's choice, which
        // the assertion on the position confirms before the sale is tried.
        shop.StandAt(bought.Position - 2 * Vector3.UnitZ);
        RewardItemManager.Main.Emit(gift);
        Assert.Equal(bought.Position, gift.Position);

        // The progression names the other chain's pad as the one to buy next, not the chair's next level.
        shop.Buy(shop.Pad("Room 1/CutSet 1/UnlockArea (2)"), shop.Pad("EntranceStaff"));
        Assert.Equal((int)UnlockArea.Mode.Ready, next.UnlockMode);
        Assert.NotSame(next, UnlocksManager.Main.GetLatestUnlock());
        Assert.Empty(GiftsSetOffFromASale(shop, trips));

        // The walk over the pads has put the player back where it stood, so this second placement
        // is made from there and not from the far spot where the walk ends.
        RewardItemManager.Main.Emit(gift);
        Assert.Empty(GiftsSetOffFromASale(shop, trips));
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
        // Setting the mode directly puts the level on sale without a purchase, which might have
        // opened another pad for the gift.
        nextLevel.SetMode((int)UnlockArea.Mode.Ready);
        shop.RunUntil(() => nextLevel.Object.IsActive, within: 5);
        Assert.False(gift.IsActive);
    }

    [Fact]
    public void However_the_shop_grows_and_wherever_the_player_stands_no_gift_lands_by_a_pad_for_sale()
    {
        using var shop = TestShop.Taught();
        var gifts = Scenes.FindAll<RewardItem>();
        var trips = TripsOf(gifts);
        // Misplacements are gathered rather than asserted one by one, so a failure lists every bad
        // spot of the sweep together with the row at which it arose.
        var (placed, misplaced) = (0, new List<string>());
        foreach (var bought in GiftsPlacedAsTheShopGrows(shop, gifts, seed: 7, rows: 40))
        {
            placed += gifts.Count(gift => gift.IsActive);
            misplaced.AddRange(
                GiftsSetOffFromASale(shop, trips).Select(trip => $"{trip} with {bought} bought")
            );
        }

        // Forty rows of ten tries with two gifts give at most 800 placements. Asking for more than
        // 700 stops the test from passing merely because gifts were seldom placed.
        Assert.True(placed > 700, $"only {placed} placed");
        Assert.True(misplaced.Count == 0, $"{misplaced.Count} of {placed}: {string.Join("; ", misplaced)}");
    }

    [Fact]
    public void However_the_shop_grows_the_two_gifts_never_lie_where_the_player_stands_on_both()
    {
        using var shop = TestShop.Taught();
        var gifts = Scenes.FindAll<RewardItem>();
        var trips = TripsOf(gifts);
        var (together, both) = (0, new List<string>());
        // Forty-five rows of ten tries make 450 rounds, of which more than 300 must have both
        // gifts out for the result to count.
        foreach (var bought in GiftsPlacedAsTheShopGrows(shop, gifts, seed: 11, rows: 45))
        {
            if (!gifts.TrueForAll(gift => gift.IsActive))
                continue;

            // Half way between them is where a player comes nearest to both at once.
            together++;
            // A trigger the player already touches gives no new enter. Stepping once far away ends
            // such contacts, and clearing the list afterwards drops whatever that move recorded.
            shop.StandAt(Nowhere);
            shop.Step();
            trips.Clear();
            shop.StandAt((gifts[0].Position + gifts[1].Position) / 2);
            shop.Step(2);
            // The colon belongs to the prefix, so a gift whose name merely begins with the other's
            // name is not mistaken for it.
            if (gifts.TrueForAll(gift => trips.Exists(trip => trip.StartsWith($"{gift.Object.Name}:enter"))))
                both.Add(
                    $"{Vector3.Distance(gifts[0].Position, gifts[1].Position):0.00} apart with {bought} bought"
                );
        }

        Assert.True(together > 300, $"only {together} times both placed");
        Assert.True(both.Count == 0, $"{both.Count} of {together}: {string.Join("; ", both)}");
    }

    [Fact]
    public void Both_pick_ups_turn_up_by_themselves_but_not_in_the_quiet_opening()
    {
        using var shop = TestShop.Taught();
        var gifts = Scenes.FindAll<RewardItem>();
        // With three pads bought, 100 seconds bring no gift; with eight, the same span must bring
        // both. The threshold therefore lies somewhere between these counts.
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        shop.RunFor(100);
        Assert.DoesNotContain(gifts, gift => gift.IsActive);

        shop.BuyUntil(() => shop.Stage.Bought == 8);
        shop.RunUntil(() => gifts.TrueForAll(gift => gift.IsActive), within: 100);

        // Positions are compared exactly: a gift that comes by itself lies on the very spot of a
        // completed pad, not just near one.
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

        // The two checks bracket the end of the ride: board and sign are both still there after
        // 179 seconds and both gone by 181.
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

        // The kept points are half a unit apart on either side of the wall at x 4. The steps from
        // 3 to 5 are missing because of it, and nothing nearer than 2 to the spot at x 0 remains.
        // The comparison also fixes their order and that each x occurs once.
        Assert.Equal([2, 2.5f, 5.5f, 6], grid.emitPoints.Select(point => point.Position.X));
    }

    /// <summary>
    /// Buys the first rows of the table one by one, and at each, ten times over, stands the player somewhere by a
    /// bought pad and places both gifts afresh. Yields how many are bought.
    /// </summary>
    private static IEnumerable<int> GiftsPlacedAsTheShopGrows(
        TestShop shop,
        List<RewardItem> gifts,
        int seed,
        int rows
    )
    {
        // A fixed seed repeats the same positions in each run, so a reported misplacement can be
        // reproduced.
        var random = new Random(seed);
        for (var bought = 1; bought <= rows; bought++)
        {
            // The comparison is "at least", so a row the shop has already reached passes without
            // buying more.
            shop.BuyUntil(() => shop.Stage.Bought >= bought);
            shop.RunFor(0.5f);
            shop.ConfirmEverything();
            for (var tries = 0; tries < 10; tries++)
            {
                var completed = UnlocksManager.Main.GetCompletedAreas();
                // NextSingle lies from 0 up to but not including 1, so each offset runs from -2 to
                // just under 2: 0.5 gives 0, and 0.75 gives 1.
                var around = new Vector3(random.NextSingle() * 4 - 2, 0, random.NextSingle() * 4 - 2);
                shop.StandAt(completed[random.Next(completed.Count)].Position + around);
                gifts.ForEach(RewardItemManager.Main.Emit);
                // The caller examines this placement before the iterator resumes, and may move the
                // player meanwhile, since the next try sets the position again.
                yield return bought;
            }
        }
    }

    /// <summary>
    /// A place far from the shop, used to break contact with pads and gifts so that the next touch
    /// counts as a new enter.
    /// </summary>
    private static readonly Vector3 Nowhere = new(500, 0, 500);

    /// <summary>What sets off the gifts' triggers, as "gift:enter visitor".</summary>
    private static List<string> TripsOf(List<RewardItem> gifts)
    {
        // One list serves all the probes and goes on filling for as long as they live. Callers
        // must clear it before a measurement, and must not replace it.
        var trips = new List<string>();
        foreach (var gift in gifts)
            gift.Object.Add(new Probe(trips));
        return trips;
    }

    /// <summary>
    /// Puts the player down all over each pad that is for sale and has a gift in sight, the rim closely, and names
    /// every gift whose trigger fires there. Paying is held off meanwhile, and the player goes back where it stood.
    /// </summary>
    private static List<string> GiftsSetOffFromASale(TestShop shop, List<string> trips)
    {
        var (payer, stood, found) = (
            Scenes.Find<MoneyPay>()!,
            shop.Player.HumanPoint.Position,
            new List<string>()
        );
        var body = shop.Player.HumanPoint.Get<Collider>()!;
        // The player is treated as a circle whose radius is half the width of its footprint.
        var radius = body.Bounds.Footprint.Size.X / 2;
        var gifts = Scenes.FindAll<RewardItem>().FindAll(gift => gift.IsActive);
        payer.Enabled = false;
        foreach (var pad in PadsForSale().Where(pad => gifts.Exists(gift => IsInSight(gift, pad))))
        {
            // Clearing per pad is what lets the trips found below be attributed to this pad.
            trips.Clear();
            var (places, onPad) = (0, 0);
            foreach (var place in PlacesOn(pad.collider, radius))
            {
                shop.StandAt(place.AtHeight());
                shop.Step();
                places++;
                // Contact is measured after the step, from where the body then is and not from the
                // place asked for, so a spot the player did not keep does not count.
                onPad += pad.collider.Touches(body.Bounds.Footprint.Center, radius) ? 1 : 0;
            }
            // Guards against an empty result that only means the player never got onto the pad: of
            // 20 places, 11 must touch it and 10 are too few.
            Assert.True(onPad > places / 2, $"The player stood on {pad.Path} only {onPad} times of {places}");
            // Leaving and re-entering during the walk repeats entries, so only enters are kept,
            // and each once.
            found.AddRange(
                trips
                    .Where(trip => trip.Contains(":enter "))
                    .Distinct()
                    .Select(trip => $"{trip} from {pad.Path}")
            );
            // Without this step away, a gift still touched from this pad would give no enter at
            // the next pad and would be missed there.
            shop.StandAt(Nowhere);
            shop.Step();
        }
        payer.Enabled = true;
        shop.StandAt(stood);
        shop.Step();
        return found;
    }

    /// <summary>
    /// The pad for the new stage is not in UnlockAreas and is appended. A pad also has to be
    /// visible in the hierarchy, as its mode alone does not put it before the player.
    /// </summary>
    private static IEnumerable<UnlockArea> PadsForSale() =>
        UnlocksManager
            .Main.UnlockAreas.Append(UnlocksManager.Main.newStage)
            .Where(pad => pad.UnlockMode == (int)UnlockArea.Mode.Ready && pad.Object.IsActiveInHierarchy);

    /// <summary>Loosely: nothing that can be touched from a pad lies further off than twice its width.</summary>
    private static bool IsInSight(RewardItem gift, UnlockArea pad) =>
        Vector3.Distance(gift.Position, pad.Position) < 2 * pad.collider.Bounds.Footprint.Size.X;

    /// <summary>Where the player's middle may be while it stands on the pad: all round the rim, and across.</summary>
    private static IEnumerable<Vector2> PlacesOn(Collider trigger, float radius)
    {
        const float RimStep = 0.1f;
        const float AcrossStep = 0.4f;
        var (core, rounding) = trigger.Outline;
        // Using 99 percent of the radius keeps the player's circle just overlapping the trigger. A
        // radius of 0.5 and no rounding give a reach of 0.495.
        var reach = rounding + radius * 0.99f;
        var rim = core.Grown(reach);
        // The count comes from the width and is used for all four sides, the position along each
        // being a fraction of its length. A rim 2.95 wide gives 30 places a side, 120 in all.
        var perSide = (int)MathF.Ceiling(rim.Size.X / RimStep);
        for (var i = 0; i < 4 * perSide; i++)
        {
            // With 30 places a side, i = 37 means side 1 at 7/30 of its length. The cases below go
            // round the rectangle, each side starting at the corner where the one before it ended.
            var (side, along) = (i / perSide, (float)(i % perSide) / perSide);
            var edge = side switch
            {
                0 => new Vector2(rim.Min.X + along * rim.Size.X, rim.Min.Y),
                1 => new Vector2(rim.Max.X, rim.Min.Y + along * rim.Size.Y),
                2 => new Vector2(rim.Max.X - along * rim.Size.X, rim.Max.Y),
                _ => new Vector2(rim.Min.X, rim.Max.Y - along * rim.Size.Y),
            };
            // Beside a corner the rectangle lies further from the core than the reach: with a
            // reach of 0.5 the corner itself is about 0.71 away. Projecting onto the core and
            // going out by exactly the reach rounds it off.
            var inside = core.Nearest(edge);
            yield return inside + Vector2.Normalize(edge - inside) * reach;
        }

        var pad = trigger.Bounds.Footprint;
        // A pad 1.9 wide gives 5 intervals. Both ends are included below, so 6 by 6 places are
        // tried, and those from which the circle does not touch the trigger are dropped.
        var across = (int)MathF.Ceiling(pad.Size.X / AcrossStep);
        for (var x = 0; x <= across; x++)
        for (var z = 0; z <= across; z++)
            if (
                pad.Min + pad.Size * new Vector2(x, z) / across is var place
                && trigger.Touches(place, radius)
            )
                yield return place;
    }
}
