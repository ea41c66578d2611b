/*
 * Checks the native utilities by the Java calls they make on Android and by what they do without
 * Java on a desktop. GameWith starts an empty game with the shared simulated device and a
 * RecordingBridge of a chosen API level; the tests then compare the bridge's list of calls, in
 * which objects go by the name of the call that gave them. Where references are handed out, Held
 * must be back at 0, since each one has to be disposed.
 */
using FringeAndFrock.LocalServices;
using VelmoraKit.Native;
using static VelmoraKit.Native.NativeUtils;

namespace FringeAndFrock.Tests;

public class NativeKitTests
{
    private const string StorePage =
        "https://store.fringeandfrock.example/store/apps/details?id=game.fringeandfrock";
    private const string OneShot = "android.os.VibrationEffect.createOneShot";

    /// <summary>
    /// Shared by test and game: the platform is set before the game starts, and the opened
    /// addresses are read from it afterwards.
    /// </summary>
    private readonly SimulatedDevice device = new() { Platform = DevicePlatform.Android };

    /// <summary>
    /// The bridge reports 1080 by 1920 pixels at a density of 3, which gives 360 by 640. The real
    /// metrics exist from API level 17 on, so 16 has to make do with the plain ones.
    /// </summary>
    [Theory]
    [InlineData(16, "getDefaultDisplay.getMetrics(DisplayMetrics)")]
    [InlineData(17, "getDefaultDisplay.getRealMetrics(DisplayMetrics)")]
    public void Android_measures_the_whole_display_where_it_can(int level, string call)
    {
        var java = new RecordingBridge(level);
        using var game = GameWith(java);

        Assert.Equal((360, 640, 3), (GetWidth(), GetHeight(), GetScale()));
        // Width, height and scale each fetch the metrics anew, hence three calls.
        Assert.Equal(3, java.Calls.Count(made => made == call));
        Assert.Equal(0, java.Held);
    }

    /// <summary>
    /// Below level 26 the vibrator takes a duration or a pattern; from 26 on it takes an effect
    /// object. The -1 after a pattern means no repetition, while the -1 in createOneShot is the
    /// default amplitude read through the bridge. The waveform calls name their signatures because
    /// they go through CallRaw.
    /// </summary>
    [Theory]
    [InlineData(25, FeedbackType.Selection, "getSystemService.vibrate(1L)")]
    [InlineData(25, FeedbackType.ImpactHeavy, "getSystemService.vibrate(10L)")]
    [InlineData(25, FeedbackType.NotificationSuccess, "getSystemService.vibrate([0 5 100 5], -1)")]
    [InlineData(25, FeedbackType.NotificationWarning, "getSystemService.vibrate([0 5 200 5], -1)")]
    [InlineData(
        26,
        FeedbackType.ImpactLight,
        OneShot + "(1L, -1)",
        "getSystemService.vibrate(createOneShot)"
    )]
    [InlineData(
        26,
        FeedbackType.ImpactMedium,
        OneShot + "(5L, -1)",
        "getSystemService.vibrate(createOneShot)"
    )]
    [InlineData(
        26,
        FeedbackType.NotificationError,
        "android.os.VibrationEffect.createWaveform ([JI)Landroid/os/VibrationEffect;([0 5 50 5 50 5], -1)",
        "getSystemService.vibrate (Landroid/os/VibrationEffect;)V(createWaveform)"
    )]
    public void Android_vibrates_in_the_way_of_its_level(int level, FeedbackType type, params string[] calls)
    {
        var java = new RecordingBridge(level);
        using var game = GameWith(java);

        // A type outside the enum must leave no vibration behind: the expected list has room for
        // the calls of one feedback only.
        HapticFeedback((FeedbackType)99);
        HapticFeedback(type);

        Assert.Equal(
            ["currentActivity.getSystemService(android.content.Context.VIBRATOR_SERVICE)", .. calls],
            java.Calls
        );
        Assert.Equal(0, java.Held);
    }

    /// <summary>
    /// The strings are the names the bridge makes up from object and method, so each shows where a
    /// value was fetched. Only the build number has a fixed answer, the integer 42, and comes back
    /// as text.
    /// </summary>
    [Fact]
    public void Android_is_asked_for_directories_version_and_language()
    {
        var java = new RecordingBridge(30);
        using var game = GameWith(java);

        Assert.Equal<string>(
            [
                "getFilesDir.getCanonicalPath",
                "getCacheDir.getCanonicalPath",
                "getPackageInfo.versionName",
                "42",
                "getDefault.getLanguage",
            ],
            [GetDataDirectory(), GetCacheDirectory(), GetVersion(), GetBuildNumber(), GetLanguage()]
        );
        Assert.Contains("getPackageManager.getPackageInfo(currentActivity.getPackageName, 0)", java.Calls);
        Assert.Equal(0, java.Held);
    }

    [Fact]
    public void Only_a_yes_in_the_review_dialog_opens_the_store()
    {
        var java = new RecordingBridge(30);
        using var game = GameWith(java);
        var answers = new List<bool>();

        // The first argument has no influence on the address: a yes opens StorePage.
        OpenReviewDialog("ignored", "Like it?", "Say so!", "Yes", "No", answers.Add);
        Assert.Equal(
            [
                "new android.app.AlertDialog$Builder(currentActivity)",
                "Builder.setTitle(Like it?)",
                "Builder.setMessage(Say so!)",
                "Builder.setPositiveButton(Yes, android.content.DialogInterface$OnClickListener)",
                "Builder.setNegativeButton(No, android.content.DialogInterface$OnClickListener)",
                "Builder.show()",
            ],
            java.Calls
        );
        // Listeners are kept in the order they were passed, so 1 is the No button and 0 the Yes
        // button. -2 and -1 are the codes Android gives for the negative and the positive button.
        java.Listeners[1].Invoke("onClick", [null, -2]);
        Assert.Empty(device.OpenedAddresses);
        java.Listeners[0].Invoke("onClick", [null, -1]);

        Assert.Equal([false, true], answers);
        Assert.Equal([StorePage], device.OpenedAddresses);
        Alert("Oh", "Dear");
        // An alert has nobody to tell, so its button gets null in place of a listener.
        Assert.Equal(["Builder.setPositiveButton(OK, null)", "Builder.show()"], java.Calls[^2..]);
    }

    /// <summary>
    /// Without Java the review opens the store page straight away, the width is that of the game's
    /// screen, the build number is the build's version, and haptics do nothing.
    /// </summary>
    [Fact]
    public void A_desktop_answers_without_Java()
    {
        device.Platform = DevicePlatform.Desktop;
        var java = new RecordingBridge(30);
        using var game = GameWith(java);

        OpenReview("ignored");
        HapticFeedback(FeedbackType.ImpactHeavy);

        Assert.Equal(
            (540, ShopGame.Build.Version, false),
            (GetWidth(), GetBuildNumber(), IsHapticFeedbackSupported())
        );
        Assert.Equal([StorePage], device.OpenedAddresses);
        Assert.Empty(java.Calls);
    }

    /// <summary>
    /// The only scene is empty, so that no other code adds calls to the bridge's list.
    /// </summary>
    private TestGame GameWith(RecordingBridge java) =>
        new(
            ShopGame.Build with
            {
                Scenes = [new("Empty", () => { })],
            },
            () => new Services().With<IDevice>(device).With<IJavaBridge>(java)
        );
}
