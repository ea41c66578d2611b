using FringeAndFrock.Workshop;

namespace FringeAndFrock.Tests;

/// <summary>A pad pays wherever the player looks to stand on it, and nowhere else.</summary>
public sealed class PadReachTests
{
    /// <summary>How far inside and outside the edge of the ring's reach the player is put down.</summary>
    private const float Margin = 0.04f;

    private const int Directions = 16;
    private const int Plenty = 1_000_000;

    private static readonly Vector3 Nowhere = new(500, 0, 500);

    [Fact]
    public void Every_pad_pays_while_the_ring_round_the_player_lies_over_its_plate_and_not_once_it_does_not()
    {
        using var shop = TestShop.Open();
        var (probed, faults) = (new HashSet<UnlockArea>(), new List<string>());
        var forSale = shop.Pads.FindAll(pad => !pad.IsCompletedMode);
        while (!shop.Stage.IsFinished)
        {
            shop.BuyUntil(() =>
                shop.Stage.IsFinished || shop.Stage.OpenPads.Any(pad => !probed.Contains(pad))
            );
            shop.ConfirmEverything();
            foreach (var pad in shop.Stage.OpenPads.Where(probed.Add).ToList())
                faults.AddRange(WalkRound(shop, pad));
        }

        Assert.Equal(forSale.Count, probed.Count);
        Assert.True(faults.Count == 0, $"{faults.Count} places: {string.Join("; ", faults)}");
    }

    [Fact]
    public void The_lessons_toilets_pad_pays_a_player_whom_the_wall_behind_it_stops()
    {
        using var shop = TestShop.NewGame();
        var pad = Scenes.Find<TutorialManager>()!.firstToiletUnlock!;
        shop.PlayUntil(() => pad.Object.IsActive);
        shop.RunUntil(() => InputManager.Main.IsActive);
        shop.Money = pad.NeedCoin.Value + 10;
        var drawn = new DrawnPad(pad, shop.Player);

        // From the stalls' side, over the pad, until the wall of the yard behind it.
        shop.StandAt(pad.Position + 2.5f * Vector3.UnitZ);
        shop.Step();
        shop.WalkUntilStopped(-Vector2.UnitY);
        var stood = shop.Player.HumanPoint.Position.OnGround();
        Assert.True(stood.Y < pad.Position.Z && drawn.Overlap(stood) > 0, $"Stopped at {stood}");
        shop.RunFor(2);

        Assert.Equal((0, 10), (pad.NeedCoin.Value, shop.Money));
        Assert.True(pad.IsCompletedMode);
    }

    /// <summary>Two pads moved so close that the player can stand on both, and walked across from one to the other.</summary>
    /// <param name="walk">The places, east of the first pad's middle, in order.</param>
    /// <param name="paid">The pad that the last place pays into.</param>
    [Theory]
    [InlineData(new[] { 0, 1.1f, 1.9f }, 1)]
    [InlineData(new[] { 0, 1.1f, 0 }, 0)]
    public void Leaving_one_of_two_pads_stood_on_leaves_the_other_paying(float[] walk, int paid)
    {
        using var shop = TestShop.Taught();
        var pads = new[] { shop.OpenPad, shop.Pad("ToiletsArea") };
        pads[1].SetMode((int)UnlockArea.Mode.Ready);
        shop.RunUntil(() => pads[1].Object.IsActive && InputManager.Main.IsActive);
        pads[1].Object.Position = pads[0].Position + 2.2f * Vector3.UnitX;
        shop.Money = Plenty;
        var prices = pads.Select(pad => pad.NeedCoin.Value).ToList();

        foreach (var east in walk)
        {
            shop.StandAt(pads[0].Position + east * Vector3.UnitX);
            shop.Step(3);
        }
        shop.RunFor(TestShop.PaymentWait + 0.2f);

        Assert.Equal([paid == 0, paid == 1], pads.Select((pad, i) => pad.NeedCoin.Value < prices[i]));
    }

    /// <summary>
    /// Puts the player down round the pad, just inside and just outside where the ring round its feet stops reaching
    /// the plate, and names each place where paying does not follow the ring. Where scenery pushes the player off,
    /// the place it is pushed to counts.
    /// </summary>
    private static IEnumerable<string> WalkRound(TestShop shop, UnlockArea pad)
    {
        var drawn = new DrawnPad(pad, shop.Player);
        var (price, balance) = (pad.NeedCoin.Value, shop.Money);
        (pad.NeedCoin.Value, shop.Money) = (Plenty, Plenty);
        var faults = new List<string>();
        var middle = pad.Position.OnGround();
        for (var i = 0; i < Directions; i++)
        {
            var direction = new Vector2(
                MathF.Cos(i * MathF.Tau / Directions),
                MathF.Sin(i * MathF.Tau / Directions)
            );
            var edge = drawn.ReachTowards(direction);
            foreach (var offset in (float[])[-Margin, Margin])
            {
                // A frame may pass without a physics step, and the pad would not yet know that the player left.
                shop.StandAt((middle + direction * (edge + offset)).AtHeight());
                shop.Step(2);
                var stood = shop.Player.HumanPoint.Position.OnGround();
                var overlap = drawn.Overlap(stood);
                if (MathF.Abs(overlap) < Margin / 2)
                    continue;
                var paid = shop.PaidWithin([pad], TestShop.PaymentWait) is not null;
                if (paid != overlap > 0)
                    faults.Add(
                        $"{pad.Path} at {stood - middle}, ring over the plate by {overlap:0.00}: paid {paid}"
                    );
            }
        }

        shop.StandAt(Nowhere);
        shop.Step();
        (pad.NeedCoin.Value, shop.Money) = (price, balance);
        return faults;
    }
}
