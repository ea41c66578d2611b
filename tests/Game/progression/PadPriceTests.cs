namespace FringeAndFrock.Tests;

/// <summary>What a pad's price is shown in, and where it stands while the player pays.</summary>
public sealed class PadPriceTests
{
    /// <summary>How far the ring must lie over a plate, or short of it, for a place to count.</summary>
    private const float Margin = 0.04f;

    private const int Plenty = 1_000_000;

    /// <summary>
    /// In the first apparel room, the stock carrier's pad and the first fitting room's pad are on sale together
    /// and lie close enough for the ring round the player to reach both. The player walks from one plate until
    /// the other is underfoot too, which takes the payments as the one stepped on last, and back off it again.
    /// </summary>
    /// <param name="from">The step, as the first stage's table writes it, of the pad walked from.</param>
    /// <param name="to">The step of the pad walked onto.</param>
    [Theory]
    [InlineData("1009", "10")]
    [InlineData("10", "1009")]
    public void Between_two_pads_only_the_paid_one_raises_its_price_and_leaving_it_hands_both_over(
        string from,
        string to
    )
    {
        using var shop = TestShop.Taught();
        var pads = new[] { Row(shop, from), Row(shop, to) };
        // Bought in the table's order, the first of the two to open would be bought before the other opens.
        shop.BuyUntil(() => shop.Stage.OpenPads.Any(pads.Contains));
        shop.ConfirmEverything();
        while (!pads.All(shop.Stage.OpenPads.Contains) && shop.Stage.OpenPads.Except(pads).Any())
            shop.Buy(shop.Stage.OpenPads.Except(pads).First());
        Assert.All(pads, pad => Assert.Contains(pad, shop.Stage.OpenPads));
        shop.Money = Plenty;
        foreach (var pad in pads)
            pad.NeedCoin.Value = Plenty;
        var drawn = pads.Select(pad => new DrawnPad(pad, shop.Player)).ToArray();
        bool Underfoot(int i) => drawn[i].Overlap(shop.Stage.PlayerPlace) > Margin;
        var towards = Vector2.Normalize(pads[1].Position.OnGround() - pads[0].Position.OnGround());

        shop.StandAt(pads[0]);
        shop.Step(2);
        Assert.Equal(Expected(paid: 0), Seen(shop, pads));

        shop.Walk(towards, () => Underfoot(1));
        Assert.True(Underfoot(0), $"Only the second pad is underfoot at {shop.Stage.PlayerPlace}");
        Assert.Equal(Expected(paid: 1), Seen(shop, pads));

        shop.Walk(-towards, () => drawn[1].Overlap(shop.Stage.PlayerPlace) < -Margin);
        Assert.True(Underfoot(0), $"The first pad is not underfoot at {shop.Stage.PlayerPlace}");
        Assert.Equal(Expected(paid: 0), Seen(shop, pads));
    }

    [Theory]
    [InlineData("Level1")]
    [InlineData("Level2")]
    [InlineData("Level3")]
    public void Every_price_is_shown_in_the_coin_that_the_purse_holds(string stage)
    {
        using var shop = TestShop.Taught(stage);
        var purse = MoneyManager.Main.moneyImage.Picture;

        Assert.All(shop.Pads, pad => Assert.Same(purse, pad.needMoneyImage.Picture));
    }

    /// <summary>The pad that takes the table's row with this step: the stage keeps its pads in the table's order.</summary>
    private static UnlockArea Row(TestShop shop, string step) =>
        shop.Pads[
            Stage.TableOf(shop.Stage.Name).Split('\n').ToList().FindIndex(row => row.StartsWith($"{step}\t"))
        ];

    private static (bool Raised, bool Paid)[] Expected(int paid) =>
        [(paid == 0, paid == 0), (paid == 1, paid == 1)];

    /// <summary>Whether each price stands overhead, and whether each pad takes coins while the player stands still.</summary>
    private static (bool Raised, bool Paid)[] Seen(TestShop shop, UnlockArea[] pads)
    {
        var raised = pads.Select(IsRaised).ToArray();
        var owed = pads.Select(pad => pad.NeedCoin.Value).ToArray();
        shop.RunFor(MoneyPay.PayDelay + MoneyPay.PayDuration + 0.1f);
        return [.. pads.Select((pad, i) => (raised[i] && IsRaised(pad), pad.NeedCoin.Value < owed[i]))];
    }

    /// <summary>The price lies flat on the plate unless it has been lifted over the player's head.</summary>
    private static bool IsRaised(UnlockArea pad) => pad.needCoinObject.Position.Y > 1;
}
