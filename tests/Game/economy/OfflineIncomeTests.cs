/*
 * Checks what the stations earn while the game is closed or in the background. Most tests restart
 * the shop with a given time away, then compare the coins added to the piles and the seconds kept
 * in BeginStockTime. The expected amounts follow from two rates: one coin per 100 seconds in the
 * shop as it opens here, and three per 100 seconds once three purchases are made. Time too short
 * for a coin is carried over to the next start.
 */
namespace FringeAndFrock.Tests;

public sealed class OfflineIncomeTests : IDisposable
{
    private const int Year = 365 * 24 * 3600;

    private readonly TestShop shop = TestShop.Taught();

    private int InPiles => shop.Stage.Piles.Sum(pile => pile.StockMoney.Value);

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// Two hours are 7200 seconds, so 7200 / 100 * 3 = 216, or 108 for each of the two piles. Ten
    /// hours count as six, giving 648, and a clock set back by an hour pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 216)]
    [InlineData(10, 648)]
    [InlineData(-1, 0)]
    public void Time_away_is_shared_between_the_open_stations_up_to_six_hours(int hours, int coins)
    {
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        shop.Restart(away: TimeSpan.FromHours(hours));

        MoneyBox[] open = [Scenes.Find<ToiletsArea>()!.MyMoneyBox, shop.Stage.Receptions[0].MyMoneyBox];
        Assert.Equal(coins, InPiles);
        Assert.All(open, pile => Assert.Equal(coins / 2, pile.LyingCoins.Sum(coin => coin.MoneyValue)));
    }

    [Fact]
    public void Time_away_fills_a_pile_up_to_the_largest_amount_and_no_further()
    {
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        shop.Stage.Receptions[0].MyMoneyBox.StockMoney.Value = 2_147_483_640;
        shop.Restart(away: TimeSpan.FromHours(6));

        var pile = shop.Stage.Receptions[0].MyMoneyBox;
        Assert.Equal(int.MaxValue, pile.StockMoney.Value);
        // Summed as long because an int Sum throws on overflow; an excess would then show up as a
        // wrong amount.
        Assert.Equal(int.MaxValue, pile.LyingCoins.Sum(coin => (long)coin.MoneyValue));
    }

    [Fact]
    public void A_crash_neither_repeats_the_payment_nor_loses_it()
    {
        shop.Restart(away: TimeSpan.FromHours(2));
        shop.Restart(crash: true);

        // 7200 seconds at one coin per 100 make 72. Twice that would mean the crash had repeated
        // the payment, and 0 that it was lost.
        Assert.Equal(72, InPiles);
    }

    /// <summary>
    /// Time spent playing must not count as away. After 30 minutes of play and 20 seconds away,
    /// only the 20 seconds remain, worth less than one coin and therefore kept.
    /// </summary>
    [Theory]
    [InlineData(10, 7200, 216, 0)]
    [InlineData(30, 20, 0, 20)]
    public void After_a_crash_only_the_time_really_away_is_paid(
        int minutesPlayed,
        int secondsAway,
        int coins,
        float kept
    )
    {
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        shop.RunFor(minutesPlayed * 60);
        var before = InPiles;

        shop.Restart(crash: true, away: TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(coins, InPiles - before);
        Assert.InRange(OfflineIncomeManager.BeginStockTime, kept, kept + 10);
    }

    /// <summary>
    /// 600 seconds in the background are worth 600 / 100 * 3 = 18 coins. Once the player has
    /// resumed, the later crash must not pay for them.
    /// </summary>
    [Theory]
    [InlineData(false, 18)]
    [InlineData(true, 0)]
    public void Ten_minutes_in_the_background_are_paid_only_if_the_game_ends_there(bool resumes, int coins)
    {
        shop.BuyUntil(() => shop.Stage.Bought == 3);
        var before = InPiles;

        shop.Runtime.SetPaused(true);
        shop.RunFor(600);
        if (resumes)
        {
            shop.Runtime.SetPaused(false);
            shop.RunFor(10);
        }
        shop.Restart(crash: true);

        Assert.Equal(coins, InPiles - before);
    }

    /// <summary>Seconds to be away at each start in turn; a year ahead is a clock set forward.</summary>
    [Theory]
    [InlineData(new[] { Year, -Year, 6 * 3600 }, 216, 0)]
    [InlineData(new[] { 60, -30 }, 0, 30)]
    [InlineData(new[] { 60, -Year, 60 }, 0, 60)]
    public void A_clock_set_back_lowers_the_time_kept_but_never_below_nothing(
        int[] away,
        int coinsAtLastStart,
        float kept
    )
    {
        var before = 0;
        foreach (var seconds in away)
        {
            // Read again before each restart, so that only the coins from the last start are
            // compared.
            before = InPiles;
            shop.Restart(away: TimeSpan.FromSeconds(seconds));
        }

        Assert.Equal(coinsAtLastStart, InPiles - before);
        Assert.InRange(OfflineIncomeManager.BeginStockTime, kept, kept + 5);
    }

    [Fact]
    public void A_save_already_owing_time_pays_the_next_absence_in_full()
    {
        // A negative stored time has to count as nothing; otherwise it would swallow the six
        // hours.
        Preferences.SetFloat(OfflineIncomeManager.StackTimeKey, -Year);
        shop.Restart(away: TimeSpan.FromHours(6));

        Assert.Equal(216, InPiles);
    }

    [Fact]
    public void Time_worth_less_than_a_coin_is_kept_for_later()
    {
        shop.Restart(away: TimeSpan.FromSeconds(60));
        Assert.Equal(0, InPiles);

        shop.Restart(away: TimeSpan.FromSeconds(60));
        // Two absences of 60 seconds together pay one coin, and the kept time then returns to 0
        // instead of holding the 20 seconds left over.
        Assert.Equal((1, 0f), (InPiles, OfflineIncomeManager.BeginStockTime));
    }

    [Fact]
    public void Time_is_kept_while_no_station_is_open_and_an_unreadable_moment_pays_nothing()
    {
        var income = Scenes.Find<OfflineIncomeManager>()!;
        OfflineIncomeManager.BeginStockTime = 1000;
        Preferences.SetString(OfflineIncomeManager.OfflineLastTimeKey, "yesterday");
        // A station is open and 1000 seconds are waiting, yet with no readable moment to count
        // from, this call must neither pay nor change them.
        income.GetOfflineProfit();

        OfflineIncomeManager.LastTime = Clock.Now.AddSeconds(-500);
        // With the reception closed there is nowhere to pay, so the 500 seconds join the 1000
        // already kept.
        shop.Stage.Receptions[0].Object.SetActive(false);
        income.GetOfflineProfit();

        Assert.Equal((0, 1500f), (InPiles, OfflineIncomeManager.BeginStockTime));
    }
}
