/*
 * Follows one finger from press to release and reports it as events. TouchEnter picks the finger
 * and stores its id, start point and time; TouchStay and TouchExit look that finger up again and
 * do nothing once it is gone. Pixels pass through Locked, and while dragging through WithinReach,
 * before PosToViewPort scales them. SetActive(false) in mid-drag raises OnDisable, since TouchExit
 * then returns early, so a listener that holds state must reset on both.
 */
namespace FringeAndFrock.Game;

/// <summary>The joystick that appears under the finger. Its points count in lengths of the screen's longer side.</summary>
public sealed class InputManager : Component
{
    public delegate void TouchMethod(
        Vector2 startPoint,
        Vector2 offsetFromStart,
        Vector2 currentPoint,
        Vector2 currentPixel,
        float offsetTime
    );
    public delegate void ClickMethod(Vector2 currentPoint, Vector2 currentPixel);

    private const float StickDepth = 10;
    private const float LongestClick = 0.3f;
    private const float FarthestClick = 0.05f;

    public required Image ring;
    public required Image stick;
    public required TouchSurface eventTrigger;

    /// <summary>The stick's reach, in world units at depth 10 before the camera.</summary>
    public float maxDistance = 0.2f;
    public bool isRingView;
    public bool lockHorizontal;
    public bool lockVertical;

    private float _widthScale = 1;
    private float _heightScale = 1;

    public event TouchMethod? OnTouchEnter;

    /// <summary>Here the offset is the one since the previous move.</summary>
    public event TouchMethod? OnTouchStay;
    public event TouchMethod? OnTouchExit;
    public event Action? OnTouchExitOneShot;
    public event ClickMethod? OnClick;

    /// <summary>The joystick was switched off. It stands in for the release that will not be reported.</summary>
    public new event Action? OnDisable;

    public static InputManager Main => Scenes.Main<InputManager>()!;

    public float StartTime { get; private set; }
    public Vector2 StartPoint { get; private set; }
    public Vector2 PrevPoint { get; private set; }
    public int TargetID { get; private set; }

    public bool IsActive
    {
        get => eventTrigger.Enabled;
        set => eventTrigger.Enabled = value;
    }

    private float HeldFor => Clock.Time - StartTime;

    public void SetActive(bool flag)
    {
        // Read before the change, because OnDisable is raised only when an active joystick goes
        // off, not when it was off already.
        var wasActive = IsActive;
        eventTrigger.Object.SetActive(flag);
        IsActive = flag;
        if (!wasActive || flag)
            return;
        ShowRing(false);
        OnDisable?.Invoke();
    }

    /// <summary>
    /// Both axes share one unit, so distances compare in any direction. On a 1080 by 1920 screen
    /// the width scale is 0.5625, and the middle pixel (540, 960) becomes (0.28125, 0.5). Until
    /// OnFirstFrame both scales are 1.
    /// </summary>
    public Vector2 PosToViewPort(Vector2 pos) => pos / Screen.Size * new Vector2(_widthScale, _heightScale);

    public void TouchEnter()
    {
        if (!IsActive)
            return;
        StartTime = Clock.Time;
        // Only a lone finger is taken up. When a second one comes down, the first stays the
        // tracked one.
        if (Touches.Fingers is not [var finger])
            return;
        TargetID = finger.FingerId;
        var pixel = Locked(finger.Position);
        StartPoint = PrevPoint = PosToViewPort(pixel);
        ShowRing(isRingView);
        // Placed even when the ring is hidden, because WithinReach measures from the ring's
        // position.
        ring.Object.Position = stick.Object.Position = new Vector3(pixel, 0);
        OnTouchEnter?.Invoke(StartPoint, Vector2.Zero, StartPoint, pixel, 0);
    }

    public void TouchStay()
    {
        if (!IsActive || TrackedFinger() is not { } finger)
            return;

        // A finger held through a camera move steers on afterwards, and gets its ring back.
        ShowRing(isRingView);
        var pixel = WithinReach(Locked(finger.Position));
        stick.Object.Position = new Vector3(pixel, 0);
        var point = PosToViewPort(pixel);
        OnTouchStay?.Invoke(StartPoint, point - PrevPoint, point, pixel, HeldFor);
        // Moved on after the event, so listeners that read PrevPoint still see the previous point.
        PrevPoint = point;
    }

    public void TouchExit()
    {
        if (!IsActive || TrackedFinger() is not { } finger)
            return;
        ShowRing(false);
        var pixel = Locked(finger.Position);
        var point = PosToViewPort(pixel);
        OnTouchExit?.Invoke(StartPoint, point - StartPoint, point, pixel, HeldFor);
        // A click is under 0.3 seconds and ends within 0.05 of where it began, which is 96 pixels
        // on a screen 1920 long. It reports the finger's true position, without the axis locks.
        if (HeldFor < LongestClick && Vector2.Distance(StartPoint, point) <= FarthestClick)
            OnClick?.Invoke(PosToViewPort(finger.Position), finger.Position);
        OneShot.RaiseThenClear(ref OnTouchExitOneShot);
    }

    protected override void OnCreate() => ShowRing(false);

    protected override void OnFirstFrame()
    {
        var longerSide = MathF.Max(Screen.Width, Screen.Height);
        (_widthScale, _heightScale) = (Screen.Width / longerSide, Screen.Height / longerSide);
    }

    private Pointer? TrackedFinger()
    {
        for (var i = 0; i < Touches.Fingers.Count; i++)
            if (Touches.Fingers[i].FingerId == TargetID)
                return Touches.Fingers[i];
        return null;
    }

    /// <summary>
    /// A locked axis reads 0 at the start and at every later point, so its offset stays 0.
    /// </summary>
    private Vector2 Locked(Vector2 pixel) => new(lockHorizontal ? 0 : pixel.X, lockVertical ? 0 : pixel.Y);

    /// <summary>
    /// The reach is set in world units, so the finger's offset from the ring is measured and
    /// shortened in the world and then turned back into pixels. A finger within reach keeps its
    /// exact pixel.
    /// </summary>
    private Vector2 WithinReach(Vector2 pixel)
    {
        var camera = Camera.Main!;
        var center = camera.ScreenToWorld(new(ring.Position.X, ring.Position.Y), StickDepth);
        var offset = camera.ScreenToWorld(pixel, StickDepth) - center;
        return offset.Length() > maxDistance
            ? camera.WorldToScreen(center + offset.ClampLength(maxDistance))
            : pixel;
    }

    private void ShowRing(bool isShown)
    {
        ring.Object.SetActive(isShown);
        stick.Object.SetActive(isShown);
    }
}
