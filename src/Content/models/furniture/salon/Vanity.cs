/*
 * Draws the dressing table, with the room at negative z. Build picks Table for level 1 or Dresser
 * above it, adds the shared worktop and bottles, and finally lets the style draw its mirror on
 * top. Both bases must reach the underside of the worktop at 0.76.
 */
namespace FringeAndFrock.Content;

/// <summary>The dressing table and its mirror, with their back to a wall at z = 0.</summary>
internal static class Vanity
{
    /// <summary>
    /// Upper face of the worktop; the bottles and the mirror stand at this height.
    /// </summary>
    private const float Height = 0.86f;

    public static void Build(MeshBuilder mesh, SalonStyle style)
    {
        if (style.Level == 1)
            Table(mesh, style);
        else
            Dresser(mesh, style);
        mesh.Box(new(0, Height - 0.05f, -0.3f), new(1.4f, 0.1f, 0.6f), 0.04f, style.Worktop);
        Trinkets.Bottle(mesh, new(-0.54f, Height, -0.42f), Palette.Teal, 0.85f);
        Trinkets.Bottle(mesh, new(0.54f, Height, -0.42f), Palette.Pink, 0.75f);

        // Seen from above, upright things look squat, so the mirror is drawn narrower than it is designed.
        using var onTop = mesh.At(new(0, Height, -0.17f), Quaternion.Identity, new(0.86f, 1, 1));
        // Still in force while the style draws its mirror, so frames get this sheen unless the
        // style sets another.
        using var polished = mesh.Glossy(0.4f);
        style.Mirror(mesh);
    }

    private static void Table(MeshBuilder mesh, SalonStyle style)
    {
        mesh.Block(new(0, 0.65f, -0.29f), new(1.26f, 0.24f, 0.52f), style.Cabinet);
        // One front pair of legs, splayed from x = 0.54 at the top to 0.6 on the floor.
        mesh.LeftAndRight(() =>
            mesh.Dowel(new(0.6f, 0, -0.52f), new(0.54f, 0.6f, -0.48f), 0.05f, style.Worktop)
        );
    }

    private static void Dresser(MeshBuilder mesh, SalonStyle style)
    {
        mesh.Block(new(0, 0.39f, -0.28f), new(1.32f, 0.78f, 0.54f), style.Cabinet);
        mesh.LeftAndRight(() =>
        {
            // Two heights on two sides make four drawers. Each spans 0.27 in height, so they fill
            // 0.065 to 0.335 and 0.385 to 0.655, with gaps between.
            foreach (var height in (float[])[0.2f, 0.52f])
            {
                mesh.Padding(
                    new(0.33f, height, -0.55f),
                    0.03f,
                    style.Cushion.Lighter(0.4f),
                    Outlines.Rectangle(0.56f, 0.27f)
                );
                // The cabinet's face is at z = -0.55 and the drawer adds 0.03, so the knob at
                // -0.59 sits just in front.
                mesh.Decal(new(0.33f, height, -0.59f), Palette.Gold, Ornaments.Circle(0.1f, 6));
            }
        });
    }
}
