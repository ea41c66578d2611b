namespace VelmoraKit.Common;

/// <summary>Keeps records in the preferences as JSON, and flushes only when one was written.</summary>
public static class PlayerPrefsSerializer
{
    private static readonly Lock LockObject = new();

    private static Changes Pending => Runtime.Current.Shared<Changes>();

    /// <summary>False when the record cannot be serialised.</summary>
    public static bool SetData<T>(string key, T data)
    {
        Pending._hasChange = true;
        try
        {
            JsonPreferences.Write(key, data);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static T GetData<T>(string key, T defaultValue) => JsonPreferences.Read(key, defaultValue);

    public static void Save()
    {
        lock (LockObject)
        {
            if (Pending._hasChange)
                Preferences.Flush();
            Pending._hasChange = false;
        }
    }

    private sealed class Changes
    {
        public bool _hasChange;
    }
}
