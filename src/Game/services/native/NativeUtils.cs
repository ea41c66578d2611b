/*
 * Gives callers one static way to reach device features, and passes each call to the plugin that
 * suits the platform. The plugin is picked when the shared Choice is created: Android's works
 * through the Java bridge, and the stub serves any other platform. Review calls replace the
 * caller's app id with the build's own identifier.
 */
namespace VelmoraKit.Native;

/// <summary>Device services, the same on every platform.</summary>
public static class NativeUtils
{
    /// <summary>
    /// Android plays ImpactLight and Selection alike, as a pulse of one millisecond; the stub plays
    /// nothing.
    /// </summary>
    public enum FeedbackType
    {
        ImpactLight,
        ImpactMedium,
        ImpactHeavy,
        NotificationSuccess,
        NotificationWarning,
        NotificationError,
        Selection,
    }

    private static NativeUtilsPlugin Plugin => Runtime.Current.Shared<Choice>().plugin;
    private static string OwnAppId => Runtime.Current.Build.Identifier;

    public static string GetDataDirectory() => Plugin.GetDataDirectory();

    public static string GetCacheDirectory() => Plugin.GetCacheDirectory();

    public static string GetVersion() => Plugin.GetVersion();

    public static string GetBuildNumber() => Plugin.GetBuildNumber();

    public static float GetWidth() => Plugin.GetWidth();

    public static float GetHeight() => Plugin.GetHeight();

    public static float GetScale() => Plugin.GetScale();

    public static float GetSafeAreaTop() => Plugin.GetSafeAreaTop();

    public static float GetSafeAreaBottom() => Plugin.GetSafeAreaBottom();

    public static void ShowWebView(string url) => Plugin.ShowWebView(url);

    public static string GetLanguage() => Plugin.GetLanguage();

    /// <param name="iosAppID">Not needed by this store, which knows the app by its own identifier.</param>
    public static void OpenReview(string iosAppID) => Plugin.OpenReview(OwnAppId);

    /// <inheritdoc cref="OpenReview"/>
    public static void OpenReviewDialog(
        string iosAppID,
        string title,
        string message,
        string okButton,
        string cancelButton,
        Action<bool>? callback
    ) => Plugin.OpenReviewDialog(OwnAppId, title, message, okButton, cancelButton, callback);

    public static void Alert(string title, string message) => Plugin.Alert(title, message);

    public static bool IsHapticFeedbackSupported() => Plugin.IsHapticFeedbackSupported();

    public static void HapticFeedback(FeedbackType type) => Plugin.HapticFeedback(type);

    /// <summary>
    /// Held as shared state, so that the plugin is made with the Choice and not on every call.
    /// </summary>
    private sealed class Choice
    {
        /// <summary>
        /// The initializer reads IDevice, and on Android IJavaBridge, so those services must be
        /// available before NativeUtils first needs its plugin.
        /// </summary>
        public readonly NativeUtilsPlugin plugin =
            Services.Get<IDevice>().Platform == DevicePlatform.Android
                ? new NativeUtilsPlugin_Android(Services.Get<IJavaBridge>())
                : new NativeUtilsPlugin_Stub();
    }
}
