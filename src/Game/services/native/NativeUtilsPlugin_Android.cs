/*
 * Answers for Android by reading Java objects through the bridge. Paths, package details and
 * screen metrics each start from a newly fetched activity, and the Java references are disposed
 * once the value has been read. Constant reads static fields such as the API level, which decides
 * how getMetrics and the haptics call Android. Web pages and the store page go through IDevice
 * instead.
 */
using System.Globalization;

namespace VelmoraKit.Native;

/// <summary>Asks Android itself, through the Java bridge.</summary>
public sealed partial class NativeUtilsPlugin_Android(IJavaBridge java) : NativeUtilsPlugin
{
    /// <summary>
    /// Display.getRealMetrics exists from API level 17; older devices get getMetrics.
    /// </summary>
    private const int FirstLevelWithRealMetrics = 17;

    private int ApiLevel => Constant<int>("android.os.Build$VERSION", "SDK_INT");

    public string GetDataDirectory() => PathOf("getFilesDir");

    public string GetCacheDirectory() => PathOf("getCacheDir");

    public string GetVersion() => FromPackage<string>("versionName");

    public string GetBuildNumber() => FromPackage<int>("versionCode").ToString(CultureInfo.InvariantCulture);

    public float GetWidth() => InPoints("widthPixels");

    public float GetHeight() => InPoints("heightPixels");

    public float GetScale()
    {
        using var metrics = getMetrics();
        return metrics.Get<float>("scaledDensity");
    }

    public float GetSafeAreaTop() => 0;

    public float GetSafeAreaBottom() => 0;

    public void ShowWebView(string url) => Services.Get<IDevice>().OpenAddress(url);

    public string GetLanguage()
    {
        using var locales = java.Class("java.util.Locale");
        using var locale = locales.Call<IJavaObject>("getDefault");
        return locale.Call<string>("getLanguage");
    }

    public void OpenReview(string appId) => StoreSettings.OpenDetails(appId);

    // Never kept: Android replaces the activity whenever it likes.
    private IJavaObject Activity() => java.PlayerClass.Get<IJavaObject>("currentActivity");

    private T Constant<T>(string className, string name)
    {
        using var owner = java.Class(className);
        return owner.Get<T>(name);
    }

    private string PathOf(string getter)
    {
        using var activity = Activity();
        using var directory = activity.Call<IJavaObject>(getter);
        return directory.Call<string>("getCanonicalPath");
    }

    /// <summary>
    /// Looks up this app's own package, with 0 for no extra flags. T must match the Java field: int
    /// for versionCode, string for versionName.
    /// </summary>
    private T FromPackage<T>(string field)
    {
        using var activity = Activity();
        using var packages = activity.Call<IJavaObject>("getPackageManager");
        using var package = packages.Call<IJavaObject>(
            "getPackageInfo",
            activity.Call<string>("getPackageName"),
            0
        );
        return package.Get<T>(field);
    }

    /// <summary>
    /// 1080 pixels at a scaledDensity of 3 gives 360. That density follows the user's font size
    /// setting as well as the screen.
    /// </summary>
    private float InPoints(string pixels)
    {
        using var metrics = getMetrics();
        return metrics.Get<int>(pixels) / metrics.Get<float>("scaledDensity");
    }

    /// <summary>
    /// Android fills in the object passed to it, so one is created first and then returned; the
    /// caller disposes it.
    /// </summary>
    private IJavaObject getMetrics()
    {
        var metrics = java.New("android.util.DisplayMetrics");
        using var activity = Activity();
        using var windows = activity.Call<IJavaObject>("getWindowManager");
        using var display = windows.Call<IJavaObject>("getDefaultDisplay");
        display.Call(ApiLevel < FirstLevelWithRealMetrics ? "getMetrics" : "getRealMetrics", metrics);
        return metrics;
    }
}
