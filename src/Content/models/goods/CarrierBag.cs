/*
 * Builds an open-topped bag by modelling one broad side, heart and handle, and repeating it turned
 * by 180 degrees.
 */
namespace FringeAndFrock.Content;

/// <summary>The shop's own paper bag, with a heart on both sides.</summary>
internal static class CarrierBag
{
    public static void Build(MeshBuilder mesh, Color color)
    {
        mesh.Block(new(0, 0.21f, 0), new(0.44f, 0.42f, 0.24f), color);
        mesh.Inlay(new(0, 0.426f, 0), Palette.Cream, Outlines.Rectangle(0.38f, 0.18f));
        using var lean = mesh.Detail(0.4f);
        foreach (var yaw in (float[])[0, 180])
        {
            using var side = mesh.At(default, yaw);
            mesh.Cutout(new(0, 0.2f, -0.127f), Palette.White, Ornaments.Heart(0.24f));
            // Set 0.02 inside the face at z -0.12, so the handle rises out of the bag instead of
            // hanging in front of it.
            mesh.Hoop(new(0, 0.42f, -0.1f), 0.125f, 0.022f, color.Deeper(0.6f));
        }
    }
}
