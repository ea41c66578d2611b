/*
 * Serves customers in the order of Stocks. Add and RemoveCustomer both end in CloseUp, which walks
 * everyone left to their places. OnFrame watches the head: once it is nearly in place, the desk is
 * idle and a chair is free, CallUp sends it to the desk, where CheckIn takes the money and seats
 * it.
 */
namespace FringeAndFrock.Game;

/// <summary>The queue at a reception: its head pays for a haircut and is given a chair.</summary>
public sealed class CustomerStock : Component
{
    private const float NearlyInPlace = 1.1f;

    public int maxStockCount;

    /// <summary>Where the head is served. The queue runs from here along -z.</summary>
    public required SceneObject stayStartPoint;
    public required WorkSpace workSpace;
    public required MoneyBox box;

    public List<Customer> Stocks { get; } = [];
    public bool IsFullStock => Stocks.Count >= maxStockCount;
    public bool IsActive => Object.IsActiveInHierarchy;
    public MoneyBox MyMoneyBox => box;

    /// <summary>
    /// Takes anyone, even past maxStockCount; the caller checks IsFullStock first.
    /// </summary>
    public void Add(Customer customer)
    {
        Stocks.Add(customer);
        CloseUp();
    }

    public void RemoveCustomer(Customer customer)
    {
        Stocks.Remove(customer);
        CloseUp();
    }

    protected override void OnFrame()
    {
        if (
            Stocks is [var head, ..]
            && workSpace is { IsSetAnyWork: false, IsAnyReservation: false }
            && head.GetNavGoalDistance() < NearlyInPlace
            && MapManager.Main.GetFreeCutSpace() is { } chair
        )
            CallUp(head, chair);
    }

    private void CallUp(Customer customer, CutSpace chair)
    {
        chair.IsPromised = true;
        customer.MoveToWork(
            stayStartPoint.Position,
            workSpace,
            () => CheckIn(customer, chair),
            Human.Motion.Move
        );
        // Off the list before the line closes up, so the new orders do not turn the called
        // customer back.
        RemoveCustomer(customer);
    }

    private void CheckIn(Customer customer, CutSpace chair)
    {
        MoneyManager.Main.EmitMoney(customer.Object, box, chair.GetIncome(customer), verticalFlag: true);
        chair.IsPromised = false;
        chair.SetCustomer(customer);
    }

    private void CloseUp()
    {
        // The head waits one unit behind the serving point, the third customer three.
        for (var i = 0; i < Stocks.Count; i++)
            Stocks[i].MoveTo(stayStartPoint.Position - Vector3.UnitZ * (i + 1));
    }
}
