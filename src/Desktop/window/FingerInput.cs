/*
 * Turns SDL mouse and finger events into calls on Touches, in the game's own pixels. Handle
 * converts each position, then Press, Move or Release looks up the finger's number in the shared
 * table. An entry lasts from press to release, so a move or release without a press goes nowhere.
 */
using SDL;

namespace FringeAndFrock.Desktop;

/// <summary>Feeds the game its touches: real ones, and the mouse as one more finger while its left button is down.</summary>
internal sealed class FingerInput(GlWindow window)
{
    /// <summary>No touch screen gives a finger this number.</summary>
    private const SDL_FingerID Mouse = 0;

    /// <summary>The game numbers fingers from 0, reusing the numbers of those that have lifted.</summary>
    private readonly Dictionary<SDL_FingerID, int> numbers = [];

    public void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, AtPoint(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, AtPoint(news.motion.x, news.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, AtPoint(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(news.tfinger.fingerID, Under(news.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(news.tfinger.fingerID, Under(news.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Release(news.tfinger.fingerID, Under(news.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Lifted off the screen, where it clicks nothing.
                Release(news.tfinger.fingerID, -Vector2.One);
                break;
        }
    }

    private void Press(SDL_FingerID finger, Vector2 pixel)
    {
        // The lowest number not in use: with 0 and 2 held, the next finger gets 1.
        var free = 0;
        while (numbers.ContainsValue(free))
            free++;
        // A finger already down keeps its number, as TryAdd leaves an existing entry alone.
        numbers.TryAdd(finger, free);
        Touches.Press(pixel, numbers[finger]);
    }

    private void Move(SDL_FingerID finger, Vector2 pixel)
    {
        // The mouse also moves with its button up, when it has no number and touches nothing.
        if (numbers.TryGetValue(finger, out var number))
            Touches.Move(pixel, number);
    }

    private void Release(SDL_FingerID finger, Vector2 pixel)
    {
        if (numbers.Remove(finger, out var number))
            Touches.Release(pixel, number);
    }

    /// <summary>
    /// Mouse events count in points: at a density of 2, point 100 is pixel 200.
    /// </summary>
    private Vector2 AtPoint(float x, float y) => ToScreen(new Vector2(x, y) * window.PixelsPerPoint);

    /// <summary>
    /// SDL gives a finger's place as a share of the window, from 0 to 1.
    /// </summary>
    private Vector2 Under(in SDL_TouchFingerEvent finger) =>
        ToScreen(new Vector2(finger.x, finger.y) * window.Size.Vector);

    /// <summary>
    /// SDL counts Y down from the top, the viewport up from the bottom: in a window 800 high, 100
    /// becomes 700.
    /// </summary>
    private Vector2 ToScreen(Vector2 fromTopLeft) =>
        Viewport
            .Letterbox(window.Size, Screen.Size)
            .ToScreen(fromTopLeft with { Y = window.Size.Height - fromTopLeft.Y }, Screen.Size);
}
