namespace FringeAndFrock.Workshop;

/// <summary>
/// Keeps its own books for one visit to a stage. What the services done are worth must equal the balance, plus
/// the coins lying and flying, plus what has gone into pads.
/// </summary>
public sealed class MoneyLedger
{
    /// <summary>Time away that earned less than a coin is carried over, and may be worth more by the next start.</summary>
    private const float CarriedOverSeconds = 100;

    private readonly Shop shop;
    private readonly Action<string> violate;
    private readonly LevelDesigner prices = LevelDesigner.Instance;
    private readonly DateTimeOffset openedAt = Clock.Now;
    private readonly Visitors toilets;
    private readonly Visitors fittingRooms;
    private int level;
    private int saved;

    public MoneyLedger(Shop shop, Action<string> violate)
    {
        (this.shop, this.violate) = (shop, violate);
        (toilets, fittingRooms) = (new(shop.Toilets), new(shop.FittingRooms));
        level = shop.Data.playerLevel.Value;
        Expected = Banked + Coins(Scenes.FindAll<Component>(includeHidden: false));

        foreach (var reception in shop.Receptions)
            Book(reception.workSpace, () => HaircutPrice(shop.Chairs.Single(chair => chair.IsPromised)));
        foreach (var chair in shop.Chairs)
        {
            Book(chair.dryWork, () => prices.GetSheetChip(chair.Level));
            Book(chair.CoffeeWork, () => prices.coffeeCip);
        }

        foreach (var register in shop.Registers)
            Book(register.workSpace, () => prices.ApparelMoney);
    }

    public int Expected { get; private set; }

    private int Banked =>
        shop.Data.money.Value + shop.Pads.Sum(pad => pad.NeedCoin.defaultValue - pad.NeedCoin.Value);

    public void NoteSaved() =>
        saved = Banked + shop.Piles.Sum(pile => pile.StockMoney.Value) + shop.RewardInFlight.Value;

    /// <summary>Nothing that was saved may be lost between two visits, and nothing gained but the time away.</summary>
    public void CompareWith(MoneyLedger earlier)
    {
        var away = (openedAt - earlier.openedAt).TotalSeconds + CarriedOverSeconds;
        var most =
            earlier.Expected + (int)(away * shop.Bought * Scenes.Find<OfflineIncomeManager>()!.profitRate);
        if (Expected < earlier.saved || Expected > most)
            violate($"the stage came back with {Expected} in all, outside {earlier.saved} to {most}");
        saved = earlier.saved;
    }

    public void AfterFrame()
    {
        Expected +=
            toilets.Count().Entered * prices.ToiletCip + fittingRooms.Count().Left * prices.FittingCip;
        if (shop.Data.playerLevel.Value != level)
            Expected += prices.GetLevelUpReward(level = shop.Data.playerLevel.Value);
    }

    /// <param name="gifts">The amounts by which the books may rightly be off in this frame.</param>
    public void Audit(List<Component> shown, int[] gifts)
    {
        var found = Banked + Coins(shown);
        if (!gifts.Contains(found - Expected))
            violate($"money is not conserved: {Expected} was earned, but there is {found}");
        Expected = found;
    }

    private static int Coins(List<Component> shown) =>
        shown.OfType<Money>().Where(coin => !coin.IsCredited).Sum(coin => coin.MoneyValue);

    private int HaircutPrice(CutSpace chair) =>
        prices.GetSheetIncome(chair.Level, chair.BeginCutSpace?.ObjectTypeNumber ?? 0);

    private void Book(WorkSpace spot, Func<int> price) => spot.OnComplete += () => Expected += price();
}
