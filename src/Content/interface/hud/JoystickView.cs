using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The touch surface under all other widgets, with the ring and stick that appear at the finger.</summary>
internal static class JoystickView
{
    public static readonly SvgPicture Ring = DrawCentred(
        150,
        150,
        Faded(0.28f, Disc(0, 0, 68, Palette.Ink)),
        Faded(0.9f, Edged(Palette.White, 5, Disc(0, 0, 68, NoPaint))),
        Faded(0.6f, Around(4, Line("M-7 -50L0 -56L7 -50", Palette.White, 4)))
    );

    public static readonly SvgPicture Stick = DrawCentred(
        72,
        72,
        Faded(0.3f, Disc(0, 5, 30, Palette.Ink)),
        Disc(0, 0, 29, Gloss.Pearl),
        Edged(Gloss.Pearl.Lip.Lighter(0.45f), 3, Disc(0, 0, 19, NoPaint))
    );

    public static InputManager Build()
    {
        var screen = Canvas.OnScreen("Joystick", CanvasOrder.Joystick);
        var area = screen.Fill("Touch surface");
        area.Add(new Image { Color = Color.Clear, TakesTouches = true });
        var surface = area.Add(new TouchSurface());

        // On the surface, so that they go with it when the joystick is switched off in mid-drag.
        var input = screen.Add(
            new InputManager
            {
                eventTrigger = surface,
                ring = area.Show("Ring", Ring),
                stick = area.Show("Stick", Stick),
                isRingView = true,
                maxDistance = 0.29f,
            }
        );
        surface.Pressed += input.TouchEnter;
        surface.Dragged += input.TouchStay;
        surface.Released += input.TouchExit;
        return input;
    }
}
