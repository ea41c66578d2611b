/*
 * Reserves storage on the GPU once, at a fixed size, to be filled either through Write or by
 * drawing when RenderTarget attaches it to a framebuffer. Constructor and Write both leave this
 * texture bound on the active unit.
 */
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>A texture of four bytes to the texel.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, PixelSize size, bool isSmooth = true, bool repeats = false)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind();
        // The null pointer reserves memory without filling it, so the texels are undefined until
        // written or drawn.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // Only level 0 exists, and OpenGL's default minifying filter expects mipmaps, without
        // which the texture would count as incomplete.
        Set(TextureParameterName.TextureMinFilter, isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>
    /// The rectangle must lie within Size, with rows packed tightly: 16 by 8 texels take 512 bytes.
    /// </summary>
    public void Write(int x, int y, PixelSize size, ReadOnlySpan<byte> texels)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)size.Width,
            (uint)size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texels
        );
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
