using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace FringeAndFrock.Desktop;

/// <summary>A native window with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";
    private const float ShareOfDesktop = 0.9f;

    private static readonly PixelSize Smallest = new(360, 640);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(PixelSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            ShopGame.Title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new CannotStartException(
                $"OpenGL 3.3 is needed, and this display does not offer it ({reason})."
            );
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In real pixels, which on a dense display are more than the points that the mouse counts in.</summary>
    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    /// <summary>Without a graphics card the processor draws, and multisampling would cost it too much.</summary>
    public Smoothing BestSmoothing =>
        Gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"))
            ? Smoothing.EdgeFilter
            : Smoothing.Multisampling;

    /// <summary>Opens a window on the desktop, as large as fits unless a size is given.</summary>
    public static GlWindow Open(PixelSize? size = null)
    {
        // SDL also turns SIGINT and SIGTERM into a quit event, where nothing else has taken them.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev"
        )
            throw new CannotStartException("There is no display to open a window on.");

        var opened = new GlWindow(size ?? FittedToDesktop());
        SDL_SetWindowMinimumSize(opened.window, Smallest.Width, Smallest.Height);
        SDL_ShowWindow(opened.window);
        opened.AwaitDisplay(true);
        return opened;
    }

    /// <summary>A context for drawing into textures, which needs no display.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(
                $"Drawing without a display is not possible here ({SDL_GetError()})."
            );
        return new GlWindow(new(1, 1));
    }

    public void SetIcon(SKBitmap bitmap)
    {
        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        bitmap.PeekPixels().ReadPixels(straight.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(
            straight.Width,
            straight.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh, where it has one.</summary>
    public void AwaitDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static PixelSize FittedToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Smallest;

        var ninth = (int)(ShareOfDesktop * MathF.Min(desktop.w / 9f, desktop.h / 16f));
        return ninth * 9 < Smallest.Width ? Smallest : new(ninth * 9, ninth * 16);
    }
}
