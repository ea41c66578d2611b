namespace FringeAndFrock.Engine;

/// <summary>
/// Members in the order they joined. They may come and go while it is being walked: one that leaves is
/// skipped and one that joins waits for the next walk.
/// </summary>
public sealed class AwakeList<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = [];
    private int walkers;

    public int Count => slotOf.Count;

    /// <summary>Changes whenever a member joins or leaves.</summary>
    public int Version { get; private set; }

    public void Add(T member)
    {
        // Gaps are closed here, so that a list nobody walks stays small as well.
        if (walkers == 0 && slots.Count > 2 * Count + 8)
            CloseGaps();
        if (!slotOf.TryAdd(member, slots.Count))
            return;

        slots.Add(member);
        Version++;
    }

    public void Remove(T member)
    {
        if (!slotOf.Remove(member, out var slot))
            return;

        slots[slot] = null;
        Version++;
    }

    public Enumerator GetEnumerator()
    {
        walkers++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        slots.RemoveAll(static member => member is null);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Enumerator(AwakeList<T> list, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
                if ((Current = list.slots[next++]!) is not null)
                    return true;
            return false;
        }

        public readonly void Dispose() => list.walkers--;
    }
}
