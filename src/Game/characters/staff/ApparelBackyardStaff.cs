/*
 * Works in rounds of planning, fetching and delivering. UpdateAIMove picks the step from the
 * current state alone: a plan means fetch, a load without a plan means deliver, neither means
 * search. It runs again whenever the load changes, a rack in the room reports a change or a walk
 * to the goods ends, so it must be fit to run at any moment.
 */
namespace FringeAndFrock.Game;

/// <summary>Carries goods from its room's backyard to the racks that have room for them.</summary>
public sealed class ApparelBackyardStaff : AIStaff
{
    public enum MoveMode
    {
        GetToItem,
        Wait,
        SetToItem,
    }

    private const int OffsetPeriod = 100;

    /// <summary>Serves only the racks of <see cref="targetItemType"/>.</summary>
    public bool targetOnlyFlag;
    public Item.ItemType targetItemType;

    /// <summary>The plan: a rack for each item to fetch.</summary>
    private readonly Queue<ShowCase> stockTargets = [];

    /// <summary>Moves on with every plan, so that racks of one kind take turns.</summary>
    private int aiOffset;

    public MoveMode BeginMoveMode { get; private set; }

    private ItemBox Load => worker.MyBox;

    protected override void OnFirstFrame()
    {
        // The base method is not called, so its Init is repeated here.
        Init();
        LimitLoad();
        ReplanWhenHired(DropPlan);
        Load.OnChangeValue += _ => UpdateAIMove();
        MyRoom.SetOnAnyChangeCase(_ => UpdateAIMove());
    }

    private void UpdateAIMove()
    {
        if (stockTargets.Count > 0)
            Fetch();
        else if (Load.FindFirstItem() is { } item)
            Deliver(item.Type);
        else
            SearchNeedItems();
    }

    private void DropPlan()
    {
        stockTargets.Clear();
        UpdateAIMove();
    }

    private void SearchNeedItems()
    {
        stockTargets.Clear();
        aiOffset = (aiOffset + 1) % OffsetPeriod;
        var needs = MyRoom.DequeueEmptyShowCase(targetOnlyFlag, targetItemType).ToList();
        if (needs.Count == 0)
        {
            BeginMoveMode = MoveMode.Wait;
            SetMoveTarget(standbyPoint);
            return;
        }
        // Racks are drawn at random, and each is queued once per missing item until the free
        // places run out. With two places and needs of 1 and 3, drawing the first rack first plans
        // one item for each.
        while (needs.Count > 0 && stockTargets.Count < Load.EmptyCount)
        {
            var need = Chance.Pick(needs);
            needs.Remove(need);
            for (var i = 0; i < need.Value && stockTargets.Count < Load.EmptyCount; i++)
                stockTargets.Enqueue(need.Key);
        }
        if (stockTargets.Count > 0)
            UpdateAIMove();
    }

    private void Fetch()
    {
        // What is still to fetch is the plan less the load: two of a type planned and one carried
        // leave one.
        var wanted = stockTargets.Select(rack => rack.ItemType).ToList();
        foreach (var item in Load.Items)
            wanted.Remove(item.Type);
        if (wanted.Count == 0 || Load.IsMax)
        {
            DropPlan();
            return;
        }
        BeginMoveMode = MoveMode.GetToItem;
        SetMoveTarget(MyRoom.MyBackyard?.GetItemEmitter(wanted[0]), UpdateAIMove);
    }

    private void Deliver(Item.ItemType type)
    {
        var racks = MyRoom.ShowCases.FindAll(rack =>
            rack.IsActive && rack.ItemType == type && !rack.IsMaxItem
        );
        // With no rack to take the item, the last order stands until the next change.
        if (racks.Count == 0)
            return;
        BeginMoveMode = MoveMode.SetToItem;
        // With an offset of 5 and three racks, the one at index 2 is chosen.
        SetMoveTarget(racks[aiOffset % racks.Count].StockPoint);
    }
}
