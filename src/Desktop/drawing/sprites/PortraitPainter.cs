/*
 * Renders a mesh, turned by the picture's yaw and pitch, off screen and returns it as a bitmap
 * that the caller must dispose. Paint measures the turned mesh with Extent, fits the projection to
 * that box, draws at double size and shrinks the result.
 */
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>Photographs the mesh of a <see cref="ModelPicture"/>.</summary>
internal sealed class PortraitPainter(GL gl, MeshLibrary library, MeshPass pass)
{
    private const float Margin = 1.04f;

    public SKBitmap Paint(ModelPicture picture, PixelSize size)
    {
        var model = library[picture.Mesh];
        var placement = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(picture.Yaw));
        var toView = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-picture.Pitch, 0, 0));
        var seen = Extent(model.Model, placement * toView);
        var fit = MathF.Min(size.Width / seen.Size.X, size.Height / seen.Size.Y) / Margin;
        // A mesh that fills the width spans 2 / 1.04 of the clip range from -1 to 1. The added 1
        // avoids division by zero for a flat mesh and keeps depth within half a unit of the
        // middle.
        var toClip =
            toView
            * Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(new Vector3(2 * fit * Vector2.One / size.Vector, 1 / (seen.Size.Z + 1)));

        // Halving twice the size averages neighbouring texels, which smooths the edges without
        // multisampling.
        using var target = new RenderTarget(gl, PixelSize.Round(size.Vector * 2), isMultisampled: false);
        target.Begin(Color.Clear);
        pass.DrawAlone(model, placement, toClip);
        using var large = target.Read(SKAlphaType.Premul);
        return large.Resize(new SKSizeI(size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Bounds Extent(Model model, in Matrix4x4 toView)
    {
        var box = Bounds.Empty;
        foreach (var vertex in model.Vertices)
            box = box.Including(Vector3.Transform(vertex.Position, toView));
        return box;
    }
}
