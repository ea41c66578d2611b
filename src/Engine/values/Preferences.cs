namespace FringeAndFrock.Engine;

/// <summary>The key-value store that outlives the process. A key read as another type counts as absent.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(new(key, Int: value));

    public static void SetFloat(string key, float value) => Store.Set(new(key, Float: value));

    public static void SetString(string key, string value) => Store.Set(new(key, Text: value));

    /// <summary>Why what is played is not reaching the disk; <see cref="SaveTrouble.None"/> once it does again.</summary>
    public static Reactive<SaveTrouble> Trouble => Store.Trouble;

    /// <summary>Asks for everything to be on the disk by the end of this frame.</summary>
    public static void Flush() => Store.RequestFlush();
}
