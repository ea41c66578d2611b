namespace FringeAndFrock.Workshop;

/// <summary>Reports a pad that went on sale while the pad before it in its chain was still to be bought.</summary>
public sealed class ChainWatch(Shop shop, Action<string> violate)
{
    private readonly HashSet<UnlockArea> reported = [];

    /// <summary>Each pad of a chain that is open or bought, with the unbought pad before it.</summary>
    public static IEnumerable<(UnlockArea Early, UnlockArea Before)> OpenedEarly(
        UnlocksManager progression
    ) =>
        from chain in progression.unlockNodes
        from pair in chain.list.Zip(chain.list.Skip(1))
        where pair.Second.UnlockMode >= (int)UnlockArea.Mode.Ready && !pair.First.IsCompletedMode
        select (pair.Second, pair.First);

    public void Audit()
    {
        foreach (var (early, before) in OpenedEarly(shop.Progression))
            if (reported.Add(early))
                violate($"{early.Path} opened before {before.Path} was bought");
    }
}
