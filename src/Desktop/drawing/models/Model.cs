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
        var isWide = MathF.Max(Bounds.Size.X, Bounds.Size.Z) > 2 * PatchSize;
        if (!isWide || Indices.Length < 3 * FewTriangles)
        {
            Patches = [new(0, Indices.Length, Bounds)];
            return;
        }

        var sorted = new List<int>(Indices.Length);
        var patches = new List<Patch>();
        foreach (
            var cell in Enumerable.Range(0, Indices.Length / 3).GroupBy(CellOf).OrderBy(cell => cell.Key)
        )
        {
            var first = sorted.Count;
            var (min, max) = (Bounds.Max, Bounds.Min);
            foreach (var triangle in cell)
            foreach (var index in Indices.AsSpan(3 * triangle, 3))
            {
                sorted.Add(index);
                (min, max) = (
                    Vector3.Min(min, Vertices[index].Position),
                    Vector3.Max(max, Vertices[index].Position)
                );
            }
            patches.Add(new(first, sorted.Count - first, new(min, max)));
        }
        (Indices, Patches) = ([.. sorted], [.. patches]);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public Patch[] Patches { get; }

    /// <summary>A box around the model where a view has put it, joints included.</summary>
    public Bounds BoundsOf(MeshView view)
    {
        if (view.Bones.Length == 0)
            return Bounds.Transformed(view.Object.WorldMatrix);

        var all = Bounds.Transformed(view.Bones[0].WorldMatrix);
        foreach (var bone in view.Bones.AsSpan(1))
        {
            var part = Bounds.Transformed(bone.WorldMatrix);
            all = new(Vector3.Min(all.Min, part.Min), Vector3.Max(all.Max, part.Max));
        }
        return all;
    }

    private int CellOf(int triangle)
    {
        var sum = Vector3.Zero;
        foreach (var index in Indices.AsSpan(3 * triangle, 3))
            sum += Vertices[index].Position;
        var cell = (sum / 3 - Bounds.Min) / PatchSize;
        return (int)cell.Z << 16 | (int)cell.X;
    }

    /// <summary>A run of <see cref="Indices"/>.</summary>
    public readonly record struct Patch(int First, int Count, Bounds Bounds);
}
