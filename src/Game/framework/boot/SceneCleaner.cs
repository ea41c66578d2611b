namespace FringeAndFrock.Game;

/// <summary>Takes every lent object back into the pool, so that none is lost with its scene.</summary>
public sealed class SceneCleaner : Component
{
    public static void Cleaning()
    {
        // Listed beforehand, because taking one back hides whatever it carries.
        var items = Scenes.FindAll<Item>(includeHidden: false);
        var customers = Scenes.FindAll<Customer>(includeHidden: false);
        var coins = Scenes.FindAll<Money>(includeHidden: false);

        foreach (var item in items)
            PoolManager.RePool(item);
        foreach (var customer in customers)
        {
            customer.MoveCancel();
            customer.ResetStates();
            PoolManager.RePool(customer);
        }
        foreach (var coin in coins)
            PoolManager.RePool(coin);
    }

    protected override void OnCreate() => Cleaning();
}
