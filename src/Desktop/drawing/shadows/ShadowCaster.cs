namespace FringeAndFrock.Desktop;

/// <summary>A piece of furniture as it stood at one moment. It never changes, so another thread may read it.</summary>
internal sealed class ShadowCaster
{
    private readonly Matrix4x4[] bones;

    public ShadowCaster(MeshView view, Model model)
    {
        (Model, Placement) = (model, view.Object.WorldMatrix);
        bones = Array.ConvertAll(view.Bones, bone => bone.WorldMatrix);
        Reach = ReachOf(model.BoundsOf(view));
    }

    public Model Model { get; }
    public Matrix4x4 Placement { get; }

    /// <summary>The ground that it may darken.</summary>
    public Rect Reach { get; }

    public Rect ReachOf(in Model.Patch patch) =>
        bones.Length > 0 ? Reach : ReachOf(patch.Bounds.Transformed(Placement));

    public Vector3 Corner(int index)
    {
        ref readonly var vertex = ref Model.Vertices[Model.Indices[index]];
        return Vector3.Transform(vertex.Position, bones.Length > 0 ? bones[(int)vertex.Bone] : Placement);
    }

    private static Rect ReachOf(Bounds bounds)
    {
        var (foot, shift) = (bounds.Footprint, Sun.Slant * bounds.Max.Y);
        return new Rect(
            Vector2.Min(foot.Min, foot.Min + shift),
            Vector2.Max(foot.Max, foot.Max + shift)
        ).Grown(ShadowBaker.Softness);
    }
}
