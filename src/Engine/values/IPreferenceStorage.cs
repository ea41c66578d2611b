namespace FringeAndFrock.Engine;

public interface IPreferenceStorage
{
    /// <summary>
    /// Why the last state given to <see cref="Save"/> has not reached the disk, until one does. It may change on
    /// any thread, and is read between frames.
    /// </summary>
    SaveTrouble Trouble => SaveTrouble.None;

    IReadOnlyCollection<Preference> Load();

    /// <summary>
    /// Stores the whole state between two frames. The collection is only valid during the call. Unless
    /// <paramref name="isUrgent"/>, the writing may go on in the background.
    /// </summary>
    void Save(IReadOnlyCollection<Preference> state, bool isUrgent);
}
