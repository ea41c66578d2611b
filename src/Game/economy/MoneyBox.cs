namespace FringeAndFrock.Game;

/// <summary>The pile of coins beside a station. A slot shows one coin, however much has landed on it; the total is saved.</summary>
public sealed class MoneyBox : Component
{
    /// <summary>The slots, layer by layer.</summary>
    public List<SceneObject> points = [];
    public required LevelValue stockMoney;

    /// <summary>Slots in a layer.</summary>
    public int blockCount = 1;

    /// <summary>Starts each payment at the lowest free slot.</summary>
    public bool sortFlag;

    private readonly Dictionary<SceneObject, Money> pointSets = [];
    private int _counter;
    private bool isLaidOut;
    private bool isRestoring;

    /// <summary>Saved money that is still jumping back onto the pile. It counts, or an early quit would lose it.</summary>
    private long restoredInFlight;

    /// <summary>Payments still jumping onto the pile. They count once the stage is left, as if they had landed.</summary>
    private long paidInFlight;

    public LevelValue StockMoney => stockMoney;
    public bool SortFlag => sortFlag;
    public IEnumerable<Money> LyingCoins => pointSets.Values.Where(static coin => !coin.Object.IsDestroyed);

    /// <summary>A hook for the scene tools; a pile's slots are laid out as it is built.</summary>
    public void AutoInit() { }

    /// <summary>The slot is chosen now, but taken only on landing.</summary>
    public void AddMoney(Money money, bool verticalStackFlag, bool animationFlag)
    {
        // A pile that is paid into before it was ever shown would otherwise overwrite what it had saved.
        LayOutSavedPile();
        money.SetCollider(false);
        money.Object.Rotation = Quaternion.Identity;
        var slot = points[verticalStackFlag ? GetIndex(_counter % blockCount) : _counter % points.Count];
        _counter++;
        var (restored, paid) = isRestoring ? (money.MoneyValue, 0) : (0, money.MoneyValue);
        (restoredInFlight, paidInFlight) = (restoredInFlight + restored, paidInFlight + paid);
        var jump = money
            .Object.Jump(slot.Position, height: 1, jumps: 1, seconds: 0.5f)
            .Then(() =>
            {
                (restoredInFlight, paidInFlight) = (restoredInFlight - restored, paidInFlight - paid);
                Land(money, slot);
            });
        if (!animationFlag)
            jump.Complete();
    }

    public void UpdateSortIndex()
    {
        var lowest = points.Count - 1;
        for (var column = 0; column < blockCount; column++)
            lowest = Math.Min(lowest, GetIndex(column));
        if (lowest < points.Count - blockCount)
            _counter = lowest;
    }

    /// <summary>The lowest free slot of a column, or its top one when all are taken.</summary>
    public int GetIndex(int index)
    {
        while (index + blockCount < points.Count && CoinOn(points[index]) is not null)
            index += blockCount;
        return index;
    }

    public void SetPointSet(SceneObject slot, Money? money)
    {
        if (money is null)
            pointSets.Remove(slot);
        else
            pointSets[slot] = money;
    }

    public void UpdateStockMoney()
    {
        if (!isLaidOut)
            return;
        var total = restoredInFlight;
        foreach (var coin in LyingCoins)
            total += coin.MoneyValue;
        stockMoney.Value = Amount.Of(total);
    }

    /// <summary>Spreads a total over the slots, about one coin to each.</summary>
    public void LoadingMoneys(int savedMoney)
    {
        var chunk = Math.Max(savedMoney / points.Count, MoneyManager.OneMoney);
        isRestoring = true;
        for (int rest = savedMoney, i = 0; rest > 0; rest -= chunk, i++)
            MoneyManager.Main.EmitMoneyAbs(
                points[i < points.Count ? i : 0],
                this,
                Math.Min(rest, chunk),
                verticalStackFlag: false,
                animationFlag: true
            );
        isRestoring = false;
    }

    protected override void OnFirstFrame() => LayOutSavedPile();

    // Leaving the stage or quitting ends the jumps before they land: what was on its way is kept as if it had.
    protected override void OnDestroy()
    {
        if (paidInFlight > 0)
            stockMoney.ValueMove(paidInFlight);
        paidInFlight = 0;
    }

    private void LayOutSavedPile()
    {
        if (isLaidOut)
            return;
        (isLaidOut, _counter) = (true, 0);
        LoadingMoneys(stockMoney.Value);
        if (!sortFlag)
            _counter = Chance.Range(0, points.Count - 1);
    }

    private Money? CoinOn(SceneObject slot) => pointSets.GetValueOrDefault(slot).IfAlive();

    private void Land(Money money, SceneObject slot)
    {
        if (CoinOn(slot) is { } lying)
        {
            lying.MoneyValue = Amount.Add(lying.MoneyValue, money.MoneyValue);
            PoolManager.RePool(money);
            money.MoneyValue = 0;
        }
        else
        {
            SetPointSet(slot, money);
            money.SetCollider(true);
            money.OnGetOneShot += () =>
            {
                SetPointSet(slot, null);
                UpdateStockMoney();
            };
        }
        UpdateStockMoney();
    }
}
