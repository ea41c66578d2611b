namespace FringeAndFrock.Content;

/// <summary>One composed piece of the outdoors: what is painted on its ground, what stands on it and what sways.</summary>
internal sealed class Plot(
    Action<Sheet> ground,
    Action<MeshBuilder> things,
    params (Mesh Mesh, float X, float Z)[] swaying
)
{
    /// <summary>The coats below this one belong to the landscape's own ground.</summary>
    private const int FirstCoat = 3;

    /// <summary>The map's wiring makes the background static, except what goes by this name.</summary>
    private const string SwayingName = "tree_3";

    private readonly Mesh groundMesh = Sheet.GroundMesh(sheet => ground(sheet.Coat(FirstCoat)));
    private readonly Mesh thingsMesh = new(things);

    public void Build(SceneObject parent, Vector2 at)
    {
        var plot = parent.Child("Plot", at.AtHeight()).Showing(thingsMesh);
        plot.Child("Ground").Showing(groundMesh, MeshRole.Ground);
        foreach (var (mesh, x, z) in swaying)
        {
            // A baked shadow would be baked anew on every frame of the swaying.
            plot.Child(SwayingName, new(x, 0, z)).Showing(mesh, MeshRole.Prop).Add(new Sway());
            plot.Child("Shade", new(x + 0.35f, 0, z + 0.2f)).Add(new BlobShadow(1.4f));
        }
    }
}
