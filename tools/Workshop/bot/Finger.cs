namespace FringeAndFrock.Workshop;

/// <summary>One finger on the screen: all that the bot has to act with.</summary>
public sealed class Finger
{
    /// <summary>Past the stick's reach, for full speed.</summary>
    private const float Tilt = 80;

    private static readonly Vector2[] RestingPlaces =
    [
        new(400, 220),
        new(270, 480),
        new(270, 760),
        new(30, 480),
    ];

    private Vector2? pressedAt;

    public static Vector2 PixelOf(Button button) =>
        button.Object.ToWorld(new(((Widget)button.Object).Area.Center, 0)).AsVector2();

    public static bool CanTap(Button button) =>
        button is { IsAwake: true, Interactable: true } && Touches.TargetAt(PixelOf(button)) == button.Object;

    /// <summary>Does nothing while the button is hidden, dimmed or covered.</summary>
    public bool Tap(Button button)
    {
        if (!CanTap(button))
            return false;
        Tap(PixelOf(button));
        return true;
    }

    public void Tap(Vector2 pixel)
    {
        Lift();
        Touches.Press(pixel);
        Touches.Release(pixel);
    }

    /// <summary>Holds the joystick towards a direction on the ground.</summary>
    public void Steer(Vector2 direction)
    {
        // A pause or an ad may have ended the touch, and a camera move makes the player forget the tilt.
        if (pressedAt is not null && (Touches.Fingers.Count == 0 || Player.Main.Vel == Vector3.Zero))
            Lift();
        if (pressedAt is null)
            PressJoystick();
        if (pressedAt is { } centre)
            Touches.Move(centre + Vector2.Normalize(direction) * Tilt);
    }

    public void Lift()
    {
        if (pressedAt is { } pixel)
            Touches.Release(pixel);
        pressedAt = null;
    }

    private void PressJoystick()
    {
        foreach (var pixel in RestingPlaces)
        {
            if (Touches.TargetAt(pixel) != InputManager.Main.eventTrigger.Object)
                continue;
            Touches.Press(pixel);
            pressedAt = pixel;
            return;
        }
    }
}
