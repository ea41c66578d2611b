namespace FringeAndFrock.Engine;

/// <summary>A disk in memory, for games that must not touch the player's save.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    private readonly List<Preference> saved = [];

    public int Flushes { get; private set; }

    public IReadOnlyCollection<Preference> Load() => saved;

    public void Save(IReadOnlyCollection<Preference> state, bool isUrgent)
    {
        saved.Clear();
        saved.AddRange(state);
        if (isUrgent)
            Flushes++;
    }
}
