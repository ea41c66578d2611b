namespace FringeAndFrock.Tests;

public sealed class OfflineIncomeTests : IDisposable
{
    private readonly TestShop shop = TestShop.Taught();

    private int InPiles => shop.Stage.Piles.Sum(pile => pile.StockMoney.Value);

    public void Dispose() => shop.Dispose();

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
        Assert.Equal(int.MaxValue, pile.LyingCoins.Sum(coin => (long)coin.MoneyValue));
    }

    [Fact]
    public void A_crash_neither_repeats_the_payment_nor_loses_it()
    {
        shop.Restart(away: TimeSpan.FromHours(2));
        shop.Restart(crash: true);

        Assert.Equal(72, InPiles);
    }

    [Fact]
    public void Time_worth_less_than_a_coin_is_kept_for_later()
    {
        shop.Restart(away: TimeSpan.FromSeconds(60));
        Assert.Equal(0, InPiles);

        shop.Restart(away: TimeSpan.FromSeconds(60));
        Assert.Equal((1, 0f), (InPiles, OfflineIncomeManager.BeginStockTime));
    }

    [Fact]
    public void Time_is_kept_while_no_station_is_open_and_an_unreadable_moment_pays_nothing()
    {
        var income = Scenes.Find<OfflineIncomeManager>()!;
        OfflineIncomeManager.BeginStockTime = 1000;
        Preferences.SetString(OfflineIncomeManager.OfflineLastTimeKey, "yesterday");
        income.GetOfflineProfit();

        OfflineIncomeManager.LastTime = Clock.Now.AddSeconds(-500);
        shop.Stage.Receptions[0].Object.SetActive(false);
        income.GetOfflineProfit();

        Assert.Equal((0, 1500f), (InPiles, OfflineIncomeManager.BeginStockTime));
    }
}
