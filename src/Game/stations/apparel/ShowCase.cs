namespace FringeAndFrock.Game;

/// <summary>A rack of one kind of goods. It fills its shoppers' hands and sends them on to try things on or to pay.</summary>
public sealed class ShowCase : Component
{
    // Long enough for a delivery to have landed.
    private const float HandOutDelay = 1;

    public required ItemBox myBox;
    public required CustomerWaitingLine waitingLine;
    public required LevelValue level;

    /// <summary>Where staff stand to restock.</summary>
    public required SceneObject stockPoint;
    public required ItemSweeper mySweeper;

    private Room myRoom = null!;

    public List<Register> MyRegisters { get; set; } = [];
    public Action<(ShowCase Rack, bool IsMax)>? OnAnyChangeCase { get; set; }

    /// <summary>Raised whenever the level has been applied.</summary>
    public Action? OnActive { get; set; }

    public Item.ItemType ItemType => mySweeper.Type;
    public ItemBox MyBox => myBox;
    public SceneObject StockPoint => stockPoint;
    public bool IsMaxItem => myBox.IsMax;
    public int ItemCount => myBox.Items.Count;
    public int MaxObjectCount => myBox.MaxObjectCount;
    public bool IsActive => level.Value > 0;
    public bool IsMaxCustomer => waitingLine.GetIsMax();
    public int CustomerCount => waitingLine.CustomerCount;

    public void Init(Room room)
    {
        myRoom = room;
        myBox.OnChangeValue += isMax => OnAnyChangeCase?.Invoke((this, isMax));
        level.Subscribe(UpdateObject, Object);
    }

    public void UpdateObject(int value)
    {
        Object.SetActive(value > 0);
        OnActive?.Invoke();
    }

    public void ReservationCustomer(Customer customer) =>
        waitingLine.EnqueueCustomer(customer, () => Distributor(customer));

    public Customer? DequeueCustomer() => waitingLine.DequeueCustomer();

    /// <summary>Hands a waiting shopper one item, if there is one to give.</summary>
    public void Distributor(Customer customer)
    {
        if (CheckToRegister(customer) || customer.MyBox.IsMax || myBox.DequeueAnyItem() is not { } item)
            return;
        customer.MyBox.Enqueue(item, isEnableOnChangeAction: true);
        item.SetLevel(0);
        CheckToRegister(customer);
    }

    /// <summary>For after a delivery: serves those who found the rack empty.</summary>
    public void TryDistributorCustomers() =>
        Tweens.Delay(Object, HandOutDelay, () => waitingLine.WaitingCustomers.ToList().ForEach(Distributor));

    /// <summary>Sends on a shopper whose hands are full. True only when it has joined a register's line.</summary>
    public bool CheckToRegister(Customer customer)
    {
        if (!customer.MyBox.IsMax)
            return false;
        var register = MyRegisters.MinBy(each => Vector3.Distance(each.Position, customer.Position))!;
        if (
            myRoom.TryAreas.FindAll(static each => each is { IsAnyWaiting: false, IsOnline: true }) is
            { Count: > 0 } fittingRooms
        )
        {
            Chance.Pick(fittingRooms).AddCustomer(customer, register);
            register.Reservation(customer);
            waitingLine.RemoveCustomer(customer);
            return false;
        }
        if (!register.AddCustomer(customer))
            return false;
        waitingLine.RemoveCustomer(customer);
        return true;
    }

    public bool CheckToRegisterFromAnyCustomer() =>
        waitingLine.WaitingCustomers.ToList().Exists(CheckToRegister);
}
