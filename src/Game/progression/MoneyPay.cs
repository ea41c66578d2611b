namespace FringeAndFrock.Game;

/// <summary>Pays into the spot under the player, faster and faster, for as long as the player stands still.</summary>
public sealed class MoneyPay : Component
{
    public const float PayDelay = 0.5f;
    public const float PayDuration = 0.1f;
    private const float Acceleration = 0.1f;
    private const float StandingSpeed = 0.1f;

    private readonly List<UnlockArea> underfoot = [];
    private float timer;
    private float duration;
    private int payValue;

    /// <summary>The one spot that takes the payments, and the only one that shows it.</summary>
    public UnlockArea? TargetUnlockArea
    {
        get;
        set
        {
            if (value == field)
                return;
            (payValue, ChangedFlag, timer, duration) = (0, true, PayDelay, PayDuration);
            if (field is { Object.IsDestroyed: false } left)
                left.IsTakingPayment = false;
            field = value;
            value?.IsTakingPayment = true;
        }
    }

    /// <summary>Help with the price has not been offered during this visit yet.</summary>
    public bool ChangedFlag { get; set; }

    /// <summary>The pad stepped on last takes the payments.</summary>
    public void StepOn(UnlockArea pad)
    {
        underfoot.Remove(pad);
        underfoot.Add(pad);
        TargetUnlockArea = pad;
    }

    /// <summary>
    /// Pads can lie close enough to be stood on together: leaving one hands the payments to another that is
    /// still underfoot, and leaving one that is not paid into changes nothing.
    /// </summary>
    public void StepOff(UnlockArea pad)
    {
        underfoot.Remove(pad);
        underfoot.RemoveAll(other => other.Object.IsDestroyed);
        if (TargetUnlockArea == pad)
            TargetUnlockArea = underfoot.Count > 0 ? underfoot[^1] : null;
    }

    protected override void OnFrame()
    {
        var target = TargetUnlockArea is { Object.IsActive: true } shown ? shown : null;
        if (target is not null && duration > 0)
            duration -= Clock.Delta;
        else if (target is null || Player.Main.Vel.Length() >= StandingSpeed)
            (timer, payValue) = (PayDelay, 0);
        else if ((timer -= Clock.Delta) <= 0)
            PayInto(target);
    }

    private void PayInto(UnlockArea target)
    {
        var roll = target.NeedPaper.Value > 0 ? Player.Main.MyBox.DequeueItem(Item.ItemType.Paper) : null;
        var paid = target.Pay(payValue + 1, Object, roll is null ? 0 : 1, roll, isReward: false);
        if (!paid && ChangedFlag && target.UnlockType == UnlockArea.Type.Area)
        {
            ChangedFlag = false;
            AreaUnlockRewardDialog.Main.Show(target);
        }

        duration = PayDuration / (Acceleration * payValue + 1);
        payValue++;
    }
}
