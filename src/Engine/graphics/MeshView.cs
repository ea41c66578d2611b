namespace FringeAndFrock.Engine;

/// <summary>Draws a mesh where its object is. Nothing is drawn while the object's scale is zero.</summary>
public sealed class MeshView(Mesh mesh, MeshRole role = MeshRole.Prop) : ListedComponent<MeshView>
{
    public const int MaxBones = 12;

    public Mesh Mesh => mesh;
    public MeshRole Role => role;
    public Material? Material { get; set; }

    /// <summary>When given, each vertex lies in the space of the bone it names, so a jointed figure is one draw.</summary>
    public SceneObject[] Bones { get; init; } = [];

    /// <summary>Still stands in front of the <see cref="MeshRole.Marker"/> meshes behind it, as nothing else does.</summary>
    public bool HidesMarkers { get; set; }
}
