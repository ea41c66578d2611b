using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>Draws what is awake in a running game. It only looks: a game plays the same without it.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far outside the view an animator may stand and still reach into it.</summary>
    private const float PoseMargin = 3;

    private readonly GL gl;
    private readonly Smoothing smoothing;
    private readonly MeshLibrary meshes;
    private readonly MeshPass meshPass;
    private readonly GroundShadows shadows;
    private readonly SpriteLibrary sprites;
    private readonly SpriteLayers layers;
    private readonly ShaderProgram finish;
    private readonly uint noVertices;
    private RenderTarget? world;
    private Camera? lastCamera;
    private bool wasCovered;

    public Renderer(GL gl, Smoothing smoothing)
    {
        (this.gl, this.smoothing) = (gl, smoothing);
        meshes = new MeshLibrary(gl);
        meshPass = new MeshPass(gl, meshes);
        shadows = new GroundShadows(gl, meshes);
        sprites = new SpriteLibrary(gl, new PortraitPainter(gl, meshes, meshPass));
        layers = new SpriteLayers(gl, sprites);
        finish = new ShaderProgram(gl, "finish", smoothing == Smoothing.EdgeFilter ? ["EDGE_FILTER"] : []);
        noVertices = gl.GenVertexArray();
    }

    /// <summary>For stills: a frame waits for work that play would let finish in the background.</summary>
    public bool IsPatient { get; init; }

    /// <summary>The triangles of the models in the last frame.</summary>
    public int Triangles { get; private set; }

    public void Draw(Runtime runtime, Viewport viewport, uint framebuffer = 0)
    {
        runtime.MakeCurrent();
        var camera = Camera.Main;
        if (camera != lastCamera)
            EnterScene(camera);
        if (world?.Size != viewport.Size)
            Resize(viewport.Size);

        // Beneath an opaque cover the shop would be drawn for nobody. Whatever changed there meanwhile, such as
        // furniture bought while an ad played, is drawn in full in the frame the cover goes.
        var covered = OpaqueCoverOrder(runtime);
        var view = camera is null || covered is not null ? null : (View?)new View(camera, viewport.Size);
        Pose(runtime, view);

        // Textures are written before anything is drawn, or the driver would wait for the drawing first.
        layers.Collect(runtime, view, viewport.Size, lowestOrder: covered ?? int.MinValue);
        Triangles = 0;
        if (view is { } seen)
            DrawWorld(runtime, seen, camera!.Background, IsPatient || wasCovered);
        wasCovered = covered is not null;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.DepthTest);
        gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Size.Width, (uint)viewport.Size.Height);
        if (view is not null)
        {
            ShowWorld();
            layers.Floating.Draw(view.Value.ToClip);
        }
        layers.OnScreen.Draw(
            Matrix4x4.CreateOrthographicOffCenter(0, viewport.Size.Width, 0, viewport.Size.Height, -1, 1)
        );
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { world, finish, layers, sprites, shadows, meshPass, meshes })
            part?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private static void Pose(Runtime runtime, in View? view)
    {
        foreach (var animator in runtime.Awake<Animator>())
            if (
                animator.Object is Widget
                    && animator.Object.FindInParents<Canvas>()?.Space == CanvasSpace.Screen
                || view?.Sees(animator.Position, PoseMargin) == true
            )
                animator.ApplyPose();
    }

    /// <summary>The order of the highest screen canvas that hides all beneath it, if any does.</summary>
    private static int? OpaqueCoverOrder(Runtime runtime)
    {
        int? highest = null;
        foreach (var cover in runtime.Awake<Cover>())
            if (cover.IsOpaque && cover.Object.Get<Canvas>() is { Space: CanvasSpace.Screen } canvas)
                highest = Math.Max(highest ?? canvas.Order, canvas.Order);
        return highest;
    }

    private void EnterScene(Camera? camera)
    {
        lastCamera = camera;
        shadows.Forget();
        meshes.KeepOnly(Scenes.FindAll<MeshView>());
    }

    private void Resize(PixelSize size)
    {
        world?.Dispose();
        world = new RenderTarget(gl, size, smoothing == Smoothing.Multisampling);
        sprites.Clear();
    }

    private void DrawWorld(Runtime runtime, in View view, Color background, bool isPatient)
    {
        shadows.Update(runtime, view, isPatient);
        world!.Begin(background);
        Triangles = meshPass.Draw(runtime, view, shadows);
        gl.DepthMask(false);
        layers.OnGround.Draw(view.ToClip);
        Triangles += meshPass.DrawOverlays(view);
        world.Resolve();
    }

    private void ShowWorld()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        finish.Use();
        world!.Texture.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
