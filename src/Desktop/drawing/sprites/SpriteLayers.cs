/*
 * Fills three sprite batches for a frame; nothing is drawn until Draw is called on each of them.
 * Collect picks the canvases that can be seen, sorts them and has a CanvasPainter add their
 * widgets to the batch for their space. Blob shadows then follow the canvases on the ground, and
 * particles follow the floating ones, so they are drawn over them. The batches share two shaders,
 * which are disposed here along with them, while the sprite library is left to its owner.
 */
using System.Runtime.InteropServices;

namespace FringeAndFrock.Desktop;

/// <summary>Everything flat in a frame: canvases, blob shadows and particles, in three layers.</summary>
internal sealed class SpriteLayers : IDisposable
{
    /// <summary>Paint on the ground is moved towards the eye until it is this much higher: it looks the same, and clears any rug.</summary>
    private const float GroundLift = 0.05f;

    /// <summary>How far from their object canvases and particles are taken to reach.</summary>
    private const float CanvasReach = 3,
        ParticleReach = 5;

    private static readonly SvgPicture Blob = new(
        64,
        64,
        $"""
        <radialGradient id="fade">
          <stop offset="0.35" stop-color="#50305F" stop-opacity="0.38"/>
          <stop offset="1" stop-color="#50305F" stop-opacity="0"/>
        </radialGradient>
        <circle cx="32" cy="32" r="32" fill="url(#fade)"/>
        """
    );

    private readonly SpriteLibrary sprites;
    private readonly ShaderProgram plain,
        recolored;
    /// <summary>
    /// Filled and emptied within one Collect; keeping the list as a field reuses its storage from
    /// frame to frame.
    /// </summary>
    private readonly List<Entry> canvases = [];

    public SpriteLayers(GL gl, SpriteLibrary sprites)
    {
        this.sprites = sprites;
        (plain, recolored) = (new(gl, "sprite"), new(gl, "sprite", "HSV"));
        OnGround = new(gl, plain, recolored);
        Floating = new(gl, plain, recolored);
        OnScreen = new(gl, plain, recolored);
    }

    public SpriteBatch OnGround { get; }
    public SpriteBatch Floating { get; }

    /// <summary>In the pixels of the viewport.</summary>
    public SpriteBatch OnScreen { get; }

    /// <param name="lowestOrder">Screen canvases below it are hidden, and left out.</param>
    public void Collect(Runtime runtime, in View? view, PixelSize size, int lowestOrder)
    {
        sprites.Tidy(size);
        // Without a view the test for canvases in the world comes out false, so only screen
        // canvases remain. The painting loop below relies on this when it takes the view's value.
        foreach (var canvas in runtime.Awake<Canvas>())
            if (
                canvas.Space == CanvasSpace.Screen
                    ? canvas.Order >= lowestOrder
                    : view?.Sees(canvas.Position, CanvasReach) == true
            )
                canvases.Add(
                    new Entry(
                        canvas,
                        canvas.Space == CanvasSpace.Floating ? -canvas.Position.Z : 0,
                        canvases.Count
                    )
                );
        CollectionsMarshal.AsSpan(canvases).Sort();

        foreach (var (canvas, _, _) in canvases)
            (
                canvas.Space == CanvasSpace.Screen ? ScreenPainter(size) : WorldPainter(canvas, view!.Value)
            ).Paint(canvas);
        canvases.Clear();

        if (view is { } seen)
        {
            AddBlobs(runtime, seen);
            AddParticles(runtime, seen);
        }
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { OnGround, Floating, OnScreen, plain, recolored })
            part.Dispose();
    }

    private static Matrix4x4 Lift(in View view) =>
        Matrix4x4.CreateScale(1 - GroundLift / MathF.Max(view.Eye.Y, 1), view.Eye);

    /// <summary>Rounds up in coarse steps, so that a zoom does not rasterise everything anew in each frame.</summary>
    private static float Stepped(float value, int stepsPerDoubling) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * stepsPerDoubling) / stepsPerDoubling);

    private CanvasPainter ScreenPainter(PixelSize size)
    {
        // The smaller ratio fits the whole screen into the viewport. It also serves as the
        // density, so that an unscaled widget gets one texel for each pixel it covers.
        var scale = MathF.Min(size.Width / Screen.Width, size.Height / Screen.Height);
        var fill = size.Vector / Screen.Size;

        // A letterboxed picture is within a pixel of the screen's shape, and is covered to its very edges.
        var stretch = Vector2.Distance(Screen.Size * scale, size.Vector) < 2 ? fill : new Vector2(scale);
        // The depth is flattened to zero, and what the viewport has left over is split evenly: a
        // screen 200 pixels wide after scaling starts at 20 in a viewport of 240.
        var placement =
            Matrix4x4.CreateScale(new Vector3(stretch, 0))
            * Matrix4x4.CreateTranslation(new Vector3((size.Vector - Screen.Size * stretch) / 2, 0));
        return new(sprites, OnScreen, CanvasSpace.Screen, placement, scale);
    }

    private CanvasPainter WorldPainter(Canvas canvas, in View view)
    {
        // Two steps to a doubling: a ratio of 1.2 is raised to about 1.41, and everything above 1
        // up to there shares the same sprites.
        var density = Stepped(view.PixelsPerUnit / Canvas.PixelsPerUnit, 2);
        if (canvas.Space == CanvasSpace.Ground)
            return new(sprites, OnGround, canvas.Space, Lift(view), density);

        // Turns the canvas about its own position: it moves to the origin, loses its own rotation,
        // takes on the camera's and moves back. Without the two translations it would swing around
        // the world's origin.
        var toCamera =
            Matrix4x4.CreateTranslation(-canvas.Position)
            * Matrix4x4.CreateFromQuaternion(view.Rotation * Quaternion.Conjugate(canvas.Object.Rotation))
            * Matrix4x4.CreateTranslation(canvas.Position);
        return new(sprites, Floating, canvas.Space, toCamera, density);
    }

    private void AddBlobs(Runtime runtime, in View view)
    {
        // The quarter turn lays the quad's upward side along the world's Z axis, which matches the
        // ground coordinates used for its area. The lift must come after it, since it works from
        // the eye's place in the world.
        var flat = Matrix4x4.CreateRotationX(MathF.PI / 2) * Lift(view);
        foreach (var blob in runtime.Awake<BlobShadow>())
        {
            // A mirrored object has a negative scale, which would otherwise give a negative radius
            // and lose the shadow.
            var radius = blob.Radius * MathF.Abs(blob.Object.Scale.X);
            // Visibility is tested at ground level, where the shadow is painted, and not at the
            // height of the object.
            if (radius > 0 && view.Sees(blob.Position with { Y = 0 }, radius))
                OnGround.Add(
                    sprites.Of(Blob, Blob.Size),
                    Quad.Of(Rect.Around(blob.Position.OnGround(), new(2 * radius)), flat),
                    Color.White
                );
        }
    }

    private void AddParticles(Runtime runtime, in View view)
    {
        foreach (var effect in runtime.Awake<ParticleEffect>())
        {
            if (!view.Sees(effect.Position, effect.Radius + ParticleReach))
                continue;

            // One size, taken from the largest particle, serves the whole effect, in steps of a
            // doubling: 100 texels become 128.
            var texels = Stepped(effect.Size.Max * view.PixelsPerUnit, 1);
            for (var i = 0; i < effect.Count; i++)
            {
                if (effect.Sample(i) is not { } particle)
                    continue;

                // Dividing by the width makes the particle's size its width and keeps the
                // proportions: a picture of 64 by 32 gives 1 by 0.5.
                var shape = particle.Picture.Size / particle.Picture.Size.X;
                // The particle's angle applies first, within its own plane, and the view's
                // rotation then turns that plane to face the camera.
                var placement = Matrix4x4.CreateFromQuaternion(
                    view.Rotation * Rotations.Euler(0, 0, particle.Angle)
                );
                // The area is centred on the origin, so setting the position after the rotation
                // makes the particle spin about its middle.
                placement.Translation = particle.Position;
                Floating.Add(
                    sprites.Of(particle.Picture, shape * texels),
                    Quad.Of(Rect.Around(default, shape * particle.Size), placement),
                    particle.Color
                );
            }
        }
    }

    private readonly record struct Entry(Canvas Canvas, float Nearness, int Arrival) : IComparable<Entry>
    {
        /// <summary>
        /// The order decides first. Among floating canvases of equal order, the one with the higher
        /// Z comes first and is covered by the others: Z of 5 and 2 give -5 and -2. Arrival settles
        /// ties, because the sort does not keep equal entries in place and they could swap from
        /// frame to frame.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Canvas.Order, Nearness, Arrival).CompareTo((other.Canvas.Order, other.Nearness, other.Arrival));
    }
}
