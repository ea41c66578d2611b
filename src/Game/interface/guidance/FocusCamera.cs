namespace FringeAndFrock.Game;

/// <summary>Takes the view to something new, reveals it and hands back. Requests made together play in turn.</summary>
public sealed class FocusCamera : Component
{
    /// <summary>For this many frames after the map is set up, what the save restores appears without camera moves.</summary>
    public const int FrameCountDuration = 60;
    private const float TurnSeconds = 1.5f;
    private const float SwitchOnAt = 0.5f;
    private const float RevealAt = 1.5f;
    private const float SwitchOffAt = 2;

    public required VirtualCamera isLockedCamera;

    /// <summary>The camera stays under its parent, where otherwise it is detached so that it shows even if that is hidden.</summary>
    public bool isChild;

    private Tween? _doWait;
    private Tween? _doIn;
    private Tween? _doOut;

    public static List<FocusCamera> ActiveCameras => Shared.Running;
    public static int ActiveCameraCount => ActiveCameras.Count;
    public static int AwakeFlameCount => Shared.AwakeFrame;

    /// <summary>How fast all sequences run. The dialog queue holds them with 0.</summary>
    public static float TimeScale
    {
        get => Shared._timeScale;
        set
        {
            Shared._timeScale = value;
            foreach (var camera in ActiveCameras)
            {
                camera._doWait?.TimeScale = value;
                camera._doIn?.TimeScale = value;
                camera._doOut?.TimeScale = value;
            }
        }
    }

    public float AbsoluteDelay { get; set; }

    private static Sequences Shared => Runtime.Current.Shared<Sequences>();
    private static bool IsSceneStarting => Clock.Frame <= AwakeFlameCount + FrameCountDuration;

    public static void UpdateAwakeTime() => Shared.AwakeFrame = Clock.Frame;

    /// <returns>False, with none of the actions run, while this camera is busy.</returns>
    public bool Focus(Action? waitAction = null, Action? focusAction = null, Action? exitAction = null)
    {
        if (IsSceneStarting)
        {
            (waitAction + focusAction + exitAction)?.Invoke();
            return true;
        }

        if (ActiveCameras.Contains(this))
            return false;
        var start = TakeTurn();
        _doWait = Schedule(start + SwitchOnAt, () => _doWait = null, SwitchOn + waitAction);
        _doIn = Schedule(start + RevealAt, () => _doIn = null, focusAction);
        _doOut = Schedule(start + SwitchOffAt, () => _doOut = null, HandBack + exitAction);
        return true;
    }

    /// <summary>A short look, with nothing to reveal.</summary>
    public bool FastFocus(Action? exitAction = null)
    {
        if (IsSceneStarting || ActiveCameras.Contains(this))
            return false;
        var start = TakeTurn();
        SwitchOn();
        _doOut = Schedule(start + TurnSeconds, () => _doOut = null, HandBack + exitAction);
        return true;
    }

    protected override void OnDestroy()
    {
        ActiveCameras.Remove(this);
        TimeScale = 1;
    }

    /// <summary>Joins the running sequences and returns the seconds until this one's turn.</summary>
    private float TakeTurn()
    {
        InputManager.Main.SetActive(false);
        var start = AbsoluteDelay + TurnSeconds * ActiveCameraCount;
        ActiveCameras.Add(this);
        return start;
    }

    private Tween Schedule(float seconds, Action forget, Action? step)
    {
        var timer = Tweens.Delay(Object, seconds, forget + step);
        timer.TimeScale = TimeScale;
        return timer;
    }

    private void SwitchOn()
    {
        if (!isChild)
            isLockedCamera.Object.SetParent(null);
        isLockedCamera.Object.SetActive(true);
    }

    private void HandBack()
    {
        ActiveCameras.Remove(this);
        InputManager.Main.SetActive(ActiveCameraCount == 0);
        isLockedCamera.Object.SetActive(false);
    }

    private sealed class Sequences
    {
        public readonly List<FocusCamera> Running = [];
        public float _timeScale = 1;
        public int AwakeFrame;
    }
}
