/*
 * Gives a level 3 style its shell shapes. ChairBack and Mirror both call Scallop for a fan of
 * petals tipped with pearls, then differ in what they set around it. The front faces negative z,
 * so the smaller z values here lie nearer the viewer.
 */
namespace FringeAndFrock.Content;

/// <summary>Scallop shells and pearls.</summary>
internal sealed record MermaidStyle()
    : SalonStyle(3, Color.Hex(0x1FBFCB), Color.Hex(0xD9B8FF), Color.Hex(0xA98BF0), Palette.Violet)
{
    public override Vector2[] Emblem(float width) => Outlines.Star(width / 2, width / 4, 8);

    public override void ChairBack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.16f, 0.08f), new(0.88f, 0.6f, 0.14f), 0.06f, Metal);
        Scallop(mesh, ribs: 5, spread: 13.5f, width: 0.34f, length: 1.2f, Upholstery, Cushion.Lighter(0.25f));
    }

    public override void Mirror(MeshBuilder mesh)
    {
        // The shell is set back so that the frame and glass cover the middle of the fan. Its
        // centre rib tops out at y = 1.5, which keeps within the height allowed for a mirror.
        using (mesh.At(new(0, 0.05f, 0.05f)))
            Scallop(mesh, ribs: 7, spread: 13, width: 0.42f, length: 1.5f, Trim, Palette.Pink);
        mesh.Padding(new(0, 0.64f, -0.04f), 0.07f, Metal, Outlines.Oval(1.14f, 1.24f, 16));
        Trinkets.Glass(mesh, new(0, 0.64f, -0.12f), Outlines.Oval(0.92f, 1.02f, 16));
    }

    private static void Scallop(
        MeshBuilder mesh,
        int ribs,
        float spread,
        float width,
        float length,
        Color even,
        Color odd
    )
    {
        // Integer division makes this symmetrical: 5 ribs run from -2 to 2. Pass an odd count, as
        // 4 would also draw five.
        for (var rib = -ribs / 2; rib <= ribs / 2; rib++)
        {
            using var fanned = mesh.At(new(0, -0.05f, 0.04f), roll: rib * spread);
            // Outer ribs are shorter, which rounds the shell. With length 1.5, rib 3 reaches 1.5 *
            // 0.82 = 1.23.
            var reach = length * (1 - 0.02f * rib * rib);
            // Testing against 0 also works for negative ribs, where -1 % 2 is -1.
            mesh.Padding(default, 0.12f, rib % 2 == 0 ? even : odd, Ornaments.Petal(width, reach));
            using var pearly = mesh.Glowing(0.5f);
            Trinkets.Bead(mesh, new(0, reach, -0.06f), 0.075f, Palette.White);
        }
    }
}
