namespace FringeAndFrock.Game;

/// <summary>A fitting room. Each visit earns a tip, and leaves it to be tidied before the next.</summary>
public sealed class TryArea : Cubicle, IWork
{
    public required CustomerWaitingLine waitingLine;
    public required MoneyBox moneyBox;
    public required LevelValue level;

    public Room? MyRoom { get; private set; }
    public bool IsAnyWaiting => waitingLine.CustomerCount > 0;
    public bool IsOnline => Object.IsActiveInHierarchy;

    protected override bool NeedsService => indicator.IsSetAnyWork;
    protected override Human.Motion MotionInside => Human.Motion.EntranceWork;

    public void Init()
    {
        MyRoom = Object.FindInParents<Room>();
        level.Subscribe(UpdateObject, Object);
    }

    /// <summary>A hook for the scene tools; a fitting room is wired as it is built.</summary>
    public void AutoInit() { }

    public void UpdateObject(int value) => Object.SetActive(value > 0);

    public void AddCustomer(Customer customer, Register targetRegister)
    {
        customer.TempTargetRegister = targetRegister;
        waitingLine.EnqueueCustomer(customer, UpdateCustomer);
    }

    /// <summary>Lets the next customer in, once the last one's mess has been tidied.</summary>
    public void UpdateCustomer()
    {
        if (IsActive && waitingLine.DequeueCustomer() is { } next)
            SetCustomer(next);
    }

    public void ICorrectAction(Worker worker)
    {
        UpdateAnimationPhase();
        UpdateCustomer();
    }

    public void ISetEffect(int number) { }

    protected override void EndVisit(Customer customer)
    {
        MoneyManager.Main.EmitMoney(
            customer.Object,
            moneyBox,
            LevelDesigner.Instance.FittingCip,
            verticalFlag: false
        );
        customer.RemoveLookTarget();
        customer.TempTargetRegister!.AddCustomer(customer);
        customer.TempTargetRegister = null;
        indicator.SetWork(this);
        BeginCustomer = null;
        UpdateAnimationPhase();
    }
}
