/*
 * Draws go to Framebuffer between Begin and Resolve, and the result is then in Texture. Without
 * multisampling, Framebuffer and resolved are the same object, which draws straight into the
 * texture. With it, Framebuffer has a multisampled colour buffer of its own, and Resolve averages
 * that into the texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FringeAndFrock.Desktop;

/// <summary>A texture to draw into, with a depth buffer and, if asked, four samples to the pixel.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint resolved;
    /// <summary>
    /// Holds the renderbuffers that Attach makes, so that Dispose can delete them: depth alone, or
    /// colour and depth when multisampled.
    /// </summary>
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, PixelSize size, bool isMultisampled)
    {
        (this.gl, Texture) = (gl, new GpuTexture(gl, size, isSmooth: false));
        Framebuffer = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture.Handle,
            0
        );
        if (isMultisampled)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }
        // Attach works on whichever framebuffer is bound, here the one that is drawn into. Its
        // depth buffer must have as many samples as its colour, or the framebuffer is incomplete;
        // 0 means plain storage.
        Attach(
            FramebufferAttachment.DepthAttachment,
            InternalFormat.DepthComponent24,
            isMultisampled ? Samples : 0
        );
    }

    public uint Framebuffer { get; }

    /// <summary>What was drawn, after <see cref="Resolve"/>.</summary>
    public GpuTexture Texture { get; }

    public PixelSize Size => Texture.Size;

    public void Begin(Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        // Clearing obeys the depth mask, which Renderer switches off before its ground layer. Left
        // off, the last frame's depths would survive the clear.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Resolve()
    {
        if (Framebuffer == resolved)
            return;

        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        // A multisampled source needs equal rectangles on both sides, so nothing is scaled here.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>A copy of what was drawn, top row first.</summary>
    public SKBitmap Read(SKAlphaType alpha)
    {
        // ReadPixels cannot read a multisampled framebuffer, so the samples are resolved first and
        // the read comes from the single-sampled one.
        Resolve();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, alpha);
        // OpenGL counts rows from the bottom and the bitmap from the top: at a height of 100,
        // bitmap row 0 comes from y 99. The caller owns the bitmap.
        for (var row = 0; row < Size.Height; row++)
            gl.ReadPixels(
                0,
                Size.Height - 1 - row,
                (uint)Size.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row)
            );
        return bitmap;
    }

    public void Dispose()
    {
        // When both names are the same framebuffer, the one deletion below is enough.
        if (Framebuffer != resolved)
            gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteFramebuffer(resolved);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
    }
}
