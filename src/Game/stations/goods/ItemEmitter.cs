namespace FringeAndFrock.Game;

/// <summary>The point that new goods jump out of.</summary>
public sealed class ItemEmitter : Component
{
    /// <summary>Stands for its type: what comes out has any of that type's looks.</summary>
    public required Template<Item> itemTemplate;

    public Item.ItemType EmitItemType => itemTemplate.Prototype.Type;

    public void EmitItem(ItemBox box, bool isEnableOnChangeAction)
    {
        if (
            ItemManager.Main.Make(EmitItemType, Position) is { } item
            && !box.Enqueue(item, isEnableOnChangeAction)
        )
            PoolManager.RePool(item);
    }
}
