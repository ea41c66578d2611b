namespace FringeAndFrock.Game;

/// <summary>The short line before a rack, a register, a fitting room or the toilets.</summary>
public sealed class CustomerWaitingLine : Component
{
    public int maxCustomer = 3;
    public required SceneObject stayStartPoint;

    /// <summary>From one place to the next, along the world's axes. A mirrored station mirrors it.</summary>
    public Vector3 stayVector = Vector3.UnitX;

    /// <summary>The way those in line face.</summary>
    public Vector3 angleVector;

    private readonly List<Customer> customers = [];
    private readonly List<Customer> reservationCustomers = [];
    private readonly List<Customer> reservationReservationCustomers = [];

    /// <summary>Tells whether the line is full.</summary>
    public Action<bool>? OnChangeWaiting { get; set; }

    /// <summary>Those who have arrived, head first.</summary>
    public IReadOnlyList<Customer> WaitingCustomers => customers;
    public IReadOnlyList<Customer> WalkingIn => reservationCustomers;

    /// <summary>Those who are still elsewhere, but have a place held for them.</summary>
    public IReadOnlyList<Customer> Expected => reservationReservationCustomers;
    public int CustomerCount => customers.Count + reservationCustomers.Count;
    public bool IsMaxWaitingCustomers => customers.Count >= maxCustomer;

    public Vector3 GetStayPoint(int i) => stayStartPoint.Position + stayVector * i;

    /// <summary>The line is never full for somebody whose place is held.</summary>
    public bool GetIsMax(Customer? customer = null) =>
        (customer is null || !reservationReservationCustomers.Contains(customer))
        && CustomerCount + reservationReservationCustomers.Count >= maxCustomer;

    public void ReservationReservation(Customer customer)
    {
        if (!reservationReservationCustomers.Contains(customer))
            reservationReservationCustomers.Add(customer);
    }

    /// <param name="onMoveCompleteAction">Runs on arrival, unless the line is full by then and the customer gives up.</param>
    public void EnqueueCustomer(Customer customer, Action? onMoveCompleteAction)
    {
        customer.RemoveLookTarget();
        reservationReservationCustomers.Remove(customer);
        reservationCustomers.Add(customer);
        Announce(customer);
        customer.MoveToAction(GetStayPoint(CustomerCount - 1), Arrive);

        void Arrive()
        {
            customer.RemoveLookTarget();
            reservationCustomers.Remove(customer);
            if (TryAddCustomer(customer))
                onMoveCompleteAction?.Invoke();
            Announce(customer);
        }
    }

    public Customer? DequeueCustomer()
    {
        var head = customers.FirstOrDefault();
        if (head is not null)
            customers.RemoveAt(0);
        SortCustomerLine();
        return head;
    }

    public void RemoveCustomer(Customer customer)
    {
        customers.Remove(customer);
        reservationCustomers.Remove(customer);
        SortCustomerLine();
        Announce(customer);
    }

    protected override void OnFirstFrame()
    {
        Object.SetParent(null);
        angleVector = (angleVector * Object.LocalScale).NormalizedOrZero();
        stayVector *= Object.LocalScale;
    }

    private bool TryAddCustomer(Customer customer)
    {
        if (IsMaxWaitingCustomers)
        {
            customer.Return();
            return false;
        }
        if (customers.Contains(customer))
            return false;
        customers.Add(customer);
        SortCustomerLine();
        return true;
    }

    private void SortCustomerLine()
    {
        var place = 0;
        foreach (var customer in customers)
        {
            customer.RemoveLookTarget();
            customer.MoveToAction(GetStayPoint(place++), () => customer.SetLookVector(angleVector));
        }
        foreach (var customer in reservationCustomers)
        {
            customer.RemoveLookTarget();
            customer.MoveTo(GetStayPoint(place++));
        }
    }

    private void Announce(Customer customer) => OnChangeWaiting?.Invoke(GetIsMax(customer));
}
