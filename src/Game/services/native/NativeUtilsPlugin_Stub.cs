/*
 * Serves platforms other than Android with values from IDevice, the build and the screen, so that
 * NativeUtils needs no platform checks in its methods.
 */
namespace VelmoraKit.Native;

/// <summary>Answers from the engine alone. It has no dialogs and no vibration.</summary>
public sealed class NativeUtilsPlugin_Stub : NativeUtilsPlugin
{
    private static IDevice Device => Services.Get<IDevice>();

    public string GetDataDirectory() => Device.DataPath;

    public string GetCacheDirectory() => Device.CachePath;

    public string GetVersion() => Runtime.Current.Build.Version;

    /// <summary>
    /// The version text serves as the build number too, so it need not be a whole number.
    /// </summary>
    public string GetBuildNumber() => GetVersion();

    public float GetWidth() => Screen.Width;

    public float GetHeight() => Screen.Height;

    /// <summary>
    /// A scale of 1 goes with a width and height passed on undivided.
    /// </summary>
    public float GetScale() => 1;

    public float GetSafeAreaTop() => 0;

    public float GetSafeAreaBottom() => 0;

    public void ShowWebView(string url) => Device.OpenAddress(url);

    public string GetLanguage() => Device.Language;

    public void OpenReview(string appId) => StoreSettings.OpenDetails(appId);

    /// <summary>
    /// The callback is never invoked, so callers must not wait for an answer.
    /// </summary>
    public void OpenReviewDialog(
        string appId,
        string title,
        string message,
        string okButton,
        string cancelButton,
        Action<bool>? callback
    ) { }

    public void Alert(string title, string message) { }

    public bool IsHapticFeedbackSupported() => false;

    public void HapticFeedback(NativeUtils.FeedbackType type) { }
}
