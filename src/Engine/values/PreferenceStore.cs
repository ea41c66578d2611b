namespace FringeAndFrock.Engine;

/// <summary>Holds the preferences, and hands them to storage only between frames, so a save is always whole.</summary>
internal sealed class PreferenceStore(IPreferenceStorage storage)
{
    private const double SaveInterval = 1;

    private readonly Dictionary<string, Preference> entries = storage.Load().ToDictionary(entry => entry.Key);
    private bool hasChanged;
    private bool isFlushRequested;
    private double lastSave;

    /// <summary>Taken from the storage at the end of each frame, so that it changes only on the main thread.</summary>
    public Reactive<SaveTrouble> Trouble { get; } = new(SaveTrouble.None);

    public Preference? Find(string key) => entries.TryGetValue(key, out var entry) ? entry : null;

    public void Set(Preference entry)
    {
        hasChanged |= Find(entry.Key) != entry;
        entries[entry.Key] = entry;
    }

    public void RequestFlush() => isFlushRequested = true;

    public void EndFrame(double realTime)
    {
        if (isFlushRequested || (hasChanged && realTime - lastSave >= SaveInterval))
        {
            lastSave = realTime;
            Save(isFlushRequested);
        }

        Trouble.Value = storage.Trouble;
    }

    public void SaveNow() => Save(isUrgent: true);

    private void Save(bool isUrgent)
    {
        hasChanged = isFlushRequested = false;
        storage.Save(entries.Values, isUrgent);
    }
}
