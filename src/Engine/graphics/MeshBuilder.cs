/*
 * Turns drawing calls into one vertex and index list, from which ToGeometry makes arrays and
 * bounds. A brush holds the placement, bone, gloss and detail for whatever is added next. The
 * scope methods swap in a changed brush and hand back a Scope that restores the old one, so scopes
 * must be disposed innermost first, as nested using statements do. Surface places and colours a
 * grid of vertices, then passes its cells to AddTriangle, which settles the winding.
 */
namespace FringeAndFrock.Engine;

/// <summary>Collects coloured shapes into one mesh. The shapes themselves are in <see cref="Shapes"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Brush brush = new(Matrix4x4.Identity, Bone: 0, Gloss: 0, Detail: 1);

    /// <summary>Moves, turns and scales what is added until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), new Vector3(scale));

    /// <summary>
    /// Matrices apply from left to right: scale, rotation, translation, then the outer placement.
    /// Inside a scope at (0, 0, 5) with scale 2, the origin of an inner scope at (1, 0, 0) lands at
    /// (2, 0, 5).
    /// </summary>
    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Use(
            brush with
            {
                Placement =
                    Matrix4x4.CreateScale(scale)
                    * Matrix4x4.CreateFromQuaternion(rotation)
                    * Matrix4x4.CreateTranslation(position)
                    * brush.Placement,
            }
        );

    public Scope Stretched(Vector3 scale) => At(default, Quaternion.Identity, scale);

    public Scope OnBone(int bone) => Use(brush with { Bone = bone });

    public Scope Glossy(float gloss = 1) => Use(brush with { Gloss = gloss });

    /// <summary>
    /// Glow shares the gloss field as a negative number, so a surface is either glossy or glowing,
    /// and the inner scope wins.
    /// </summary>
    public Scope Glowing(float glow = 1) => Use(brush with { Gloss = -glow });

    /// <summary>Scales the number of sides that round shapes get. Triangles are what drawing costs.</summary>
    public Scope Detail(float factor) => Use(brush with { Detail = brush.Detail * factor });

    /// <summary>
    /// Runs the recipe on this builder, so the mesh inherits the current brush and its own scopes
    /// nest inside it.
    /// </summary>
    public void Add(Mesh mesh) => mesh.Recipe(this);

    /// <summary>Adds a mesh that has bones, frozen with each bone at the placement given for it.</summary>
    public void AddPosed(Mesh mesh, Func<int, Matrix4x4> bones)
    {
        var (first, outer) = (vertices.Count, brush);
        // The identity placement leaves each vertex in the space of its bone until the loop below
        // moves it. Gloss and detail still come from the outer brush.
        using (Use(brush with { Placement = Matrix4x4.Identity, Bone = 0 }))
            Add(mesh);

        for (var i = first; i < vertices.Count; i++)
        {
            // The bone comes first and the outer placement second. Starting at the old vertex
            // count leaves earlier shapes untouched.
            var placement = bones((int)vertices[i].Bone) * outer.Placement;
            vertices[i] = vertices[i] with
            {
                Position = Vector3.Transform(vertices[i].Position, placement),
                Normal = Vector3.TransformNormal(vertices[i].Normal, placement).NormalizedOrZero(),
                Bone = outer.Bone,
            };
        }
    }

    /// <summary>How many sides make a circle of this radius look round.</summary>
    public int SidesFor(float radius) =>
        Math.Max(4, (int)MathF.Round(brush.Detail * (3 + 15 * MathF.Sqrt(radius))));

    /// <summary>A sheet of <paramref name="columns"/> by <paramref name="rows"/> cells. The normals decide which side is out.</summary>
    public void Surface(
        int columns,
        int rows,
        Color color,
        Func<int, int, (Vector3 Position, Vector3 Normal)> corner
    ) => Surface(columns, rows, (_, _) => color, corner);

    /// <summary>A sheet whose colour runs smoothly from corner to corner.</summary>
    public void Surface(
        int columns,
        int rows,
        Func<int, int, Color> colorAt,
        Func<int, int, (Vector3 Position, Vector3 Normal)> corner
    )
    {
        // Normals go through the inverse transpose, which keeps them at right angles to the
        // surface when the scale differs between axes.
        Matrix4x4.Invert(brush.Placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (position, normal) = corner(column, row);
            vertices.Add(
                new Vertex(
                    Vector3.Transform(position, brush.Placement),
                    Vector3.TransformNormal(normal, normalPlacement).NormalizedOrZero(),
                    colorAt(column, row).Packed,
                    brush.Bone,
                    brush.Gloss
                )
            );
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Each row holds one more vertex than it has cells. With 2 columns and first at 0, the
            // cell at row 1, column 0 has near 3 and far 6, giving triangles 3, 4, 7 and 3, 7, 6.
            var near = first + row * (columns + 1) + column;
            var far = near + columns + 1;
            AddTriangle(near, near + 1, far + 1);
            AddTriangle(near, far + 1, far);
        }
    }

    public Geometry ToGeometry()
    {
        // Starting from a real vertex keeps the origin out of the bounds unless the mesh reaches
        // it; an empty mesh gets bounds of zero size.
        var min = vertices.Count > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Geometry([.. vertices], [.. indices], new Bounds(min, max));
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (va, vb, vc) = (vertices[a], vertices[b], vertices[c]);
        // The cross product is twice the triangle's area in length, so this drops slivers and
        // triangles with coinciding corners, measured after placement. Their vertices stay in the
        // list.
        var facing = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (facing.LengthSquared() < 1e-13f)
            return;

        // If the face points against the sum of its corner normals, b and c change places. Callers
        // can therefore list corners in either direction, but must give normals that point
        // outwards.
        var isOutward = Vector3.Dot(facing, va.Normal + vb.Normal + vc.Normal) >= 0;
        indices.AddRange(a, isOutward ? b : c, isOutward ? c : b);
    }

    private Scope Use(Brush next)
    {
        var outer = brush;
        brush = next;
        return new Scope(this, outer);
    }

    internal readonly record struct Brush(Matrix4x4 Placement, int Bone, float Gloss, float Detail);

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Brush outer;

        internal Scope(MeshBuilder builder, Brush outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.brush = outer;
    }
}
