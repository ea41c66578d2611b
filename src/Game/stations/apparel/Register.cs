namespace FringeAndFrock.Game;

/// <summary>The checkout of a clothes room. It serves the racks that share its parent object.</summary>
public sealed class Register : Component
{
    private const int WrappedLook = 2;

    public required CustomerWaitingLine waitingLine;
    public required WorkSpace workSpace;
    public required MoneyBox moneyBox;
    public Room? myRoom;

    public Room? MyRoom => myRoom ??= Object.FindInParents<Room>();
    public List<ShowCase> MyShowCases { get; } = [];
    public MoneyBox MyMoneyBox => moneyBox;
    public int CustomerCount => waitingLine.CustomerCount;
    public bool IsActive => Object.IsActiveInHierarchy;

    /// <summary>False when the line has no room for this customer.</summary>
    public bool AddCustomer(Customer customer)
    {
        if (waitingLine.GetIsMax(customer))
            return false;
        waitingLine.EnqueueCustomer(customer, UpdateRegister);
        return true;
    }

    public void Reservation(Customer customer) => waitingLine.ReservationReservation(customer);

    /// <summary>Calls the head of the line up, unless somebody is being served.</summary>
    public void UpdateRegister()
    {
        if (
            waitingLine.WaitingCustomers is not [var next, ..]
            || workSpace.IsAnyReservation
            || workSpace.IsSetAnyWork
        )
            return;
        waitingLine.RemoveCustomer(next);
        next.MoveToWork(
            workSpace.workerLookTarget!.Position,
            workSpace,
            () => CheckOut(next),
            Human.Motion.Move
        );
    }

    /// <summary>Calls over a shopper who found the line full, favouring no rack.</summary>
    public void SetCustomerFromAnyShowCase()
    {
        foreach (var rack in MyShowCases.OrderBy(static _ => Chance.Range(0, 100)))
            if (waitingLine.GetIsMax() || rack.CheckToRegisterFromAnyCustomer())
                return;
    }

    protected override void OnCreate()
    {
        myRoom = MyRoom;
        MyShowCases.AddRange((Object.Parent ?? Object).FindAllInChildren<ShowCase>());
        foreach (var rack in MyShowCases)
            rack.MyRegisters.Add(this);
    }

    private void CheckOut(Customer customer)
    {
        customer.MyBox.FindFirstItem()?.SetLevel(WrappedLook);
        customer.Return();
        MoneyManager.Main.EmitMoney(
            customer.Object,
            moneyBox,
            LevelDesigner.Instance.ApparelMoney,
            verticalFlag: true
        );
        UpdateRegister();
        SetCustomerFromAnyShowCase();
    }
}
