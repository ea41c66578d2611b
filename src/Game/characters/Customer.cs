namespace FringeAndFrock.Game;

/// <summary>A pooled visitor. Queues and stations pass it along; it only decides whether to shop before leaving.</summary>
public sealed class Customer : Human, IWork
{
    private static readonly AnimationId EffectNumber = "EffectNumber";

    /// <summary>Visits a rack the next time it is sent on.</summary>
    public bool isShoppingFlag;

    /// <summary>What to do when the spot it stands in completes.</summary>
    public Action? OnWorkCompletedOneShot { get; set; }

    /// <summary>Where its place is held while it tries things on.</summary>
    public Register? TempTargetRegister { get; set; }

    public void Init()
    {
        InitHuman();

        // A stage change may have plucked it from a chair, seated and in suds.
        RemoveLookTarget();
        ISetEffect(0);
        TempTargetRegister = null;
        MyLevel.Value = 0;
        OnWorkCompletedOneShot = null;
        isShoppingFlag = Chance.OneIn(2);
    }

    public void ResetStates() => Init();

    /// <summary>Reserves the spot, walks to <paramref name="position"/> and becomes the spot's work.</summary>
    public void MoveToWork(
        Vector3 position,
        WorkSpace? workSpace,
        Action? onWorkCompleted,
        Motion nextMotion,
        Action? onMoveCompleted = null
    )
    {
        workSpace?.Reservation(this);
        MoveToAction(position, Arrive);

        void Arrive()
        {
            OnWorkCompletedOneShot = RemoveLookTarget + onWorkCompleted;
            onMoveCompleted?.Invoke();
            if (workSpace is null)
                return;
            workSpace.SetWork(this);
            SetLookTarget(workSpace.customerLookTarget, nextMotion);
        }
    }

    /// <summary>Goes shopping, at most once a visit, or else home.</summary>
    public void Return()
    {
        RemoveLookTarget();
        var rack = isShoppingFlag ? MapManager.Main.GetActiveShowCase(absNotFull: true) : null;
        isShoppingFlag = false;
        if (rack is not null)
            rack.ReservationCustomer(this);
        else
            MoveToAction(MapManager.Main.EndPoint.Position, Leave);
    }

    public void ToApparel()
    {
        isShoppingFlag = true;
        Return();
    }

    public void ToTutorialToilet()
    {
        isShoppingFlag = false;
        if (ToiletsManager.Main.GetActiveToiletAreas() is { Count: > 0 } areas)
            Chance.Pick(areas).TrySetCustomer(this);
        else
            Return();
    }

    public void ICorrectAction(Worker worker)
    {
        var next = OnWorkCompletedOneShot;
        OnWorkCompletedOneShot = null;
        next?.Invoke();
    }

    public void ISetEffect(int number) => avatar.SetInt(EffectNumber, number);

    private void Leave()
    {
        ReturnCarriedItems();
        PoolManager.RePool(this);
        RemoveLookTarget();
    }
}
