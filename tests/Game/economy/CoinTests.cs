/*
 * Checks that money keeps its exact amount while it is paid, stacked, saved, collected and flown
 * to the balance. Payments go through MoneyManager to the one pile that AddPile builds, and
 * WalkOverPile collects them. Tests step the floor to chosen moments of a flight and compare the
 * pile's StockMoney, the coins lying on it and the balance. Pile is looked up at every use, so
 * after a Restart or a scene load the tests read the present pile and not a stale one.
 */
namespace FringeAndFrock.Tests;

public sealed class CoinTests : IDisposable
{
    private readonly BareFloor floor = new(AddPile);

    public CoinTests() => floor.Step();

    private static MoneyBox Pile => Scenes.Find<MoneyBox>()!;
    /// <summary>
    /// Sorting by height follows the slots, so expected amounts read from the bottom coin up.
    /// </summary>
    private static IEnumerable<int> Lying =>
        Pile.LyingCoins.OrderBy(coin => coin.Position.Y).Select(coin => coin.MoneyValue);
    private static SceneObject Payer => MoneyManager.Main.Object;
    private static List<Money> LiveCoins => Scenes.FindAll<Money>(includeHidden: false);

    public void Dispose() => floor.Dispose();

    /// <summary>
    /// Without vertical, 65 becomes six tens and a five. The first four fill the slots and the
    /// other three merge from the bottom: 10+10, 10+10, 10+5 and 10. With vertical, the whole
    /// amount stays one coin.
    /// </summary>
    [Theory]
    [InlineData(35, true, new[] { 35 })]
    [InlineData(35, false, new[] { 10, 10, 10, 5 })]
    [InlineData(65, false, new[] { 20, 20, 15, 10 })]
    [InlineData(0, false, new int[0])]
    public void A_payment_lands_as_tens_that_merge_where_they_meet(int amount, bool vertical, int[] coins)
    {
        MoneyManager.Main.EmitMoney(Payer, Pile, amount, vertical);
        floor.RunFor(0.6f);

        Assert.Equal(coins, Lying);
        Assert.Equal((amount, coins.Length), (Pile.StockMoney.Value, LiveCoins.Count));
    }

    [Fact]
    public void A_coin_is_credited_on_touch_and_once_though_it_flies_into_the_player()
    {
        MoneyManager.Main.EmitMoney(Payer, Pile, 35, verticalFlag: false);
        floor.RunFor(0.6f);

        var player = WalkOverPile();
        // The balance must be complete as soon as the pile is touched. The flight that follows may
        // not add the 35 a second time.
        Assert.Equal((35, 0), (BareFloor.Balance.Value, Pile.StockMoney.Value));

        MoneyManager.Main.PayAnimation(Payer, player);
        floor.RunFor(1.1f);
        Assert.Equal((35, 0), (BareFloor.Balance.Value, LiveCoins.Count));
    }

    /// <summary>
    /// The first case overflows the balance when collected: 2,147,483,600 + 500 is 453 too much.
    /// The second overflows the pile when paid, and the third both.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_600, 0, 500)]
    [InlineData(0, int.MaxValue - 7, 35)]
    [InlineData(int.MaxValue, int.MaxValue, 10)]
    public void A_fortune_stops_at_the_largest_amount_instead_of_wrapping(int balance, int saved, int paid)
    {
        Pile.StockMoney.Value = saved;
        floor.Restart();
        BareFloor.Balance.Value = balance;

        MoneyManager.Main.EmitMoney(Payer, Pile, paid, verticalFlag: false);
        floor.RunFor(0.6f);
        // The sum is taken as long because saved + paid can exceed an int before Math.Min limits
        // it.
        Assert.Equal((int)Math.Min((long)saved + paid, int.MaxValue), Pile.StockMoney.Value);

        WalkOverPile();
        Assert.Equal((int.MaxValue, 0), (BareFloor.Balance.Value, Pile.StockMoney.Value));
    }

    [Fact]
    public void Coins_that_merge_on_a_full_pile_stop_at_the_largest_amount()
    {
        // Fills all four slots, so that the next payment has to merge. The 35 joins the top coin,
        // where int.MaxValue - 20 + 35 would be 15 too much.
        for (var slot = 0; slot < 4; slot++)
            MoneyManager.Main.EmitMoneyAbs(
                Payer,
                Pile,
                int.MaxValue - 20,
                verticalStackFlag: true,
                animationFlag: false
            );

        MoneyManager.Main.EmitMoney(Payer, Pile, 35, verticalFlag: true);
        floor.RunFor(0.6f);
        Assert.Equal([int.MaxValue - 20, int.MaxValue - 20, int.MaxValue - 20, int.MaxValue], Lying);

        WalkOverPile();
        Assert.Equal((int.MaxValue, 0), (BareFloor.Balance.Value, Pile.StockMoney.Value));
    }

    [Fact]
    public void A_saved_pile_counts_in_full_at_every_moment_of_its_return()
    {
        Pile.StockMoney.Value = 1003;
        floor.Restart();
        List<int> totals = [];
        Pile.StockMoney.Subscribe(totals.Add, Payer);

        floor.RunFor(1);

        // A single report of 1003 proves that listeners never see a partial sum while the coins
        // are laid out again. The split is 250 for each slot, with the remaining 3 on the bottom
        // one.
        Assert.Equal([1003], totals);
        Assert.Equal([253, 250, 250, 250], Lying);
    }

    [Fact]
    public void A_pile_paid_into_before_it_was_ever_shown_keeps_its_savings()
    {
        Pile.StockMoney.Value = 500;
        floor.Restart();
        // Hidden straight after Restart, the pile takes the 7 before it has been shown. The
        // payment must add to the saved 500 and not replace it, and the coins laid out later must
        // match.
        Pile.Object.SetActive(false);
        floor.Step();

        MoneyManager.Main.EmitMoneyAbs(Payer, Pile, 7, verticalStackFlag: true, animationFlag: false);
        Assert.Equal(507, Pile.StockMoney.Value);
        Pile.Object.SetActive(true);
        floor.RunFor(1);

        Assert.Equal((507, 507), (Pile.StockMoney.Value, Lying.Sum()));
    }

    /// <summary>
    /// The coin counts fit tens plus single coins: 57 gives 5 + 7 = 12. For 5000 the count stops at
    /// 101, so the coins have to carry larger amounts for the total to come out exact.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(57, 12)]
    [InlineData(1000, 100)]
    [InlineData(5000, 101)]
    public void A_reward_is_paid_exactly_as_its_coins_land(int reward, int coins)
    {
        MoneyManager.Main.AddDirectMoneys(Payer, reward);
        floor.RunFor(0.45f);
        Assert.Equal((0, coins), (BareFloor.Balance.Value, LiveCoins.Count));

        floor.RunFor(1.1f);
        Assert.Equal(reward, BareFloor.Balance.Value);
        floor.RunFor(1.1f);
        Assert.Empty(LiveCoins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_still_in_the_air_is_credited_on_quitting_or_leaving(bool quits)
    {
        MoneyManager.Main.AddDirectMoneys(Payer, 300);
        floor.RunFor(1);
        // Some coins must have landed and some still be flying, or the ending below would have
        // nothing to rescue.
        Assert.InRange(BareFloor.Balance.Value, 10, 290);

        if (quits)
            floor.Restart();
        else
            Scenes.Load("Floor");
        floor.RunFor(3);

        Assert.Equal(300, BareFloor.Balance.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_payment_still_in_the_air_counts_in_its_pile_on_quitting_or_leaving(bool quits)
    {
        MoneyManager.Main.EmitMoney(Payer, Pile, 35, verticalFlag: false);
        floor.RunFor(0.6f);
        MoneyManager.Main.EmitMoney(Payer, Pile, 20, verticalFlag: false);
        floor.RunFor(0.2f);
        // The pile still shows 35, which proves that the 20 is in the air when the scene ends.
        Assert.Equal(35, Pile.StockMoney.Value);

        if (quits)
            floor.Restart();
        else
        {
            SceneCleaner.Cleaning();
            Scenes.Load("Floor");
        }
        floor.RunFor(1);

        Assert.Equal((55, 55), (Pile.StockMoney.Value, Lying.Sum()));
    }

    /// <summary>
    /// Puts a player's collider right on the pile. One step is enough for the touch to count, so
    /// callers can read the balance straight afterwards.
    /// </summary>
    private SceneObject WalkOverPile()
    {
        var player = new SceneObject("player") { Tag = Player.Tag, Position = Pile.Position };
        player.Add(new Collider { Size = new(0.6f), Layer = Layers.Player });
        floor.Step();
        return player;
    }

    private static void AddPile()
    {
        var pile = new SceneObject("pile") { Position = new(5, 0, 0) };
        pile.Add(
            new MoneyBox
            {
                points = [.. Enumerable.Range(0, 4).Select(i => pile.Child("slot", at: new(0, i, 0)))],
                stockMoney = BareFloor.Saved("stock", isAmount: true),
                sortFlag = true,
            }
        );
    }
}
