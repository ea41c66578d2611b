namespace VelmoraKit.Common;

/// <summary>Switches in the preferences, stored as 1 and 0.</summary>
public static class PlayerPrefHelper
{
    public static bool GetBool(string key, bool defaultValue) =>
        Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
