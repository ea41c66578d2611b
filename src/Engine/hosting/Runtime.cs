namespace FringeAndFrock.Engine;

/// <summary>
/// One running game. Whatever lives "for the process" hangs off this object, so a test can start, quit and
/// restart games side by side. The static facades (<see cref="Clock"/>, <see cref="Scenes"/> and so on) reach
/// the one that was last made or stepped on their thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private static int sharedSlots;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private object?[] shared = new object?[64];

    // Also read by the sound device's thread, which stops asking for samples while the game is paused.
    private volatile bool isPaused;

    public Runtime(GameBuild build, Host host)
    {
        Build = build;
        Host = host;
        Random = new Random(host.Seed);
        Preferences = new PreferenceStore(host.Storage);
        Scenes = new SceneGraph(this);
        Life = new LifeCycle(this);
        Tweens = new TweenPlayer(this);
        Waits = new FrameWaits(this);
        Physics = new PhysicsWorld(this);
        Touches = new TouchRouter(this);
        MakeCurrent();
        Scenes.Request(build.Scenes[0].Name);
        Scenes.LoadRequested();
    }

    public static Runtime Current =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameBuild Build { get; }
    public Host Host { get; }
    public bool IsPaused => isPaused;

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal PreferenceStore Preferences { get; }
    internal SceneGraph Scenes { get; }
    internal LifeCycle Life { get; }
    internal TweenPlayer Tweens { get; }
    internal FrameWaits Waits { get; }
    internal PhysicsWorld Physics { get; }
    internal NavWorld Navigation { get; } = new();
    internal TouchRouter Touches { get; }

    /// <summary>This game's one <typeparamref name="T"/>: the home of state that outlives scenes.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        var slot = SharedSlot<T>.Index;
        if (slot >= shared.Length)
            Array.Resize(ref shared, slot * 2);
        if (shared[slot] is T known)
            return known;

        var made = new T();
        shared[slot] = made;
        return made;
    }

    /// <summary>The components of a drawn or simulated kind that are enabled on shown objects.</summary>
    public AwakeList<T> Awake<T>()
        where T : Component => Shared<AwakeList<T>>();

    /// <summary>Plays one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused)
        {
            Clock.Idle(seconds);
            return;
        }

        Clock.Advance(seconds);
        Life.RunFirstFrames();
        Touches.Dispatch();
        Physics.Advance(Clock.Delta);
        Life.RunFirstFrames();
        Life.Run(LifeStep.Frame);
        Waits.Poll();
        Life.RunFirstFrames();
        Tweens.Advance(Clock.Delta);
        Navigation.Advance(this);
        Life.Run(LifeStep.LateFrame);
        Scenes.LoadRequested();
        Preferences.EndFrame(Clock.RealTime);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        MakeCurrent();
        isPaused = paused;
        Touches.EndAll();
        Life.Broadcast(component => component.OnPause(paused));
        Preferences.SaveNow();
    }

    public void SetFocused(bool focused)
    {
        MakeCurrent();
        Life.Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>Ends the game in good order and saves. Disposing without this is a crash.</summary>
    public void Quit()
    {
        MakeCurrent();
        Life.Broadcast(component => component.OnQuit());
        Scenes.DestroyAll();
        Preferences.SaveNow();
    }

    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(Waits);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is FrameWaits ? null : outerContext);
    }

    /// <summary>Logs what one callback threw, so that the frame can go on without it.</summary>
    internal void Report(Exception exception, SceneObject? source) =>
        Host.Log(LogKind.Exception, source is null ? $"{exception}" : $"{source.Path}: {exception}");

    internal void Guard(Action? callback, SceneObject? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception, source);
        }
    }

    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref sharedSlots);
    }
}
