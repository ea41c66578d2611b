namespace FringeAndFrock.Game;

/// <summary>The scene's catalogue of goods.</summary>
public sealed class ItemManager : Component
{
    /// <summary>Indexed by <see cref="Item.ItemType"/>.</summary>
    public List<ItemSet> itemTemplateSets = [];

    public static ItemManager Main
    {
        get => Scenes.Main<ItemManager>()!;
        set => Scenes.SetMain(value);
    }

    public Template<Item>? GetItemTemplate(int type) =>
        itemTemplateSets.ElementAtOrDefault(type)?.GetRandom();

    /// <summary>A fresh item from the pool in one of the type's looks; none when the catalogue lacks the type.</summary>
    public Item? Make(Item.ItemType type, Vector3 position)
    {
        if (GetItemTemplate((int)type) is not { } template)
            return null;
        var item = PoolManager.InstantiateObject(template);
        item.Object.Position = position;
        item.Init();
        return item;
    }

    /// <summary>The looks of one type of goods.</summary>
    public sealed class ItemSet
    {
        public List<Template<Item>> randomItems = [];

        public Template<Item> GetRandom() => Chance.Pick(randomItems);
    }
}
