using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Takes pictures of the running game without a display.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly Renderer renderer;

    /// <param name="isPatient">Whether each picture waits for the work that play lets finish in the background.</param>
    public Snapshot(Smoothing smoothing = Smoothing.Multisampling, bool isPatient = true) =>
        renderer = new Renderer(window.Gl, smoothing) { IsPatient = isPatient };

    /// <summary>The triangles of the models in the last picture.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>A picture wider than the screen's shape shows more of the world to either side.</summary>
    public SKBitmap Take(int width = 540, int height = 960)
    {
        using var target = new RenderTarget(window.Gl, new(width, height), isMultisampled: false);
        renderer.Draw(Runtime.Current, new Viewport(0, 0, target.Size), target.Framebuffer);
        return target.Read(SKAlphaType.Opaque);
    }

    /// <summary>Writes a PNG file and returns <see cref="Triangles"/>.</summary>
    public int Save(string path, int width = 540, int height = 960)
    {
        using var bitmap = Take(width, height);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return Triangles;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
