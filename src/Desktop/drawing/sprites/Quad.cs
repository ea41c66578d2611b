namespace FringeAndFrock.Desktop;

/// <summary>A parallelogram: its bottom left corner and the two sides that leave it.</summary>
internal readonly record struct Quad(Vector3 Corner, Vector3 Across, Vector3 Up)
{
    public static Quad Of(Rect area, in Matrix4x4 placement) =>
        new(
            Vector3.Transform(new Vector3(area.Min, 0), placement),
            placement.X.AsVector3() * area.Size.X,
            placement.Y.AsVector3() * area.Size.Y
        );

    public Vector3 At(Vector2 share) => Corner + Across * share.X + Up * share.Y;
}
