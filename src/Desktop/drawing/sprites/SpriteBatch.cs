/*
 * Turns sprites into triangles on the processor's side and sends them to the GPU in one upload.
 * Add appends corners and opens a new run when the texture page or the recolouring material
 * differs from the last one. Draw makes one call for each run and then empties both lists, so the
 * batch must be filled again before the next Draw. Order is kept throughout, and later sprites
 * blend over earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace FringeAndFrock.Desktop;

/// <summary>Sprites, collected and then drawn in that order in as few calls as their textures allow.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    /// <summary>The rim of a sprite from twelve o'clock round, at every eighth of a turn.</summary>
    private static readonly Vector2[] Dial =
    [
        new(0.5f, 1),
        new(1, 1),
        new(1, 0.5f),
        new(1, 0),
        new(0.5f, 0),
        new(0, 0),
        new(0, 0.5f),
        new(0, 1),
        new(0.5f, 1),
    ];

    private readonly GL gl;
    private readonly ShaderProgram plain,
        recolored;
    private readonly uint layout,
        buffer;
    private readonly List<Corner> corners = [];
    /// <summary>
    /// A run stores only its start; it ends where the next one begins, or at the end of the
    /// corners.
    /// </summary>
    private readonly List<Run> runs = [];

    public SpriteBatch(GL gl, ShaderProgram plain, ShaderProgram recolored)
    {
        (this.gl, this.plain, this.recolored) = (gl, plain, recolored);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records the buffer that is bound while attributes are described, so
        // both are bound first. The attributes must follow the order and types of the fields of
        // Corner.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        new VertexLayout(gl, sizeof(Corner)).Floats(3).Floats(2).Color();
    }

    public void Add(
        in Sprite sprite,
        in Quad quad,
        Color tint,
        Material? material = null,
        FillMethod fill = FillMethod.FromLeft,
        float amount = 1
    )
    {
        // A material with any other shader counts as none, so it neither recolours the sprite nor
        // splits a run.
        material = material?.Shader == Material.HsvShader ? material : null;
        if (runs.Count == 0 || runs[^1].Page != sprite.Page || runs[^1].Material != material)
            runs.Add(new Run(corners.Count, sprite.Page, material));

        // Color is multiplied by alpha to suit the blending in Draw, which adds the source as it
        // is: white at half alpha becomes 0.5 in all four channels.
        var color = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A).Packed;
        if (fill == FillMethod.Clockwise && amount < 1)
        {
            AddSector(sprite, quad, color, amount);
            return;
        }

        // The same shares cut both the quad and the texture coordinates, so a partial fill crops
        // the picture instead of squeezing it. An amount of 0.25 from the left keeps x up to 0.25
        // at full height. A clockwise fill that is complete also comes here.
        var (x, y) = fill == FillMethod.FromBottom ? (1f, amount) : (amount, 1f);
        AddCorners(sprite, quad, color, [new(0, 0), new(x, 0), new(x, y), new(0, 0), new(x, y), new(0, y)]);
    }

    /// <summary>Draws what was collected and forgets it.</summary>
    public void Draw(in Matrix4x4 toClip)
    {
        if (runs.Count == 0)
            return;

        // A mirrored sprite winds its triangles the other way, and culling could drop it.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        for (var i = 0; i < runs.Count; i++)
        {
            var (first, page, material) = runs[i];
            // The shader and its values stay in force between calls, so a run that differs only in
            // its page just binds that page.
            if (i == 0 || material != runs[i - 1].Material)
                Use(material, toClip);
            page.Bind();
            gl.DrawArrays(
                PrimitiveType.Triangles,
                first,
                (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first)
            );
        }
        corners.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    private void Use(Material? material, in Matrix4x4 toClip)
    {
        var shader = material is null ? plain : recolored;
        shader.Use();
        shader.Set("toClip", toClip);
        if (material is null)
            return;

        // Missing values fall back to no change in hue or saturation and a factor of 1 for value.
        // Hue is passed as a share of a full turn, so 90 becomes 0.25.
        var floats = material.Floats;
        shader.Set(
            "shift",
            new Vector3(
                floats.GetValueOrDefault("_Hue") / 360,
                floats.GetValueOrDefault("_Sat"),
                floats.GetValueOrDefault("_Val", 1)
            )
        );
        shader.Set("wash", material.Colors.GetValueOrDefault("_Color", Color.White));
    }

    private void AddSector(in Sprite sprite, in Quad quad, uint color, float amount)
    {
        var middle = new Vector2(0.5f);
        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        // Dividing by the larger component stretches the direction until it meets the edge of the
        // square: at an amount of 0.125 both are equal, and the hand points at the corner (1, 1).
        var hand = middle + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        // An amount of 0.3 is 2.4 eighths: two whole triangles between points of the dial, then a
        // third that ends at the hand.
        for (var eighth = 0; eighth < amount * 8; eighth++)
            AddCorners(
                sprite,
                quad,
                color,
                [middle, Dial[eighth], eighth + 1 <= amount * 8 ? Dial[eighth + 1] : hand]
            );
    }

    private void AddCorners(in Sprite sprite, in Quad quad, uint color, ReadOnlySpan<Vector2> shares)
    {
        foreach (var share in shares)
            corners.Add(new Corner(quad.At(share), sprite.At(share), color));
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Texel, uint Color);

    private readonly record struct Run(int First, GpuTexture Page, Material? Material);
}
