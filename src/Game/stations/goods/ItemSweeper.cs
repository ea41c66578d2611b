namespace FringeAndFrock.Game;

/// <summary>A drop spot: each full gauge takes one item from the worker, to store it or to use it up.</summary>
public sealed class ItemSweeper : Component, IWork
{
    /// <summary>Without one, whatever is dropped is used up.</summary>
    public ItemBox? box;
    public required WorkSpace workSpace;

    /// <summary>Armed whenever there is room.</summary>
    public bool isAutoSetNextWork = true;

    /// <summary>The look that goods take on here.</summary>
    public int changeItemLevel;
    public bool isAllType;

    /// <summary>How many more items <see cref="itemEmitter"/> adds to each one delivered.</summary>
    public int exAdditionalItemCount;
    public ItemEmitter? itemEmitter;
    public Item.ItemType type;

    public Item.ItemType Type => type;

    private bool IsFull => box is { IsMax: true };

    public void SetWork() => workSpace.SetWork(this);

    public void RemoveWork() => workSpace.RemoveWork();

    public void BoxUpdateWork(bool isMax)
    {
        if (!isMax && isAutoSetNextWork)
            SetWork();
    }

    public void ICorrectAction(Worker worker)
    {
        if ((isAllType ? worker.MyBox.DequeueAnyItem() : worker.MyBox.DequeueItem(type)) is not { } item)
        {
            // The goods were still in the air. An empty box never changes, so nothing else would re-arm the spot.
            BoxUpdateWork(IsFull);
            return;
        }
        item.SetLevel(changeItemLevel);
        if (box is not null && box.Enqueue(item, isEnableOnChangeAction: false))
            FinishDelivery(box, worker);
        else
            Consume(item);
    }

    public void ISetEffect(int number) { }

    protected override void OnCreate()
    {
        box?.OnChangeValue += BoxUpdateWork;
        BoxUpdateWork(IsFull);
    }

    private void Consume(Item item)
    {
        item.TossTo(Object, () => PoolManager.RePool(item));
        BoxUpdateWork(isMax: false);
    }

    private void FinishDelivery(ItemBox stock, Worker worker)
    {
        for (var i = 0; itemEmitter is not null && i < exAdditionalItemCount && !stock.IsMax; i++)
        {
            itemEmitter.Object.Position = worker.Position;
            itemEmitter.EmitItem(stock, isEnableOnChangeAction: false);
        }
        stock.OnChangeValueAction();
        if (stock.IsMax)
            RemoveWork();
    }
}
