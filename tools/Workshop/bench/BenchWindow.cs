/*
 * Times whole frames on a real window, with the wait for display refresh switched off. Play
 * measures a game frame and ShowNothing an empty one; both end in Show, so the two figures can be
 * compared.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace FringeAndFrock.Workshop;

/// <summary>A window that shows frames as fast as they come, and tells what each cost.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GlWindow window = GlWindow.Open(new PixelSize(540, 960));
    private readonly Renderer renderer;

    public BenchWindow()
    {
        window.AwaitDisplay(false);
        renderer = new Renderer(window.Gl, window.BestSmoothing);
    }

    public FrameCost Play(Session session)
    {
        // Allocation is counted before the clock starts and again after it stops, so the precise
        // count adds nothing to the time.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        session.Step();
        renderer.Draw(session.Runtime, Viewport.Letterbox(window.Size, Screen.Size));
        var milliseconds = Show(start);
        return new(milliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated, renderer.Triangles);
    }

    public double ShowNothing()
    {
        var start = Stopwatch.GetTimestamp();
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        return Show(start);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private double Show(long start)
    {
        window.Present();
        // Waits until the drawing is done; otherwise the time could leave out commands that are
        // still queued.
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
