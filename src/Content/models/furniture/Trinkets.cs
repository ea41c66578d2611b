/*
 * Draws small decorations for other recipes to place, from bottles and flowers to mirror glass and
 * beads. Several are shells or flat pieces that face -z and have no back, tilted upwards where
 * they should be seen from above. Flat layers are stacked towards -z in small steps, so a later
 * layer shows in front of an earlier one. Scopes opened here close before the method returns,
 * leaving the builder as it was.
 */
namespace FringeAndFrock.Content;

/// <summary>The small things that stand on shelves and counters.</summary>
internal static class Trinkets
{
    public static void Bottle(MeshBuilder mesh, Vector3 foot, Color color, float size = 1)
    {
        using var placed = mesh.At(foot, scale: size);
        using var lean = mesh.Detail(0.68f);
        using var shiny = mesh.Glossy(0.6f);
        mesh.Lathe(default, color, (0.09f, 0), (0.1f, 0.2f), (0.03f, 0.28f));
        // The cap covers the bottle's open neck. It starts at 0.25, where the sloping shoulder has
        // narrowed to about its own radius of 0.055.
        mesh.Lathe(default, Palette.White, (0.055f, 0.25f), (0.055f, 0.36f), (0, 0.37f));
    }

    public static void Towels(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Box(foot + new Vector3(0, 0.06f, 0), new(0.48f, 0.12f, 0.3f), 0.05f, Palette.White);
        mesh.Box(foot + new Vector3(0, 0.18f, 0), new(0.44f, 0.12f, 0.28f), 0.05f, color);
    }

    public static void Posy(MeshBuilder mesh, Vector3 foot, Color vase, Color petals)
    {
        using var placed = mesh.At(foot);
        mesh.Lathe(default, vase, (0.08f, 0), (0.14f, 0.12f), (0.07f, 0.28f));
        for (var stem = 0; stem < 3; stem++)
        {
            // Leaves fan out at rolls of 60, 180 and 300 degrees, between them a full turn.
            using (mesh.At(new(0, 0.24f, 0.02f), pitch: 30, roll: stem * 120 + 60))
                mesh.Cutout(default, Palette.Leaf, Ornaments.Petal(0.16f, 0.27f));
            // The middle bloom stands highest at 0.5; its neighbours sit 0.14 to either side,
            // lower and further forward.
            using (
                mesh.At(new((stem - 1) * 0.14f, stem == 1 ? 0.5f : 0.38f, stem == 1 ? 0 : -0.08f), pitch: 45)
            )
            {
                mesh.Padding(
                    default,
                    0.03f,
                    stem == 1 ? Palette.White : petals,
                    Outlines.Star(0.13f, 0.095f)
                );
                // The padding is 0.03 deep, so -0.04 puts the flower's heart just in front of it.
                mesh.Decal(new(0, 0, -0.04f), Palette.Gold, Ornaments.Circle(0.09f, 6));
            }
        }
    }

    /// <summary>Looking glass with two glints, its middle on the origin.</summary>
    public static void Glass(MeshBuilder mesh, Vector3 at, Vector2[] outline)
    {
        using var placed = mesh.At(at);
        using var bright = mesh.Glowing(0.9f);
        mesh.Cutout(default, Color.Hex(0x84CDF2), outline);
        mesh.Cutout(new(0, -0.01f, -0.008f), Color.Hex(0xB0E6FA), outline.Resized(0.92f));

        // Distance from the origin to the nearest outline point. Scaling the glints by it fits
        // them to any size of glass: their farthest corner lies at about 0.83 of this reach. The
        // outline must therefore surround the origin.
        var reach = outline.Min(point => point.Length());
        using var slanted = mesh.At(new(0, 0, -0.016f), roll: -35, scale: reach);
        mesh.Decal(new(-0.25f, 0, 0), Color.Hex(0xEAFAFF), Outlines.Rectangle(0.3f, 1.45f));
        mesh.Decal(new(0.12f, 0, 0), Color.Hex(0xD8F4FF), Outlines.Rectangle(0.12f, 1.3f));
    }

    public static void Bead(MeshBuilder mesh, Vector3 center, float radius, Color color)
    {
        // A padded disc of seven points stands in for a ball and costs 21 triangles. It has no
        // back, so it suits spots seen from the front.
        using var facing = mesh.At(center, pitch: 25);
        mesh.Padding(default, radius * 0.8f, color, Ornaments.Circle(2 * radius, 7));
    }
}
