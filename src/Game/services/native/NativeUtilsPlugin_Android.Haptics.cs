/*
 * Maps each feedback type to a short vibration: a single Pulse for impacts and selection, a
 * Waveform for notifications. Both fetch the vibrator anew, then choose by API level between the
 * older vibrate calls, which take plain durations, and VibrationEffect objects.
 */
using static VelmoraKit.Native.NativeUtils;

namespace VelmoraKit.Native;

public sealed partial class NativeUtilsPlugin_Android
{
    /// <summary>
    /// VibrationEffect came with API level 26, so the class must not be looked up below it.
    /// </summary>
    private const int FirstLevelWithEffects = 26;
    private const string EffectClass = "android.os.VibrationEffect";
    /// <summary>
    /// As the repeat index, -1 plays the pattern once.
    /// </summary>
    private const int NoRepeat = -1;

    public bool IsHapticFeedbackSupported() => true;

    public void HapticFeedback(FeedbackType type)
    {
        switch (type)
        {
            case FeedbackType.ImpactLight or FeedbackType.Selection:
                Pulse(1);
                break;
            case FeedbackType.ImpactMedium:
                Pulse(5);
                break;
            case FeedbackType.ImpactHeavy:
                Pulse(10);
                break;
            case FeedbackType.NotificationSuccess:
                // Starts at once, as the first wait is 0: 5 ms on, 100 ms off, 5 ms on, 110 ms in
                // all.
                Waveform([0, 5, 100, 5]);
                break;
            case FeedbackType.NotificationWarning:
                Waveform([0, 5, 200, 5]);
                break;
            case FeedbackType.NotificationError:
                // Three buzzes of 5 ms with 50 ms between them.
                Waveform([0, 5, 50, 5, 50, 5]);
                break;
        }
    }

    private IJavaObject Vibrator()
    {
        using var activity = Activity();
        return activity.Call<IJavaObject>(
            "getSystemService",
            Constant<string>("android.content.Context", "VIBRATOR_SERVICE")
        );
    }

    private void Pulse(long milliseconds)
    {
        using var vibrator = Vibrator();
        if (ApiLevel < FirstLevelWithEffects)
        {
            vibrator.Call("vibrate", milliseconds);
            return;
        }

        using var effects = java.Class(EffectClass);
        using var effect = effects.Call<IJavaObject>(
            "createOneShot",
            milliseconds,
            effects.Get<int>("DEFAULT_AMPLITUDE")
        );
        vibrator.Call("vibrate", effect);
    }

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    private void Waveform(long[] pattern)
    {
        using var vibrator = Vibrator();
        if (ApiLevel < FirstLevelWithEffects)
        {
            vibrator.Call("vibrate", pattern, NoRepeat);
            return;
        }

        using var effects = java.Class(EffectClass);
        using var effect = java.CallRaw(
            effects,
            "createWaveform",
            "([JI)Landroid/os/VibrationEffect;",
            pattern,
            NoRepeat
        );
        java.CallRaw(vibrator, "vibrate", "(Landroid/os/VibrationEffect;)V", effect);
    }
}
