namespace FringeAndFrock.Desktop;

/// <summary>A built mesh, sorted into patches so that only the part of it in view need be drawn.</summary>
internal sealed class Model
{
    private const float PatchSize = 2.5f;
    private const int FewTriangles = 200;

    public Model(Mesh mesh)
    {
        var geometry = mesh.Build();
        (Vertices, Indices, Bounds) = (geometry.Vertices, geometry.Indices, geometry.Bounds);
        if (IsSmall || Array.Exists(Vertices, vertex => vertex.Bone > 0))
        {
            Patches = [new(0, Indices.Length, Bounds, IsBack: false)];
            return;
        }

        var sorted = new List<int>(Indices.Length);
        var patches = new List<Patch>();
        foreach (
            var cell in Enumerable.Range(0, Indices.Length / 3).GroupBy(CellOf).OrderBy(cell => cell.Key)
        )
        {
            var first = sorted.Count;
            var box = Bounds.Empty;
            foreach (var triangle in cell)
            foreach (var index in Indices.AsSpan(3 * triangle, 3))
            {
                sorted.Add(index);
                box = box.Including(Vertices[index].Position);
            }
            patches.Add(new(first, sorted.Count - first, box, cell.Key.IsBack));
        }
        (Indices, Patches) = ([.. sorted], [.. patches]);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public Patch[] Patches { get; }

    /// <summary>Too small to be worth drawing in parts.</summary>
    public bool IsSmall => Indices.Length < 3 * FewTriangles;

    /// <summary>A box around the model where a view has put it, joints included.</summary>
    public Bounds BoundsOf(MeshView view)
    {
        if (view.Bones.Length == 0)
            return Bounds.Transformed(view.Object.WorldMatrix);

        var all = Bounds.Transformed(view.Bones[0].WorldMatrix);
        foreach (var bone in view.Bones.AsSpan(1))
        {
            var part = Bounds.Transformed(bone.WorldMatrix);
            all = all.Including(part.Min).Including(part.Max);
        }
        return all;
    }

    private (bool IsBack, int Row, int Column) CellOf(int triangle)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var cell = ((a + b + c) / 3 - Bounds.Min) / PatchSize;
        return (View.IsUsuallyHidden(Vector3.Cross(b - a, c - a)), (int)cell.Z, (int)cell.X);

        Vector3 Corner(int corner) => Vertices[Indices[3 * triangle + corner]].Position;
    }

    /// <summary>A run of <see cref="Indices"/>.</summary>
    /// <param name="IsBack">It is the back or the underside, and out of sight unless the model or the view is turned.</param>
    public readonly record struct Patch(int First, int Count, Bounds Bounds, bool IsBack);
}
