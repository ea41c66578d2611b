namespace FringeAndFrock.Game;

/// <summary>A small map in insertion order, except that a new entry takes the place that was vacated last.</summary>
public sealed class SlotMap<TKey, TValue>
    where TKey : class
{
    private readonly List<(TKey? Key, TValue Value)> slots = [];
    private readonly Stack<int> vacated = new();

    public int Count => slots.Count - vacated.Count;

    public IEnumerable<(TKey Key, TValue Value)> Entries =>
        slots.Where(slot => slot.Key is not null).Select(slot => (slot.Key!, slot.Value));

    /// <summary>A key that is there already keeps its value.</summary>
    public bool TryAdd(TKey key, TValue value)
    {
        if (SlotOf(key) >= 0)
            return false;
        if (vacated.TryPop(out var slot))
            slots[slot] = (key, value);
        else
            slots.Add((key, value));
        return true;
    }

    public bool Remove(TKey key)
    {
        var slot = SlotOf(key);
        if (slot < 0)
            return false;
        slots[slot] = default;
        vacated.Push(slot);
        return true;
    }

    private int SlotOf(TKey key)
    {
        for (var slot = 0; slot < slots.Count; slot++)
            if (slots[slot].Key == key)
                return slot;
        return -1;
    }
}
