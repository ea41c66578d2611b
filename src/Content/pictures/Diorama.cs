/*
 * Builds a picture by laying a disc in the rim colour and a slightly narrower cream one, then
 * letting the caller's scene draw into the same mesh; the detail setting covers all three, the
 * glow only the cream disc.
 */
namespace FringeAndFrock.Content;

/// <summary>Shows models off on a round stand.</summary>
internal static class Diorama
{
    public static ModelPicture Picture(Vector2 size, float radius, Color rim, Action<MeshBuilder> scene) =>
        new(
            size.X,
            size.Y,
            new Mesh(mesh =>
            {
                using var fine = mesh.Detail(1.8f);
                mesh.Cylinder(new(0, -0.24f, 0), radius + 0.08f, 0.2f, rim);
                using (mesh.Glowing(0.7f))
                    mesh.Cylinder(new(0, -0.06f, 0), radius, 0.06f, Palette.Cream);
                scene(mesh);
            })
        )
        {
            Yaw = 0,
            Pitch = 20,
        };
}
