/*
 * Builds hats upwards from the brim, mostly from turned profiles given as pairs of radius and
 * height. Each hat is modelled level, which suits stacking, and OnStand wraps it in a tilt for
 * display. Ribbon and crown start where the piece below ends, so their radii and heights have to
 * change together.
 */
namespace FringeAndFrock.Content;

/// <summary>Hats, with their brims on the origin.</summary>
internal static class Millinery
{
    /// <summary>Tipped to a jaunty angle for the hat table.</summary>
    public static GoodsShape OnStand(GoodsShape hat) =>
        (mesh, color) =>
        {
            using (mesh.At(default, yaw: 35, roll: 6, scale: 1.08f))
                hat(mesh, color);
        };

    public static void SunHat(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(default, color, (0.29f, 0), (0.15f, 0.05f));
        using var lean = mesh.Detail(0.9f);
        mesh.Lathe(default, Palette.White, (0.165f, 0.04f), (0.16f, 0.11f));
        // The last radius is 0, which closes the crown at the top.
        mesh.Lathe(default, color, (0.16f, 0.11f), (0.12f, 0.21f), (0, 0.245f));
        Trinkets.Bead(mesh, new(0.06f, 0.1f, -0.16f), 0.06f, FurnitureColors.Cherry);
    }

    public static void TopHat(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(default, color, (0.26f, 0), (0.26f, 0.03f), (0.14f, 0.03f));
        using var lean = mesh.Detail(0.9f);
        mesh.Lathe(default, Palette.Gold, (0.15f, 0.03f), (0.155f, 0.1f));
        mesh.Lathe(default, color, (0.155f, 0.1f), (0.175f, 0.24f));
        // This profile stops at radius 0.175, leaving the hat open, so a disc of twice that, 0.35,
        // forms the lid.
        mesh.Inlay(new(0, 0.24f, 0), color.Lighter(0.2f), Ornaments.Circle(0.35f, 10));
    }

    public static void Cap(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(new(0, 0, 0.04f), color, (0.2f, 0), (0.19f, 0.11f), (0.12f, 0.2f), (0, 0.23f));
        mesh.Inlay(new(0, 0.24f, 0.04f), Palette.White, Ornaments.Circle(0.07f, 6));
        // The peak reaches from z -0.33 back to 0.03, while the crown's front is at -0.16. Its
        // rear half is hidden in the crown and about 0.17 sticks out.
        using (mesh.At(new(0, 0, -0.15f), pitch: 90))
            mesh.Padding(
                default,
                0.03f,
                color.Deeper(0.55f),
                Outlines.RoundedRectangle(0.36f, 0.36f, 0.12f, steps: 2)
            );
        // Tipped back to follow the crown, which narrows from 0.19 to 0.12 at this height.
        using (mesh.At(new(0, 0.125f, -0.155f), pitch: 25))
            mesh.Cutout(default, Palette.White, Ornaments.Star(0.15f));
    }
}
