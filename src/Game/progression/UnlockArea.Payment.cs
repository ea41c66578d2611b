namespace FringeAndFrock.Game;

public sealed partial class UnlockArea
{
    private const float PaperJumpHeight = 3;
    private const float PaperJumpSeconds = 0.25f;

    /// <summary>Runs with true when the player's payments start coming to this spot, and with false when they stop.</summary>
    public Action<bool>? onTakingPayment;

    /// <summary>Of pads stood on together only one takes the payments, and only it may look as if it did.</summary>
    public bool IsTakingPayment
    {
        get;
        internal set
        {
            if (value == field)
                return;
            field = value;
            onTakingPayment?.Invoke(value);
        }
    }

    /// <summary>Takes what it can of an offer. A reward costs the player nothing.</summary>
    /// <returns>Whether anything was paid, or nothing is left to pay.</returns>
    public bool Pay(
        float moneyValue,
        SceneObject? emitPoint,
        int paperValue,
        Item? targetPaper,
        bool isReward
    )
    {
        var paidCoins = PayCoins(moneyValue, emitPoint, isReward);
        var paidPaper = PayPaper(paperValue, targetPaper);
        return paidCoins || paidPaper || IsCompletedValues;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PayerOf(other) is not { } payer)
            return;
        if (!isTouchToEvent)
            payer.StepOn(this);
        OnEnter?.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PayerOf(other) is not { } payer)
            return;
        if (!isTouchToEvent)
            payer.StepOff(this);
        OnExit?.Invoke();
    }

    private static MoneyPay? PayerOf(Collider other) =>
        other.Object.Tag == Player.Tag ? other.Object.Get<MoneyPay>() : null;

    private bool PayCoins(float offer, SceneObject? emitPoint, bool isReward)
    {
        var balance = DataManager.Main.money;
        var coins = Math.Min((int)offer, isReward ? needCoin.Value : Math.Min(needCoin.Value, balance.Value));
        if (coins < 1)
            return false;
        if (!isReward)
            balance.Value -= coins;
        needCoin.Value -= coins;
        if (emitPoint is not null)
            MoneyManager.Main.PayAnimation(emitPoint, Object);
        return true;
    }

    private bool PayPaper(int offer, Item? roll)
    {
        var rolls = Math.Min(needPaper.Value, offer);
        if (rolls < 1)
            return false;
        needPaper.Value -= rolls;
        if (roll is not null)
            Swallow(roll);
        return true;
    }

    private void Swallow(Item roll) =>
        roll.Jump(Object, PaperJumpHeight, 1, PaperJumpSeconds, () => PoolManager.RePool(roll));

    private void ShowCost(int cost, Label label, SceneObject marker)
    {
        label.Text = $"{cost}";
        marker.SetActive(cost > 0);
        if (IsCompletedValues)
            PlayComplete();
    }
}
