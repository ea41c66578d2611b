namespace FringeAndFrock.Game;

/// <summary>Fetches paper until its hands are full, then brings it to the toilets in the restock queue.</summary>
public sealed class ToiletStaff : AIStaff
{
    private bool isToBackyard;

    /// <summary>The toilet being restocked.</summary>
    public Toilets? BeginTargetToilets { get; private set; }
    public ItemBox MyBox => worker.MyBox;
    public Queue<Toilets> RestockToiletsQueue => ToiletsManager.Main.RestockToiletsQueue;
    public SceneObject ItemStockPoint => MapManager.Main.ToiletBackyard;

    /// <param name="isMax">Whether the carried box is full.</param>
    public void UpdateAI(bool isMax)
    {
        if (!isMax && (isToBackyard || BeginTargetToilets is null))
        {
            GetToPaper();
            return;
        }
        isToBackyard = false;
        if (MyBox.FindAnyItem() && RestockToToilet())
            return;
        if (isMax)
            StandBy();
        else
            GetToPaper();
    }

    public void GetToPaper()
    {
        isToBackyard = true;
        BeginTargetToilets = null;
        SetMoveTarget(ItemStockPoint);
    }

    /// <summary>Sets out for the next toilet that still has room; false when there is none.</summary>
    public bool RestockToToilet()
    {
        // Toilets filled meanwhile are passed over here: nobody wakes a carrier while the queue holds any.
        while (NextQueuedToilet() is { } toilet)
        {
            if (toilet.MyBox.IsMax)
                continue;
            SetMoveTarget(toilet.Indicator.Object);
            BeginTargetToilets = toilet;
            return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        AwakeInit();
        LimitLoad();
        MyBox.OnChangeValue += UpdateAI;
    }

    protected override void OnEnable() => GetToPaper();

    protected override void OnFirstFrame() =>
        ReplanWhenHired(() =>
        {
            (isToBackyard, BeginTargetToilets) = (true, null);
            UpdateAI(MyBox.IsMax);
        });

    // The player may get there first, and a full toilet's drop spot stays shut until a customer comes.
    protected override void OnFrame()
    {
        if (BeginTargetToilets is { MyBox.IsMax: true })
            UpdateAI(MyBox.IsMax);
    }

    private Toilets? NextQueuedToilet()
    {
        ToiletsManager.Main.UpdateToiletStates(isAutoUpdate: false);
        return RestockToiletsQueue.TryDequeue(out var toilet) ? toilet : null;
    }

    private void StandBy()
    {
        BeginTargetToilets = null;
        SetMoveTarget(standbyPoint);
    }
}
