namespace FringeAndFrock.Workshop;

/// <summary>
/// Counts the goods of one visit to a stage. What was fetched must equal what the shop and its people hold, plus
/// what was sold, used, thrown away or paid into pads.
/// </summary>
public sealed class GoodsLedger
{
    private readonly Shop shop;
    private readonly Action<string> violate;
    private readonly Visitors toilets;
    private HashSet<Item> withCustomers;
    private int expected;

    public GoodsLedger(Shop shop, Action<string> violate)
    {
        (this.shop, this.violate) = (shop, violate);
        toilets = new(shop.Toilets);
        var shown = Scenes.FindAll<Component>(includeHidden: false);
        withCustomers = Sold(shown);
        expected = Unsold(shown);

        foreach (var supply in shop.Supplies)
            supply.Indicator.OnComplete += () => expected++;
        foreach (var drop in shop.Drops)
            drop.workSpace.OnComplete += () => expected += GainAt(drop);
    }

    private int PaidIntoPads => shop.Pads.Sum(pad => pad.NeedPaper.defaultValue - pad.NeedPaper.Value);

    public void AfterFrame() => expected -= toilets.Count().Left;

    /// <param name="gift">The paper that a reward may have paid into a pad in this frame.</param>
    public void Audit(List<Component> shown, int gift)
    {
        if (
            shown.OfType<Item>().FirstOrDefault(item => item.Holder is null && !item.BeginAnimated) is
            { } stray
        )
            violate($"{stray.Object.Path} belongs to nobody");

        var sold = Sold(shown);
        expected -= sold.Except(withCustomers).Count();
        withCustomers = sold;

        var found = Unsold(shown);
        if (found != expected && found != expected + gift)
            violate($"goods are not conserved: there should be {expected}, but there are {found}");
        expected = found;
    }

    private static HashSet<Item> Sold(List<Component> shown) =>
        [.. shown.OfType<Customer>().SelectMany(customer => customer.MyBox.Items)];

    private int Unsold(List<Component> shown) =>
        PaidIntoPads + shown.OfType<Item>().Count(item => item.Holder is not null) - withCustomers.Count;

    /// <summary>A drop without a box uses an item up; one with an emitter adds the rest of a pack.</summary>
    private static int GainAt(ItemSweeper drop)
    {
        var hands = drop.workSpace.BeginWorkers.MinBy(worker => worker.MyBox.EmptyCount)!.MyBox;
        if (!hands.Items.Any(item => !item.BeginAnimated && (drop.isAllType || item.Type == drop.Type)))
            return 0;
        return drop.box is null ? -1 : Math.Min(drop.exAdditionalItemCount, drop.box.EmptyCount - 1);
    }
}
