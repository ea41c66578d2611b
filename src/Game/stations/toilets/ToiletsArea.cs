namespace FringeAndFrock.Game;

/// <summary>A row of toilets with one line and one pile of tips.</summary>
public sealed class ToiletsArea : Component
{
    /// <summary>In the order in which they are used and restocked.</summary>
    public List<Toilets> myToilets = [];
    public required Backyard myArea;
    public required CustomerWaitingLine waitingLine;
    public required UnlockArea myUnlockArea;
    public required MoneyBox moneyBox;
    public required SceneObject myModel;

    public event Action? OnUnlockOneShot;

    /// <summary>Raised whenever the paper of one of the toilets changes.</summary>
    public Action<(Toilets Toilet, bool IsMax)>? OnAnyChangeToilets { get; set; }
    public List<Toilets> MyToilets => myToilets;
    public MoneyBox MyMoneyBox => moneyBox;
    public bool IsActive => myUnlockArea.UnlockMode == (int)UnlockArea.Mode.Completed;

    public void Unlock()
    {
        Show(true);
        OneShot.RaiseThenClear(ref OnUnlockOneShot);
        ToiletsManager.Main.SetBackyardActive(true);
        ToiletsManager.Main.UpdateToiletStates(isAutoUpdate: true);
    }

    /// <summary>A hook for the scene tools; the area's obstacles are placed as it is built.</summary>
    public void AutoInitNearNavConstraintComp() { }

    public void TrySetCustomer(Customer customer) =>
        waitingLine.EnqueueCustomer(customer, () => SetAnyToilet(customer));

    /// <summary>Gives a waiting customer the first toilet that is ready, and takes the tip.</summary>
    public void SetAnyToilet(Customer customer)
    {
        if (myToilets.Find(static each => each.IsActive) is not { } toilet)
            return;
        waitingLine.RemoveCustomer(customer);
        toilet.SetCustomer(customer);
        MoneyManager.Main.EmitMoney(
            customer.Object,
            moneyBox,
            LevelDesigner.Instance.ToiletCip,
            verticalFlag: true
        );
    }

    public void UpdateToilets() => waitingLine.WaitingCustomers.ToList().ForEach(SetAnyToilet);

    public List<Toilets> GetNotMaxToilets() => myToilets.FindAll(static toilet => !toilet.MyBox.IsMax);

    protected override void OnCreate()
    {
        Show(false);
        foreach (var toilet in myToilets)
            toilet.MyBox.OnChangeValue += isMax => OnAnyChangeToilets?.Invoke((toilet, isMax));
    }

    private void Show(bool isShown)
    {
        myArea.Object.SetActive(isShown);
        myModel.SetActive(isShown);
    }
}
