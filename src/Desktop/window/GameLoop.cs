using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace FringeAndFrock.Desktop;

/// <summary>Runs a game in a window: events in, one step, one picture out, sixty times a second at most.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GlWindow window, Renderer renderer)
{
    /// <summary>How often a minimised game looks whether it should quit.</summary>
    private const int DozeMilliseconds = 250;

    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FingerInput fingers = new(window);
    private TimeSpan lastStep;
    private TimeSpan nextFrame;
    private bool isClosed;

    /// <param name="onShown">Called once, when the first picture is on the screen.</param>
    public void Run(Func<bool> until, Action? onShown = null)
    {
        while (!isClosed && !until())
        {
            SDL_Event news;
            while (SDL_PollEvent(&news))
                Handle(news);

            if (runtime.IsPaused)
            {
                SDL_WaitEventTimeout(null, DozeMilliseconds);
                continue;
            }

            Step();
            renderer.Draw(runtime, Viewport.Letterbox(window.Size, Screen.Size));
            window.Present();
            onShown?.Invoke();
            onShown = null;
            AwaitNextFrame();
        }
    }

    private void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN when runtime.IsPaused:
                // Stepping while still paused counts the time away as real time, but not as play.
                Step();
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(news.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                fingers.Handle(news);
                break;
        }
    }

    private void Step()
    {
        var now = clock.Elapsed;
        runtime.Step((float)(now - lastStep).TotalSeconds);
        lastStep = now;
    }

    /// <summary>The display's own beat cannot be relied on: it may be faster than 60, or missing.</summary>
    private void AwaitNextFrame()
    {
        var now = clock.Elapsed;
        nextFrame += ShortestFrame;
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }
}
