namespace VelmoraKit.Native;

/// <summary>One platform's answers to <see cref="NativeUtils"/>.</summary>
public interface NativeUtilsPlugin
{
    string GetDataDirectory();
    string GetCacheDirectory();
    string GetVersion();
    string GetBuildNumber();
    float GetWidth();
    float GetHeight();
    float GetScale();
    float GetSafeAreaTop();
    float GetSafeAreaBottom();
    void ShowWebView(string url);
    string GetLanguage();
    void OpenReview(string appId);

    /// <param name="callback">Hears whether the player agreed, and nothing if the dialog is dismissed.</param>
    void OpenReviewDialog(
        string appId,
        string title,
        string message,
        string okButton,
        string cancelButton,
        Action<bool>? callback
    );
    void Alert(string title, string message);
    bool IsHapticFeedbackSupported();
    void HapticFeedback(NativeUtils.FeedbackType type);
}
