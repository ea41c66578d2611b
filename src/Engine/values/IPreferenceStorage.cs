namespace FringeAndFrock.Engine;

public interface IPreferenceStorage
{
    IReadOnlyCollection<Preference> Load();

    /// <summary>
    /// Stores the whole state between two frames. The collection is only valid during the call. Unless
    /// <paramref name="isUrgent"/>, the writing may go on in the background.
    /// </summary>
    void Save(IReadOnlyCollection<Preference> state, bool isUrgent);
}
