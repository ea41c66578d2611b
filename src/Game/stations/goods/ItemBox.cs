namespace FringeAndFrock.Game;

/// <summary>A fixed set of places for goods, carried or at a station. A saved box has them again after a restart.</summary>
public sealed class ItemBox : Component
{
    private static readonly Item.ItemType[] TypesInOrder = Enum.GetValues<Item.ItemType>();

    /// <summary>The places. One is free while it has no child.</summary>
    public List<SceneObject> stockPoints = [];

    /// <summary>The prefix of the box's preference keys; no two saved boxes may share one.</summary>
    public string myPath = "";

    /// <summary>Never full: a saved box counts what it has no place for.</summary>
    public bool isNotLimit;
    public bool isSave = true;

    /// <summary>Closes the gap that a taken item leaves.</summary>
    public bool isAutoSort;
    public int loadingItemLevel;
    public bool isPlayer;

    private readonly List<Item> items = [];

    /// <summary>Tells whether the box is full after the change.</summary>
    public Action<bool>? OnChangeValue { get; set; }

    /// <summary>In order of entry.</summary>
    public IReadOnlyList<Item> Items => items;
    public int MaxObjectCount => stockPoints.Count;
    public int EmptyCount => stockPoints.Count - items.Count;
    public bool IsMax => !isNotLimit && EmptyCount <= 0;
    public string Path => myPath.Length > 0 ? myPath : Object.Path.TrimEnd('/');

    /// <summary>The contents as text: the digit of each item's type, in order of entry.</summary>
    public string ItemSave
    {
        get => isSave ? Preferences.GetString(myPath + "Item") : field;
        set
        {
            field = value;
            if (isSave)
                Preferences.SetString(myPath + "Item", value);
        }
    } = "";

    private bool CountsOverflow => isNotLimit && isSave;

    public bool FindAnyItem() => items.Count > 0;

    public bool FindItem(Item.ItemType type) => items.Exists(item => item.Type == type);

    public Item? FindFirstItem() => items.FirstOrDefault();

    /// <summary>False when the item is refused; it then stays with the caller.</summary>
    public bool Enqueue(Item item, bool isEnableOnChangeAction)
    {
        if (items.Contains(item) || IsMax)
            return false;
        if (SetItemModel(item, isAnimated: true))
            ItemSave += DigitOf(item.Type);
        else if (CountsOverflow)
            AddOverFlowItem(item);
        else
            return false;
        if (isEnableOnChangeAction)
            OnChangeValueAction();
        if (isPlayer)
            DialogManager.Main.ShowInterstitialAd();
        return true;
    }

    /// <summary>The item stays on its place until the caller moves it on or returns it to the pool.</summary>
    public Item? DequeueItem(Item.ItemType type)
    {
        if (GetOverFlowItem(type) is { } counted)
            return counted;
        if (items.Find(held => held.Type == type && !held.BeginAnimated) is not { } item)
            return null;
        Unlist(item);
        RemoveDigit(type);
        OnChangeValueAction();
        item.KillAnimations();
        for (var i = 0; isAutoSort && i < items.Count; i++)
            items[i].Move(stockPoints[i]);
        return item;
    }

    public Item? DequeueAnyItem()
    {
        foreach (var type in TypesInOrder)
            if (DequeueItem(type) is { } item)
                return item;
        return null;
    }

    public void OnChangeValueAction() => OnChangeValue?.Invoke(IsMax);

    public bool SetItemModel(Item item, bool isAnimated)
    {
        if (stockPoints.Find(static point => point.Children.Count == 0) is not { } place)
            return false;
        item.Object.Rotation = place.Rotation;
        if (isAnimated)
            item.TossTo(place);
        else
            item.PutAt(place);
        items.Add(item);
        item.Holder = this;
        return true;
    }

    public Item? GetOverFlowItem(Item.ItemType type)
    {
        if (!CountsOverflow || Preferences.GetInt(myPath + type) <= 0)
            return null;
        ChangeOverflow(type, -1);
        return ItemManager.Main.Make(type, Position);
    }

    public void AddOverFlowItem(Item item)
    {
        AddOverFlowItem(item.Type);
        PoolManager.RePool(item);
    }

    public void AddOverFlowItem(Item.ItemType type) => ChangeOverflow(type, 1);

    // Hooks for the scene tools. A box's path is given with the scene, so they have nothing to work out.
    public void Reset() { }

    public void UpdateMyPath() { }

    /// <summary>The pool has taken the item back, as at a stage change. A saved box will restore it next time.</summary>
    internal void Forget(Item item)
    {
        Unlist(item);
        if (!isSave)
            RemoveDigit(item.Type);
    }

    protected override void OnCreate()
    {
        Object.Scale = Vector3.One;
        if (isPlayer)
            OnChangeValue += _ => HapticManager.Main.Play(HapticType.LightImpact);
        var saved = ItemSave;
        foreach (var digit in saved)
            Restore((Item.ItemType)(digit - '0'));

        // A digit that made no item would turn into goods once places were free, so the save keeps what is shown.
        var shown = string.Concat(items.Select(item => DigitOf(item.Type)));
        if (shown != saved)
            ItemSave = shown;
    }

    protected override void OnFirstFrame() => OnChangeValueAction();

    private static char DigitOf(Item.ItemType type) => (char)('0' + (int)type);

    private void Restore(Item.ItemType type)
    {
        if (EmptyCount <= 0 || ItemManager.Main.Make(type, Position) is not { } item)
            return;
        item.SetLevel(loadingItemLevel);
        SetItemModel(item, isAnimated: false);
    }

    private void Unlist(Item item)
    {
        items.Remove(item);
        item.Holder = null;
    }

    private void RemoveDigit(Item.ItemType type)
    {
        if (ItemSave.IndexOf(DigitOf(type)) is >= 0 and var index)
            ItemSave = ItemSave.Remove(index, 1);
    }

    private void ChangeOverflow(Item.ItemType type, int change) =>
        Preferences.SetInt(myPath + type, Preferences.GetInt(myPath + type) + change);
}
