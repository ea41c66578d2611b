/*
 * Keeps accounts for a whole shop and checks that no money appears or vanishes. The long run
 * compares two totals: what the stations should have paid, gathered in paid by KeepBooks and
 * BookNewVisits, and what is found in the shop plus coins not yet credited. The other tests end or
 * leave the stage at awkward moments and compare the saved total, or push each sum to its upper
 * limit.
 */
namespace FringeAndFrock.Tests;

public class ConservationTests
{
    private int paid;

    /// <summary>
    /// Coins already credited are left out, since their value is counted elsewhere and would be
    /// added twice.
    /// </summary>
    private static int Uncredited =>
        Scenes
            .FindAll<Money>(includeHidden: false)
            .Where(coin => !coin.IsCredited)
            .Sum(coin => coin.MoneyValue);
    private static int Saved =>
        DataManager.Main.money.Value + Scenes.FindAll<MoneyBox>().Sum(pile => pile.StockMoney.Value);

    [Fact]
    public void What_the_stations_paid_is_on_the_piles_in_the_air_or_in_the_balance()
    {
        using var shop = TestShop.FullyBuilt();
        var piles = Scenes.FindAll<MoneyBox>();
        // Remembers who is in each toilet at the start, so that a visit begun before the count is
        // not booked as new.
        var toilets = Scenes
            .FindAll<Toilets>()
            .ToDictionary(toilet => toilet, toilet => toilet.BeginCustomer);
        var start = shop.Money + Uncredited;
        KeepBooks();

        for (var second = 0; second < 300; second++)
        {
            // Moves the player to the next pile every three seconds, so collecting goes on during
            // the count: seconds 0 to 2 at the first pile, 3 to 5 at the second.
            shop.StandAt(piles[second / 3 % piles.Count]);
            for (var frame = 0; frame < 60; frame++)
            {
                shop.Step();
                BookNewVisits(toilets);
            }
            Assert.Equal(start + paid, shop.Money + Uncredited);
            Assert.All(
                piles,
                pile => Assert.Equal(pile.LyingCoins.Sum(coin => coin.MoneyValue), pile.StockMoney.Value)
            );
        }

        Assert.True(shop.Money > start, "Nothing was collected");
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.5f)]
    public void Piles_are_whole_however_soon_after_loading_the_game_ends(bool crash, float seconds)
    {
        using var shop = TestShop.Open();
        Scenes.FindAll<MoneyBox>().ForEach(pile => pile.StockMoney.Value = 1234);
        var total = Saved;
        shop.Reopen();

        // The short times are meant to end the game while the piles are still being laid out.
        // Whatever is flushed at that moment has to hold the full amounts, even if a crash
        // follows.
        shop.RunFor(seconds);
        Preferences.Flush();
        shop.Step();
        shop.Reopen(crash);
        shop.RunFor(1);

        Assert.Equal(total, Saved);
        Assert.Equal(1234, shop.Reception.MyMoneyBox.LyingCoins.Sum(coin => coin.MoneyValue));
    }

    [Fact]
    public void Leaving_or_quitting_a_busy_stage_keeps_every_coin_that_was_paid()
    {
        using var shop = TestShop.FullyBuilt();
        shop.RunFor(60);

        for (var visit = 0; visit < 10; visit++)
        {
            // The uneven waits, from 5 to about 17.3 seconds, make the stage end at different
            // points of the coins' flights.
            shop.RunFor(5 + visit * 1.37f);
            // Time away is paid on its own terms; here it would only blur the count.
            OfflineIncomeManager.BeginStockTime = 0;
            var paidSoFar = shop.Money + Uncredited;
            if (visit % 2 == 0)
            {
                // What the fade ends in, with the coins of the last moments still jumping onto the piles.
                SceneCleaner.Cleaning();
                Scenes.Load(Scenes.ActiveName);
                shop.Step();
            }
            else
                shop.Reopen();

            // Coins that were in the air before leaving must now be part of the balance or a pile.
            Assert.Equal(paidSoFar, Saved);
        }
    }

    [Fact]
    public void Every_sum_of_money_that_a_stage_keeps_stops_at_the_largest_amount()
    {
        using var shop = TestShop.Open();
        LevelValue[] sums =
        [
            shop.Data.money,
            MoneyManager.Main.rewardInFlight,
            .. Scenes.FindAll<MoneyBox>().Select(pile => pile.StockMoney),
        ];

        foreach (var sum in sums)
        {
            // Adding 10 to int.MaxValue - 5 would wrap to a negative number if the sum were not
            // held at the limit.
            sum.Value = int.MaxValue - 5;
            sum.ValueMove(10);
        }

        Assert.All(sums, sum => Assert.Equal(int.MaxValue, sum.Value));
    }

    /// <summary>
    /// Books each payment from the event that goes with it, independently of the coins. The last
    /// entry of each price list applies because the shop is fully built. It must run after start is
    /// taken and before the first step, or payments would be missed.
    /// </summary>
    private void KeepBooks()
    {
        var prices = LevelDesigner.Instance;
        Scenes.Find<CustomerStock>()!.workSpace.OnComplete += () => paid += prices.sheetIncomes[^1];
        foreach (var chair in Scenes.FindAll<CutSpace>())
            chair.dryWork.OnComplete += () => paid += prices.sheetChips[^1];
        foreach (var till in Scenes.FindAll<Register>())
            till.workSpace.OnComplete += () => paid += prices.ApparelMoney;
        foreach (var booth in Scenes.FindAll<TryArea>())
            booth.indicator.OnChangeActive += isUntidy => paid += isUntidy ? prices.FittingCip : 0;
    }

    /// <summary>
    /// Toilet visits are found by comparing visitors, so this has to run after every step. A new
    /// visitor adds one ToiletCip; an empty toilet or the same visitor adds nothing.
    /// </summary>
    private void BookNewVisits(Dictionary<Toilets, Customer?> lastSeen)
    {
        foreach (var (toilet, last) in lastSeen)
        {
            if (toilet.BeginCustomer is { } visitor && visitor != last)
                paid += LevelDesigner.Instance.ToiletCip;
            // Storing null when the visitor leaves lets a later visit count again. Overwriting an
            // existing key is allowed during this loop, while adding one would break it.
            lastSeen[toilet] = toilet.BeginCustomer;
        }
    }
}
