namespace FringeAndFrock.Engine;

internal sealed class TouchRouter(Runtime runtime)
{
    private const float DragThreshold = 8;

    /// <summary>
    /// A player answers what they see in a quarter of a second at best, and the picture reaches them a frame or
    /// two late: a tap aimed at a cover's last frame lands up to about 0.3 s after it. A tap lost to the rest is
    /// simply given again.
    /// </summary>
    private const double CoverAfterglowSeconds = 0.4;

    private readonly Queue<(Phase Phase, int Finger, Vector2 Pixel)> fed = new();
    private bool isDispatching;
    private double heldUntil = double.NegativeInfinity;

    public enum Phase
    {
        Press,
        Move,
        Release,
    }

    public List<Pointer> Fingers { get; } = [];

    public void Feed(Phase phase, int finger, Vector2 pixel) => fed.Enqueue((phase, finger, pixel));

    public void Dispatch()
    {
        isDispatching = true;
        while (fed.TryDequeue(out var touch))
        {
            var pointer = FingerWith(touch.Finger);
            if (touch.Phase == Phase.Press)
                Press(touch.Finger, touch.Pixel, stale: pointer);
            else if (pointer is not null)
            {
                Move(pointer, touch.Pixel);
                if (touch.Phase == Phase.Release)
                    Release(pointer);
            }
        }
        isDispatching = false;
    }

    /// <summary>
    /// A cover has gone. Unless a touch on it closed it, the taps of the next moment were meant for it and press no
    /// button beneath; a finger that steers is steering all the same.
    /// </summary>
    public void CoverLeft()
    {
        if (!isDispatching)
            heldUntil = runtime.Clock.RealTime + CoverAfterglowSeconds;
    }

    public void EndAll()
    {
        while (Fingers.Count > 0)
            Cancel(Fingers[0]);
    }

    /// <summary>In the moment after a cover, a finger lands on what lies beneath the buttons.</summary>
    public SceneObject? TargetAt(Vector2 pixel) =>
        TopmostAt(pixel, passesButtons: runtime.Clock.RealTime < heldUntil);

    private SceneObject? TopmostAt(Vector2 pixel, bool passesButtons = false)
    {
        SceneObject? hit = null;
        var order = int.MinValue;
        foreach (var canvas in runtime.Awake<Canvas>())
            if (
                canvas.Space == CanvasSpace.Screen
                && canvas.Order >= order
                && TopmostIn(canvas.Object, pixel, passesButtons) is { } found
            )
                (hit, order) = (found, canvas.Order);

        while (hit is not null && hit.Get<IPointerHandler>() is null)
            hit = hit.Parent;
        return hit;
    }

    private static SceneObject? TopmostIn(SceneObject branch, Vector2 pixel, bool passesButtons)
    {
        if (
            !branch.IsActive
            || branch.LocalScale.X * branch.LocalScale.Y == 0
            || branch.Get<OpacityGroup>()?.Opacity <= 0
            || passesButtons && branch.Get<Button>() is not null
        )
            return null;

        for (var i = branch.Children.Count - 1; i >= 0; i--)
            if (TopmostIn(branch.Children[i], pixel, passesButtons) is { } found)
                return found;

        return
            branch.Get<Graphic>() is { TakesTouches: true, Enabled: true } graphic
            && graphic.Widget.Area.Contains(branch.ToLocal(new(pixel, 0)).AsVector2())
            ? branch
            : null;
    }

    private Pointer? FingerWith(int id)
    {
        foreach (var finger in Fingers)
            if (finger.FingerId == id)
                return finger;
        return null;
    }

    private void Press(int finger, Vector2 pixel, Pointer? stale)
    {
        if (stale is not null)
            Cancel(stale);

        var pointer = new Pointer(finger, pixel) { Target = TargetAt(pixel) };
        Fingers.Add(pointer);
        Tell(pointer, static (handler, p) => handler.OnPress(p));
    }

    private void Move(Pointer pointer, Vector2 pixel)
    {
        if (pixel == pointer.Position)
            return;

        pointer.Position = pixel;
        pointer.IsEligibleForClick = pointer.IsEligibleForClick && TopmostAt(pixel) == pointer.Target;
        if (!pointer.IsDragging && Vector2.Distance(pixel, pointer.PressPosition) > DragThreshold)
        {
            pointer.IsDragging = true;
            Tell(pointer, static (handler, p) => handler.OnBeginDrag(p));
        }
        Tell(pointer, static (handler, p) => handler.OnDrag(p));
    }

    private void Cancel(Pointer pointer)
    {
        pointer.IsEligibleForClick = false;
        Release(pointer);
    }

    private void Release(Pointer pointer)
    {
        Tell(pointer, static (handler, p) => handler.OnRelease(p));

        // Off the list before the click, whose handler may well end all touches.
        Fingers.Remove(pointer);
        if (pointer.IsEligibleForClick)
            Tell(pointer, static (handler, p) => handler.OnClick(p));
        if (pointer.IsDragging)
            Tell(pointer, static (handler, p) => handler.OnEndDrag(p));
    }

    private void Tell(Pointer pointer, Action<IPointerHandler, Pointer> message)
    {
        if (pointer.Target is not { } target)
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is IPointerHandler handler and Component { IsAwake: true })
                    message(handler, pointer);
            }
            catch (Exception exception)
            {
                runtime.Report(exception, target);
            }
        }
    }
}
