namespace FringeAndFrock.Content;

/// <summary>One recipe, as a mesh in the colours of each stage.</summary>
internal sealed class ThemedMesh(Action<MeshBuilder, FurnitureColors> recipe)
{
    private readonly Mesh[] meshes =
    [
        .. Enum.GetValues<StageTheme>()
            .Select(theme => new Mesh(mesh => recipe(mesh, FurnitureColors.Of(theme)))),
    ];

    public Mesh this[StageTheme theme] => meshes[(int)theme];
}
