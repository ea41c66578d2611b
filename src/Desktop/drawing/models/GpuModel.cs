/*
 * Ties a lazily built Model to the vertex array and buffers that hold it. Any thread may ask for
 * the Model, but Bind and Dispose call OpenGL and need the thread that owns the context. Bind
 * uploads on its first call and afterwards only binds.
 */
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>A mesh on its way to the screen: built on first need by whichever thread asks, uploaded when first drawn.</summary>
internal sealed unsafe class GpuModel(GL gl, Mesh mesh, int id) : IDisposable
{
    /// <summary>
    /// One thread builds while others that ask wait for the same result.
    /// </summary>
    private readonly Lazy<Model> model = new(() => new Model(mesh));
    private uint layout,
        vertices,
        indices;

    public int Id => id;
    public Model Model => model.Value;

    public void Bind()
    {
        // OpenGL never generates the name 0, so it stands for not uploaded.
        if (layout == 0)
            Upload();
        gl.BindVertexArray(layout);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Upload()
    {
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, Model.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so Bind need not repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, Model.Indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Color().Floats(2);
    }
}
