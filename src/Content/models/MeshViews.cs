namespace FringeAndFrock.Content;

/// <summary>Puts meshes into the scene.</summary>
internal static class MeshViews
{
    /// <summary>Shows a mesh on the object itself.</summary>
    public static SceneObject Showing(
        this SceneObject place,
        Mesh mesh,
        MeshRole role = MeshRole.Furniture
    ) => place.Add(new MeshView(mesh, role)).Object;

    /// <summary>Shows a mesh on a new child, and returns the child.</summary>
    public static SceneObject Model(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        MeshRole role = MeshRole.Prop
    ) => parent.Child(name, at).Showing(mesh, role);
}
