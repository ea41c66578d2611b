namespace FringeAndFrock.Engine;

/// <summary>A model, kept as its recipe until something draws it: a game without a window never builds one.</summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    public Action<MeshBuilder> Recipe => recipe;

    /// <summary>Builds the triangles anew; the caller keeps them.</summary>
    public Geometry Build()
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.ToGeometry();
    }
}
