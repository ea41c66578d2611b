/*
 * Drives the game's runtime from a test, with storage in memory and a calendar that moves with the
 * frames. Start builds a runtime from the same build, seed and disk but with newly made services,
 * and Restart swaps the old runtime for such a new one. RunFor, RunUntil and Tap all advance
 * through Step, which looks for a logged exception after each frame.
 */
namespace FringeAndFrock.Tests;

/// <summary>A game without a window on a hand-driven clock. Any exception that it logs fails the test.</summary>
public class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly GameBuild build;
    private readonly Func<Services> services;
    private readonly int seed;

    public TestGame(
        GameBuild build,
        Func<Services>? services = null,
        int seed = 1,
        MemoryStorage? disk = null
    )
    {
        (this.build, this.seed) = (build, seed);
        this.services = services ?? (() => new Services());
        Disk = disk ?? new MemoryStorage();
        // Comes last because Start reads the services and the disk set above.
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }
    public MemoryStorage Disk { get; }
    public List<(LogKind Kind, string Text)> Log { get; } = [];
    public DateTimeOffset Now { get; set; } = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A game of one scene. Objects may also be added afterwards, and are then created at once.</summary>
    public static TestGame With(Action? scene = null) =>
        new(new GameBuild { Scenes = [new("Test", scene ?? (() => { }))] });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The calendar moves first, so the runtime sees the new time during its frame.
            Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Step(FrameSeconds);
            FailOnException();
        }
    }

    /// <summary>
    /// Rounds to whole frames: 0.5 s is 30 frames, and less than half a frame runs none.
    /// </summary>
    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        float within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        for (var frames = 0; !condition(); frames++, Step())
            if (frames * FrameSeconds > within)
                Assert.Fail($"After {within} s, still not: {what}");
    }

    public void Tap(SceneObject widget)
    {
        var pixel = widget.ToWorld(new(((Widget)widget).Area.Center, 0)).AsVector2();
        Touches.Press(pixel);
        Touches.Release(pixel);
        Step();
    }

    /// <summary>Starts again from what reached the disk. A crash skips the saving that quitting does.</summary>
    public void Restart(bool crash = false, TimeSpan away = default)
    {
        if (!crash)
            Runtime.Quit();
        Runtime.Dispose();
        // Time away passes between the two runtimes, so the new one starts at the later hour.
        Now += away;
        Runtime = Start();
        FailOnException();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        FailOnException();
        GC.SuppressFinalize(this);
    }

    private Runtime Start() =>
        new(
            build,
            new Host
            {
                Seed = seed,
                Storage = Disk,
                Calendar = () => Now,
                Log = (kind, text) => Log.Add((kind, text)),
                Services = services(),
            }
        );

    private void FailOnException()
    {
        if (Log.FindIndex(static line => line.Kind == LogKind.Exception) is >= 0 and var index)
        {
            var text = Log[index].Text;
            // Emptied so that Dispose, which runs as the failed test unwinds, does not report the
            // same exception again.
            Log.Clear();
            Assert.Fail(text);
        }
    }
}
