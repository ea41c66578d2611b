using System.Collections.Concurrent;

namespace FringeAndFrock.Content;

/// <summary>One recipe, as a mesh in the colours of each stage's theme.</summary>
internal sealed class ThemedMesh(Action<MeshBuilder, FurnitureColors> recipe)
{
    // Games run side by side on threads of their own, and each theme has to keep one mesh for them all.
    private readonly ConcurrentDictionary<StageTheme, Mesh> meshes = new();

    public Mesh this[StageTheme theme] =>
        meshes.GetOrAdd(
            theme,
            static (theme, recipe) => new Mesh(mesh => recipe(mesh, theme.Furniture)),
            recipe
        );
}
