namespace FringeAndFrock.Game;

/// <summary>Lets haircut customers in while a chair is free.</summary>
public sealed class CustomerManager : Component
{
    public List<CustomerStock> customerStocks = [];
    public List<Template<Customer>> customerTemplates = [];

    /// <summary>Seconds between arrivals.</summary>
    public float additionalDelay = 1;
    public required SceneObject entryPoint;

    public static CustomerManager Main => Scenes.Main<CustomerManager>()!;

    /// <summary>The shop takes one coffee order at a time.</summary>
    public bool IsAnyCustomerNeedCoffee { get; private set; }

    public void SetCoffeeFlag(bool flag) => IsAnyCustomerNeedCoffee = flag;

    public bool GetCoffeeFlag() => IsAnyCustomerNeedCoffee;

    /// <param name="isAbsoluteEmit">Marks the tutorial's customers, who are made like any other.</param>
    public Customer CreateCustomer(Vector3 pos, bool isAbsoluteEmit)
    {
        var customer = PoolManager.InstantiateObject(Chance.Pick(customerTemplates));
        customer.Init();
        customer.WarpTo(pos);
        return customer;
    }

    protected override void OnCreate() => Tweens.Delay(Object, additionalDelay, AdditionalCustomer).Looping();

    private void AdditionalCustomer()
    {
        if (MapManager.Main.GetFreeCutSpace() is null)
            return;
        foreach (var queue in customerStocks)
            if (!queue.IsFullStock)
                queue.Add(CreateCustomer(entryPoint.Position, isAbsoluteEmit: false));
    }
}
