/*
 * Hands out shared reactive values by key, with one map per plain type. A getter returns the entry
 * it finds, or else reads the preferences, wraps the result and subscribes a writer to it. All
 * callers of one key thus hold the same object and hear each other's changes. The maps belong to
 * the running game, not to a component, so entries outlast the scene that first asked for them.
 */
using System.Text;

namespace FringeAndFrock.Game;

/// <summary>One reactive value per key: read from the preferences on first use, written back at every change.</summary>
public class SaveManager : Component
{
    private static Dictionary<string, Reactive<float>> FloatsData =>
        Runtime.Current.Shared<Dictionary<string, Reactive<float>>>();
    private static Dictionary<string, Reactive<int>> IntsData =>
        Runtime.Current.Shared<Dictionary<string, Reactive<int>>>();
    private static Dictionary<string, Reactive<string>> StringsData =>
        Runtime.Current.Shared<Dictionary<string, Reactive<string>>>();

    /// <summary>
    /// The default matters only on the first request for a key: after a call with 0, a call with 5
    /// still returns the entry made by the first.
    /// </summary>
    public static Reactive<int> GetIntProperty(string id, int defaultValue) =>
        IntsData.GetValueOrDefault(id) ?? CreateInt(id, defaultValue);

    public static Reactive<float> GetFloatProperty(string id, float defaultValue) =>
        FloatsData.GetValueOrDefault(id) ?? CreateFloat(id, defaultValue);

    public static Reactive<string> GetStringProperty(string id, string defaultValue) =>
        StringsData.GetValueOrDefault(id) ?? CreateString(id, defaultValue);

    /// <summary>A record kept as JSON in the caller's own map. Unlike the plain values, it flushes at every change.</summary>
    public static Reactive<T> GetAnyProperty<T>(
        Dictionary<string, Reactive<T>> propertyList,
        string id,
        T defaultValue
    ) => propertyList.GetValueOrDefault(id) ?? CreateAny(propertyList, id, defaultValue);

    /// <summary>
    /// Lists only the keys asked for so far, one per line, and leaves out records, which live in
    /// their callers' maps.
    /// </summary>
    public static string GetLogString()
    {
        var log = new StringBuilder();
        Dump(FloatsData, log);
        Dump(IntsData, log);
        Dump(StringsData, log);
        return log.ToString();
    }

    private static Reactive<int> CreateInt(string id, int defaultValue) =>
        Create(IntsData, id, Preferences.GetInt(id, defaultValue), Preferences.SetInt);

    private static Reactive<float> CreateFloat(string id, float defaultValue) =>
        Create(FloatsData, id, Preferences.GetFloat(id, defaultValue), Preferences.SetFloat);

    private static Reactive<string> CreateString(string id, string defaultValue) =>
        Create(StringsData, id, Preferences.GetString(id, defaultValue), Preferences.SetString);

    private static Reactive<T> CreateAny<T>(Dictionary<string, Reactive<T>> map, string id, T defaultValue) =>
        Create(map, id, LoadAny(id, defaultValue), SaveAny);

    /// <summary>
    /// Unreadable text gives the default here, and the next change then overwrites that text.
    /// </summary>
    private static T LoadAny<T>(string id, T defaultValue) => JsonPreferences.Read(id, defaultValue);

    private static void SaveAny<T>(string id, T value)
    {
        JsonPreferences.Write(id, value);
        Preferences.Flush();
    }

    private static Reactive<T> Create<T>(
        Dictionary<string, Reactive<T>> map,
        string id,
        T stored,
        Action<string, T> writeBack
    )
    {
        // The entry goes into the map as it is made, so that the next request finds it and no
        // second value arises for the same key.
        var entry = map[id] = new Reactive<T>(stored);
        // No owner object is passed, so the write-back is not tied to the life of a scene object.
        entry.Subscribe(value => writeBack(id, value));
        return entry;
    }

    private static void Dump<T>(Dictionary<string, Reactive<T>> map, StringBuilder log)
    {
        foreach (var (id, entry) in map)
            log.Append($"{id}:\t{entry.Value}\n");
    }
}
