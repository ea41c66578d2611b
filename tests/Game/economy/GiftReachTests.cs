namespace FringeAndFrock.Tests;

/// <summary>A gift offers itself wherever the player looks to stand on it, and nowhere else.</summary>
public sealed class GiftReachTests
{
    /// <summary>How far inside and outside the edge of the ring's reach the player is put down.</summary>
    private const float Margin = 0.04f;

    private const int Directions = 16;

    private static readonly Vector3 Nowhere = new(500, 0, 500);

    public static TheoryData<RewardItem.RewardType> Kinds => [.. Enum.GetValues<RewardItem.RewardType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_gift_offers_itself_while_the_ring_round_the_player_lies_over_its_shadow_and_not_once_it_does_not(
        RewardItem.RewardType kind
    )
    {
        using var shop = TestShop.Taught();
        var (gift, panel) = GiftInTheToiletsYard(shop, kind);
        var middle = gift.Position.OnGround();
        var edge = DrawnPad.RingRadiusOf(shop.Player) + gift.Object.FindInChildren<BlobShadow>()!.Radius;
        var faults = new List<string>();
        for (var i = 0; i < Directions; i++)
        {
            var direction = new Vector2(
                MathF.Cos(i * MathF.Tau / Directions),
                MathF.Sin(i * MathF.Tau / Directions)
            );
            foreach (var offset in (float[])[-Margin, Margin])
            {
                // Where the stalls push the player off, the place it is pushed to counts.
                shop.StandAt(Nowhere);
                shop.Step(2);
                shop.StandAt((middle + direction * (edge + offset)).AtHeight());
                shop.Step(2);
                var stood = shop.Player.HumanPoint.Position.OnGround() - middle;
                var overlap = edge - stood.Length();
                var isOffered = panel.Object.IsActive && panel.BeginItem == gift;
                if (MathF.Abs(overlap) >= Margin / 2 && isOffered != overlap > 0)
                    faults.Add($"at {stood}, ring over the shadow by {overlap:0.00}: offered {isOffered}");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} places: {string.Join("; ", faults)}");
    }

    /// <summary>
    /// The gift lies by the stalls, and the player walks across the yard in front of it and stops level with it,
    /// this far nearer the camera: half way to the front wall, or against it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(1.25f, false)]
    public void A_player_who_stops_in_front_of_a_gift_in_the_toilets_yard_is_offered_it_only_while_drawn_over_it(
        float nearer,
        bool isOffered
    )
    {
        using var shop = TestShop.Taught();
        var (gift, panel) = GiftInTheToiletsYard(shop, RewardItem.RewardType.Money);
        shop.StandAt(gift.Position + new Vector3(2, 0, -nearer));
        shop.Step(2);

        shop.Walk(-Vector2.UnitX, () => shop.Player.HumanPoint.Position.X <= gift.Position.X);
        shop.RunFor(0.5f);

        var stood = shop.Player.HumanPoint.Position - gift.Position;
        Assert.True(MathF.Abs(stood.X) < 0.25f && MathF.Abs(stood.Z + nearer) < 0.02f, $"Stopped at {stood}");
        Assert.Equal((isOffered, isOffered), (panel.Object.IsActive, panel.BeginItem == gift));
    }

    /// <summary>
    /// Lays the gift on the pad of the first toilets, between the yard's walls. No gift lands there by itself, as the
    /// stalls' paper drops are beside it, so it is put down by hand.
    /// </summary>
    private static (RewardItem Gift, RewardDialog Panel) GiftInTheToiletsYard(
        TestShop shop,
        RewardItem.RewardType kind
    )
    {
        var pad = shop.Pad("Room 1", "UnlockAreaToilets");
        shop.BuyUntil(() => pad.IsCompletedMode);
        shop.ConfirmEverything();
        var gift = Scenes.FindAll<RewardItem>().Single(item => item.myType == kind);
        gift.MyEmitter!.Enabled = false;
        shop.StandAt(pad.Position + new Vector3(2, 0, -0.8f));
        shop.Step(2);
        gift.Object.Position = pad.Position;
        gift.SetModelActive(true);
        return (
            gift,
            kind == RewardItem.RewardType.Money ? RewardDialogMoney.Main : RewardDialogSpeedUp.Main
        );
    }
}
